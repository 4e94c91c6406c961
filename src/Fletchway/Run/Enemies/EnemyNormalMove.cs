/*
 * Checks the distance each frame and sets the enemy walking, once, when its target comes within
 * distanceToTargetForRun.
 */
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>An enemy that starts walking when the hero comes near.</summary>
public class EnemyNormalMove : EnemyNormal, IUpdate
{
    [Authored] private float speed = 1;
    [Authored] private PlayerMovement movement = null!;
    [Authored] private float distanceToTargetForRun = 60;

    private bool isRunning;

    public override void Initialize()
    {
        base.Initialize();
        movement.Initialize();
        GameLoop.Register(this);
    }

    public override void Clear()
    {
        base.Clear();
        movement.Clear();
        isRunning = false;
        GameLoop.Unregister(this);
    }

    public void OnUpdate()
    {
        // The distance test fails until SetTarget is called, since Initialize drops the target.
        // After the start, isRunning holds until Clear, so the movement is not played again.
        if (!isRunning && IsTargetWithin(distanceToTargetForRun))
        {
            StartMove();
            isRunning = true;
        }
    }

    public void StartMove() => movement.Play(speed);
}
