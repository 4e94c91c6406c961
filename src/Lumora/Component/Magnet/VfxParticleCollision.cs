using Engine.Particles;
using Lumora.Scriptable;
using Lumora.Solvane.Serialization.Collections.Generic;
using Lumora.Sound;

namespace Lumora.Component;

/// <summary>One shower of coins: it sounds each arrival, and announces when its last coin is gone.</summary>
public class VfxParticleCollision : GameComponent
{
    /// <summary>How many particles stand for an amount, by the least amount that gets them.</summary>
    [Authored] private IntDictionary numberParticleMap = [];

    [Authored] private ScriptableEventSceneObject returnPoolEvent = null!;
    [Authored] private bool enabledSound;
    [Authored] private Audio? audioCollision;
    [Authored] private ScriptableEventAudio? audioPlayEvent;

    private bool hasEnded;

    [Authored]
    public ParticleEmitter PS { get; private set; } = null!;

    protected override void OnCreated() => PS.ParticleArrived += OnParticleArrived;

    protected override void OnFrame()
    {
        if (PS.LiveCount == 0 && !hasEnded)
        {
            hasEnded = true;
            PS.Attractors.Clear();
            PS.FeelsAttractors = false;
            returnPoolEvent.Raise(SceneObject);
        }
    }

    /// <summary>Readies the effect for an amount. One below every threshold gets the count of the largest.</summary>
    public void Init(int value)
    {
        hasEnded = false;
        var steps = numberParticleMap.OrderByDescending(step => step.Key).ToList();
        PS.MaxParticles = steps.FirstOrDefault(step => step.Key <= value, steps.First()).Value;
    }

    private void OnParticleArrived() => audioPlayEvent?.RaiseIf(enabledSound, audioCollision);
}
