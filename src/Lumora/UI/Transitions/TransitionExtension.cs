using System.Collections;

namespace Lumora.UI;

/// <summary>Plays transition animations as routines.</summary>
public static class TransitionExtension
{
    /// <summary>Plays the animation to its end in unscaled time, so that screens move while the game is paused.</summary>
    public static IEnumerator CreateRoutine(this ITransitionAnimation transition, IProgress<float>? progress = null)
    {
        var player = new AnimationPlayer(transition);
        progress?.Report(0);
        player.Play();
        while (!player.IsFinished)
        {
            yield return null;

            // Advancing here rather than from a frame listener lets an animation that throws end its routine instead of hanging it.
            player.Update(Time.UnscaledDelta);
            progress?.Report(player.Time / transition.Duration);
        }
    }
}
