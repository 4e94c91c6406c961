using System.Diagnostics.CodeAnalysis;
using Engine.Particles;

namespace Lumora;

/// <summary>A pool of short particle effects, each of which comes back by itself after half a second of game time.</summary>
public class FxPool : ExtendPoolComponent<ParticleEmitter>
{
    private const float Lifetime = 0.5f;

    private readonly Dictionary<ParticleEmitter, DelayHandle> pendingReturns = [];

    protected override void OnDisabled()
    {
        foreach (var timer in pendingReturns.Values)
        {
            timer.Cancel();
        }

        pendingReturns.Clear();
        base.OnDisabled();
    }

    /// <summary>A playing copy of <paramref name="t"/>, or null when there is no template.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public override ParticleEmitter? Request(ParticleEmitter? t)
    {
        if (!t.IsAlive())
        {
            return null!;
        }

        var effect = base.Request(t);
        pendingReturns[effect] = App.Delay(Lifetime, () => Return(effect));
        return effect;
    }

    public override void Return(ParticleEmitter member)
    {
        if (pendingReturns.Remove(member, out var timer))
        {
            timer.Cancel();
        }

        base.Return(member);
    }
}
