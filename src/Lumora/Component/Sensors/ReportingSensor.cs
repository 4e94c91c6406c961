using Engine.Physics;
using Lumora.Scriptable;

namespace Lumora.Component;

/// <summary>A sensor that announces each collider it finds once a pulse, and never its owner's.</summary>
public abstract class ReportingSensor : Sensor
{
    /// <summary>The owner, in whose space the sensor's points are given.</summary>
    [Authored] protected Transform source = null!;

    [Authored] private bool stopAfterFirstHit;
    [Authored] private bool detectOnStart = true;
    [Authored] private ScriptableEventSceneObject? detectedEvent;

    private readonly HashSet<SceneComponent> _hitObjects = [];
    private readonly List<RayHit2D> lineHits = [];
    private int _frames;

    public override void Pulse()
    {
        _hitObjects.Clear();
        isPlaying = true;
    }

    /// <summary>Points evenly spaced from one end to the other; a single one sits at the first.</summary>
    protected static Vector3[] Spread(Vector3 from, Vector3 to, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Vector3.Lerp(from, to, Scalar.InverseLerp(0f, count - 1, i)))];

    protected override void OnCreated()
    {
        if (detectOnStart)
        {
            Pulse();
        }
    }

    protected override void OnFixedStep()
    {
        if (isPlaying && ++_frames >= raycastRate)
        {
            _frames = 0;
            Check();
        }
    }

    protected abstract void Check();

    protected void CheckLine2D(Vector2 from, Vector2 to)
    {
        PhysicsWorld2D.CastLineAll(from, to, lineHits, layer);
        foreach (var hit in lineHits)
        {
            HandleHit(hit.Collider);
        }
    }

    protected void HandleHit(SceneComponent collider)
    {
        if (!collider.IsAlive() || collider.Transform == source || !_hitObjects.Add(collider))
        {
            return;
        }

        detectedEvent?.Raise(collider.SceneObject);
        if (stopAfterFirstHit)
        {
            Stop();
        }
    }
}
