/*
 * Checks rotations, the transform hierarchy and the seeded random numbers. CsCheck draws many sets
 * of angles for the rotation test, while the hierarchy test works out one small scene by hand.
 * Positions and directions are compared through Near, which allows for rounding.
 */
using CsCheck;

namespace Engine.Tests;

public class SpaceTests
{
    /// <summary>
    /// Whole multiples of 15 degrees from -180 to 180, so that the awkward right angles come up
    /// often.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Int[-12, 12].Array[3].Select(steps => new Vector3(steps[0], steps[1], steps[2]) * 15);

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_and_can_be_read_back() => Angles.Sample(angles =>
    {
        var rotation = Quaternion.Euler(angles);
        var point = new Vector3(1, 2, 3);
        // Reads from the inside out: Z is applied to the point first, then X, then Y.
        var stepwise = Quaternion.AboutAxis(angles.Y, Vector3.Up)
            * (Quaternion.AboutAxis(angles.X, Vector3.Right) * (Quaternion.AboutAxis(angles.Z, Vector3.Forward) * point));

        Near(stepwise, rotation * point);
        // Compares the turned point and not the angles, because different angles can describe the
        // same rotation.
        Near(stepwise, Quaternion.Euler(rotation.EulerAngles) * point);
        Near(stepwise, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up) * point);
    });

    [Fact]
    public void Children_follow_their_parent_and_reparenting_keeps_the_world_pose()
    {
        using var game = new TestGame("""
            test:
              type: Scene
              children:
                Parent: {position: [1, 0, 0], rotation: [0, 90, 0], scale: 2, children: {Child: {position: [0, 0, 1]}}}
            """);
        var (parent, child) = (game.Find("Parent").Transform, game.Find("Child").Transform);
        // (0, 0, 1) is doubled by the scale, turned by 90 degrees to (2, 0, 0) and moved by the
        // parent's (1, 0, 0).
        Near(new Vector3(3, 0, 0), child.Position);

        var version = child.Version;
        parent.Position += Vector3.Up;
        // The child itself was not touched; its version must change because its world pose did.
        Assert.NotEqual(version, child.Version);
        Near(Vector3.One, child.PointToLocal(child.PointToWorld(Vector3.One)));
        Near(Vector3.One, Vector3.Transform(child.PointToWorld(Vector3.One), child.WorldToLocal));

        child.SetParent(null);
        // Without a parent, local and world values are the same, so the old world pose now shows
        // up in the local fields.
        Near(new Vector3(3, 1, 0), child.LocalPosition);
        Near(Vector3.Right, child.Forward);
        Near(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_within_their_range()
    {
        static int[] Draw()
        {
            Rng.Seed(7);
            return [.. Enumerable.Range(0, 100).Select(_ => Rng.Range(2, 5))];
        }

        Assert.Equal(Draw(), Draw());
        // The upper bound is excluded: Range(2, 5) gives 2, 3 and 4. An empty range returns its
        // lower bound.
        Assert.Equal([2, 3, 4], Draw().Distinct().Order());
        Assert.Equal(3, Rng.Range(3, 3));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
