/*
 * Starts and stops the intro hero's movement and steering together; Clear also runs on
 * destruction, so it can come twice and both parts must bear that.
 */
using Lumora.Sound;

namespace Fletchway;

/// <summary>The intro's hero, who only runs and is steered.</summary>
public class PlayerIntro : SceneComponent, IObject
{
    [Authored] private PlayerMovement movement = null!;
    [Authored] private PlayerIntroDrag drag = null!;
    [Authored] private AudioComponent audioMove = null!;

    public void Initialize()
    {
        movement.Initialize();
        drag.Initialize();
        movement.Play();
    }

    public void Clear()
    {
        movement.Clear();
        drag.Clear();
    }

    public void PlaySoundMove() => audioMove.Play();

    protected override void OnDestroyed() => Clear();
}
