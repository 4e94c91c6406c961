using Engine.Tweening;

namespace Lumora;

/// <summary>Tweens its object to a local position, or to where another object is.</summary>
public class MoveComponent : GameComponent
{
    /// <summary>Waits for <see cref="Move"/> instead of starting when enabled.</summary>
    [Authored] private bool manual;
    [Authored] private float duration;
    [Authored] private bool useTransform;
    [Authored] private Transform? target;
    [Authored] private Vector3 value;
    [Authored] private bool loop;
    [Authored] private CycleMode cycleMode;
    [Authored] private Ease ease;

    private Tween _tween;

    private Vector3 Destination => useTransform ? Transform.Parent?.PointToLocal(target!.Position) ?? target!.Position : value;

    public void Move()
    {
        _tween.Stop();
        _tween = Tween.LocalPosition(Transform, Destination, duration, ease).Repeat(loop ? Tween.Endless : 1, cycleMode);
    }

    protected override void OnEnabled()
    {
        if (!manual)
        {
            Move();
        }
    }

    protected override void OnDisabled() => _tween.Stop();
}
