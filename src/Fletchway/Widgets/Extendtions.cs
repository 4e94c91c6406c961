/*
 * Builds a jump from separate tweens for each axis. The Y hops are chained one after another,
 * while X and Z run linearly beside them for the whole duration. The start position is read once,
 * at the call.
 */
using Engine.Tweening;

namespace Fletchway;

/// <summary>The game's own tweens.</summary>
public static class Extendtions
{
    /// <summary>Hops to a world position, each hop rising <paramref name="height"/> above the higher of its two ends.</summary>
    public static TweenSequence Jump(this Transform target, Vector3 endValue, float duration, float height, int numJumps)
    {
        var start = target.Position;
        // Each hop has a rise and a fall: two hops in 1 second give four tweens of 0.25 seconds.
        var halfHop = duration / (2 * numJumps);
        var hops = TweenSequence.Create();
        for (var i = 0; i < numJumps; i++)
        {
            // From Y 0 to 4 in two hops of height 1, the first peaks at 3 and lands on 2, and the
            // second peaks at 5 and lands on 4.
            var from = float.Lerp(start.Y, endValue.Y, (float)i / numJumps);
            var to = float.Lerp(start.Y, endValue.Y, (i + 1f) / numJumps);
            hops.Chain(Tween.PositionY(target, float.Max(from, to) + height, halfHop, Ease.OutQuad))
                .Chain(Tween.PositionY(target, to, halfHop, Ease.InQuad));
        }

        var jump = TweenSequence.Create().Group(hops);
        if (!Scalar.Approximately(start.X, endValue.X))
        {
            jump.Group(Tween.PositionX(target, endValue.X, duration, Ease.Linear));
        }

        if (!Scalar.Approximately(start.Z, endValue.Z))
        {
            jump.Group(Tween.PositionZ(target, endValue.Z, duration, Ease.Linear));
        }

        return jump;
    }
}
