using System.Collections;

namespace Lumora.Spring;

/// <summary>A component that drives a property of its transform with a spring.</summary>
public abstract class BaseSpringComponent : GameComponent
{
    [Authored] protected float damping = 26f;
    [Authored] protected float stiffness = 169f;
}

/// <summary>Sends one vector property to targets and kicks it, keeping its momentum from one request to the next.</summary>
public abstract class BaseSpringComponent<T>(SpringVector<T> spring) : BaseSpringComponent, ISpringTo<T>, INudgeable<T>
    where T : struct
{
    private Routine? _handle;

    protected abstract T Property { get; set; }

    private bool IsAtRest => Math.Approximately(spring.Widen(spring.CurrentVelocity).LengthSquared(), 0f);

    public virtual void SpringTo(T target)
    {
        CheckInspectorChanges();
        if (IsAtRest)
        {
            StartFromRest(target);
        }
        else
        {
            spring.UpdateEndValue(target);
        }

        Drive();
    }

    public void Nudge(T value)
    {
        CheckInspectorChanges();
        if (!IsAtRest)
        {
            spring.UpdateEndValue(spring.EndValue, spring.Narrow(spring.Widen(value) + spring.Widen(spring.CurrentVelocity)));
            return;
        }

        StartFromRest(Property);
        spring.InitialVelocity = value;

        // One step ahead, or it would count as being back before it has left.
        Property = spring.Evaluate(Time.Delta);
        Drive();
    }

    /// <summary>A spring left in motion without its routine would swallow every later nudge.</summary>
    protected override void OnDisabled()
    {
        StopRoutine(_handle);
        spring.Reset();
    }

    protected virtual bool HasReached(T target) =>
        Math.Approximately(Vector3.DistanceSquared(spring.Widen(Property), spring.Widen(target)), 0f);

    private void CheckInspectorChanges() => (spring.Damping, spring.Stiffness) = (damping, stiffness);

    private void StartFromRest(T target)
    {
        spring.Reset();
        (spring.StartValue, spring.EndValue) = (Property, target);
    }

    private void Drive()
    {
        StopRoutine(_handle);
        _handle = StartRoutine(IeSpringToTarget());
    }

    private IEnumerator IeSpringToTarget()
    {
        while (!HasReached(spring.EndValue))
        {
            Property = spring.Evaluate(Time.Delta);

            // The frame of the request has had its step by the time it ends.
            for (int frame = Time.FrameCount; frame == Time.FrameCount;)
            {
                yield return Wait.EndOfFrame;
            }
        }

        spring.Reset();
    }
}
