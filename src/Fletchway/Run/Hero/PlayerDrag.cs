using Lumora.MobileInput;

namespace Fletchway;

/// <summary>Steers the hero sideways while the player drags.</summary>
public class PlayerDrag : GameComponent, IObject, IAction
{
    private const float ReferenceWidth = 1080;

    /// <summary>How far a drag of 100 pixels moves the hero, on a screen of the reference width.</summary>
    [Authored] protected float speed = 5;

    [Authored] private ScriptableInputUpdateDrag inputUpdateDrag = null!;
    [Authored] private Vector2 minMax = new(-5, 5);
    [Authored] private float lerpSpeed = 60;

    private Vector3 targetPos;

    public bool IsPause { get; set; }

    public virtual void Initialize()
    {
        Resume();
        inputUpdateDrag.OnRaised += OnInputUpdateDrag;
    }

    public virtual void Clear()
    {
        inputUpdateDrag.OnRaised -= OnInputUpdateDrag;
        targetPos = Vector3.Zero;
    }

    public void Play(float speed) => UpdateSpeed(speed);

    public void UpdateSpeed(float speed) => this.speed = speed;

    public void Pause() => IsPause = true;

    public void Resume() => IsPause = false;

    public virtual void OnInputUpdateDrag(Vector3 startPosition, Vector3 currentPosition, Vector3 correctionOffset, Vector3 delta)
    {
        if (!IsPause)
        {
            targetPos.X = Scalar.Clamp(targetPos.X + Steering(delta), minMax.X, minMax.Y);
            var position = Transform.Position;
            Transform.Position = position with { X = Scalar.Lerp(position.X, targetPos.X, lerpSpeed * Time.Delta) };
        }
    }

    /// <summary>The sideways distance that a movement of the finger asks for.</summary>
    protected float Steering(Vector3 delta) => delta.X * speed / Runtime.Host.ViewportSize.X * ReferenceWidth * 0.01f;
}
