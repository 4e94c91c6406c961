/*
 * Adds waiting routines to Routine as static members, each yielding null once per frame until its
 * count or time is used up.
 */
using System.Collections;

namespace Lumora;

/// <summary>Small routines to yield from another: <c>Routine.WaitForFrames(3)</c>, <c>Routine.WaitFor(0.5f)</c>.</summary>
public static class RoutineWaits
{
    extension(Routine)
    {
        public static IEnumerator WaitForFrames(int frameCount)
        {
            for (var frame = 0; frame < frameCount; frame++)
            {
                yield return null;
            }
        }

        public static IEnumerator WaitFor(float seconds) => CountUpTo(seconds, TimeMode.Normal);

        public static IEnumerator WaitForUnscaled(float seconds) => CountUpTo(seconds, TimeMode.Unscaled);
    }

    private static IEnumerator CountUpTo(float seconds, TimeMode mode)
    {
        // With frames of 0.2 s, a wait of 0.5 s yields at 0, 0.2 and 0.4 and ends at 0.6. Zero or
        // less ends at once.
        for (var waited = 0f; waited < seconds; waited += App.DeltaTime(mode))
        {
            yield return null;
        }
    }
}
