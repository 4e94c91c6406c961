/*
 * Moves a figure in a straight line from the game loop. Initialize fixes the direction and
 * registers the component while it is paused, Play sets the speed and lets it go, and Pause and
 * Resume halt and continue it without touching the registration. Clear takes it off the loop.
 */
using Engine.Physics;
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>Which way along its own forward axis a figure runs.</summary>
public enum EDirectionType
{
    FORWARD = 0,
    BACK = 1,
}

/// <summary>Carries a figure along at a steady speed.</summary>
public class PlayerMovement : GameComponent, IUpdate, IObject, IAction
{
    [Authored] private KinematicBody? rig;
    [Authored] private EDirectionType directionType;
    [Authored] private float speed = 10;

    private Vector3 direction = Vector3.UnitZ;

    public bool IsPause { get; set; }

    public void Initialize()
    {
        // Paused before it is registered, so the first updates cannot move the figure until Play
        // is called.
        Pause();
        // Read once, so turning the figure later does not change its course.
        direction = directionType == EDirectionType.BACK ? -Transform.Forward : Transform.Forward;
        GameLoop.Register(this);
    }

    public void Clear() => GameLoop.Unregister(this);

    public void Play(float speed)
    {
        UpdateSpeed(speed);
        Play();
    }

    public void Play() => Resume();

    public void UpdateSpeed(float speed) => this.speed = speed;

    public void Pause() => IsPause = true;

    public void Resume() => IsPause = false;

    public void OnUpdate()
    {
        if (rig.IsAlive() && !IsPause)
        {
            // Scaled by the frame time to be independent of the frame rate: a speed of 10 over
            // 0.02 seconds moves it 0.2.
            Transform.Position += direction * (speed * Time.Delta);
        }
    }
}
