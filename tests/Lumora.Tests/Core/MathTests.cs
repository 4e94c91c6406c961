/*
 * Verifies the float and integer helpers of Lumora.Math against values that can be worked out by
 * hand. The chosen inputs lie mostly at the edges: NaN, empty arrays and ranges, halves, angles
 * across the full turn and very high speeds. The tests share no state, and angles are in radians
 * unless a case says otherwise.
 */
using static Lumora.Math;

namespace Lumora.Tests;

public class MathTests
{
    [Fact]
    public void Approximate_equality_is_relative_and_never_holds_for_NaN()
    {
        Assert.True(Approximately(0, 0) && Approximately(1, 1.0000009f));
        // Nothing but zero is close to zero, because the tolerance shrinks with the operands.
        Assert.False(Approximately(1, 1.000002f) || Approximately(0, 1e-30f) || Approximately(float.NaN, float.NaN));
    }

    [Fact]
    public void Values_wrap_into_their_ranges()
    {
        Assert.Equal([2, 1, 1, 5, 4.5f], [Repeat(-1, 3), PingPong(3, 2), PingPong(-1, 2), Wrap(5.5f, 5, 5), Wrap(-0.5f, 5)]);
        // The maximum comes before the minimum: 7 in the range from 2 up to 5 is 2 + (5 mod 3) =
        // 4, and -2 lands on 4 too.
        Assert.Equal([4, 4, 4, 3], [Wrap(-1, 5), Wrap(7, 5, 2), Wrap(-2, 5, 2), Wrap(3, 0)]);
        // In the last mode an index turns back at 3, a period of 6, so 9 gives 3. The integer
        // range below turns at 4, a period of 8, so 9 gives 1.
        Assert.Equal([9, 3, 1, 3], Enum.GetValues<WrapMode>().Select(mode => WrapIndex(mode, 9, 4)));
        Assert.Equal([9, 4, 1, 1], Enum.GetValues<WrapMode>().Select(mode => Wrap(mode, 9, 4, 0)));
        Assert.Equal([9, 3, 1, 3], Enum.GetValues<WrapMode>().Select(mode => Wrap(mode, 9f, 4f, 0f)));
    }

    [Fact]
    public void Halves_round_to_even()
    {
        Assert.Equal(new Vector3Int(2, 4, -2), RoundToInt(new Vector3(2.5f, 3.5f, -2.5f)));
        // 7 / 2 = 3.5 rounds to the even 4, and 4 * 2 = 8.
        Assert.Equal(8, Round(7, 2));
    }

    [Fact]
    public void Extremes_of_arrays_have_their_own_rules_for_NaN_and_emptiness()
    {
        float[] mixed = [float.NaN, 1, float.NaN, 3, 2];
        // Here Min passes NaN on while Max skips it, even in first place.
        Assert.Equal([float.NaN, 3, float.MaxValue], [Min(mixed), Max(mixed), Min(Array.Empty<float>())]);
        Assert.Equal(int.MinValue, Max(Array.Empty<int>()));
        // Without elements the float Max throws, although the integer one returns its lowest
        // value.
        Assert.Throws<IndexOutOfRangeException>(() => Max(Array.Empty<float>()));
    }

    [Fact]
    public void Angles_take_the_short_way_round()
    {
        (float Expected, float Actual)[] cases =
        [
            (-PI_2, DeltaAngle(0, THREE_PI_2)),
            (-180, NormalizeAngle(180, useRadians: false)),
            (270, ClampIn360(-90)),
            (-PI_4, LerpAngle(0, THREE_PI_2, 0.5f)),
            (0.75f, InverseLerpAngle(TWO_PI - 0.2f, 0.2f, 0.1f)),
            (PI_2, AngleBetween(Vector2.Zero, Vector2.UnitX)),
            (PI_4, Angle(Slerp(Vector2.UnitX, 3 * Vector2.UnitY, 0.5f))),
        ];
        Assert.All(cases, each => Assert.Equal(each.Expected, each.Actual, 0.0001f));
    }

    [Fact]
    public void Remapping_is_unclamped_unless_asked()
    {
        // The factor 3 runs past the end, 10 + 3 * 10 = 40, and clamping stops it at 20. An empty
        // interval gives 0, and Eerp is 16^0.5 = 4.
        Assert.Equal([40, 20, 0, 4], [Remap(0, 1, 10, 20, 3), RemapClamped(0, 1, 10, 20, 3), InverseLerpSafe(2, 2, 5), Eerp(1, 16, 0.5f)]);
        // The point is halfway across and at the far edge in height: 10 + 0.5 * 10 = 15 and -8 + 8
        // = 0.
        Assert.Equal(new Vector2(15, 0), Remap(new Rect(0, 0, 2, 2), new Rect(10, -8, 10, 8), new Vector2(1, 2)));
        Assert.Equal(new Vector2(1, 3), Mirror(new Vector2(3, 1), new Vector2(2, 2)));
    }

    [Fact]
    public void Damping_keeps_to_its_speed_limit_and_never_passes_the_target()
    {
        var (position, velocity) = (0f, 0f);
        for (var frame = 0; frame < 600; frame++)
        {
            var next = SmoothDamp(position, 10, ref velocity, 0.3f, 4, 1 / 60f);
            // At 4 units a second a frame may cover 4 / 60; the extra 0.01 allows for rounding.
            // The lower bound forbids stepping back.
            Assert.InRange(next, position, Min(10, position + (4.01f / 60)));
            position = next;
        }

        Assert.Equal(10, position, 0.001f);
        velocity = 1000;
        // At this speed the step would pass the target, so the result is the target itself and the
        // velocity, read after the call, is cleared.
        Assert.Equal((1, 0), (SmoothDamp(0, 1, ref velocity, 0.3f, Infinity, 0.1f), velocity));
    }

    /// <summary>
    /// The first two amounts reduce the height and the last two the width: 50 - 10 - 20 = 20 and
    /// 100 - 5 - 15 = 80.
    /// </summary>
    [Fact]
    public void Padding_shrinks_a_rectangle() =>
        Assert.Equal(new Rect(5, 10, 80, 20), new Solvane.Padding(10, 20, 5, 15).PaddingRect(new Rect(0, 0, 100, 50)));
}
