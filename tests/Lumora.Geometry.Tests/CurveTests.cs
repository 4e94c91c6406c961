/*
 * Checks curves, the numeric helpers that measure them, frames along them, easings and mesh
 * extrusion, against values worked by hand or a second way of computing the same result. Three
 * shared curves with common ends feed the general tests, while the harder cases build their own.
 * Length by Simpson's rule is the yardstick wherever a distance is turned into a parameter or
 * back.
 */
using static Lumora.ComputationalGeometry.InterpolationHelpMethods;

namespace Lumora.ComputationalGeometry.Tests;

public class CurveTests
{
    /// <summary>
    /// Static initialisers run in textual order, so these points must stay above the array that
    /// uses them. All four have y = 0, which keeps the curves in one flat plane, as the frame test
    /// needs.
    /// </summary>
    private static readonly MyVector3 A = new(0, 0, 0), B = new(3, 0, 1), HandleA = new(1, 0, -2), HandleB = new(4, 0, -1);
    /// <summary>
    /// Other tests take the cubic as Curves[1], so reordering changes what they cover.
    /// </summary>
    private static readonly _Curve[] Curves =
        [new BezierQuadratic(A, B, HandleA), new BezierCubic(A, B, HandleA, HandleB), new CatmullRom(A, B, HandleA, HandleB)];

    [Fact]
    public void Curves_join_their_ends_at_the_speed_they_report() => Assert.All(Curves, curve =>
    {
        // Parameters outside 0 to 1 must give the end points, not extrapolate.
        Assert.True(curve.GetPosition(-1).Equals(A) && curve.GetPosition(2).Equals(B));
        Assert.All([0, 0.4f, 1], t => Assert.Equal(curve.GetDerivative(t), EstimateDerivative(curve, t), 0.03));
        Assert.Equal(GetLength_Naive(curve, 200, 1), GetLength_SimpsonsRule(curve, 0, 1), 0.01);
    });

    [Fact]
    public void Distance_and_parameter_convert_both_ways() => Assert.All(Curves, curve =>
    {
        var length = GetLength_SimpsonsRule(curve, 0, 1);
        var t = Find_t_FromDistance_Iterative(curve, 0.3f * length, length);
        Assert.Equal(t, Find_t_FromDistance_Lookup(curve, 0.3f * length, null), 0.005);
        Assert.Equal(0.3f, FindPercentageAlongCurve(curve, t, null), 0.005);
        Assert.Equal(0, FindPercentageAlongCurve(curve, -0.01f, null));
    });

    /// <summary>
    /// The first number indexes the array below, the second is a share of that curve's length; 1.01
    /// and -0.01 ask for distances beyond its ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1.01f)]
    [InlineData(2, -0.01f)]
    [InlineData(3, 1.01f)]
    [InlineData(4, 0)]
    public void The_parameter_at_a_distance_is_found_where_the_curve_stands_still_or_ends(int curve, float fraction)
    {
        // A cubic with a cusp at its middle, a quadratic that turns back there, a Catmull-Rom segment that starts and ends at rest,
        // a cubic that moves throughout, and a segment of no length.
        _Curve[] curves =
        [
            new BezierCubic(new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)), new BezierQuadratic(A, A, new(1, 0, 0)),
            new CatmullRom(A, new(1, 0, 0), new(1, 0, 0), A), Curves[1], new BezierLinear(B, B),
        ];
        var length = GetLength_SimpsonsRule(curves[curve], 0, 1);

        var t = Find_t_FromDistance_Iterative(curves[curve], fraction * length, length);
        Assert.InRange(t, 0, 1);
        // Compares length covered rather than t, because near a standstill many values of t cover
        // almost the same distance. The 1e-6 keeps some tolerance when the length is zero.
        Assert.Equal(float.Clamp(fraction, 0, 1) * length, GetLength_SimpsonsRule(curves[curve], 0, t), 0.001 * length + 1e-6);
    }

    [Fact]
    public void Rotation_minimising_frames_follow_a_flat_curve_without_twisting()
    {
        // The repeated 0 puts two consecutive frames at one point, with no distance between them.
        List<float> steps = [0, 0, 0.25f, 0.5f, 1];
        var frames = InterpolationTransform.GetTransforms_RotationMinimisingFrame(Curves[1], steps, MyVector3.Up);
        Assert.All(frames, frame => Assert.True(frame.Up.Equals(MyVector3.Up)));
        Assert.All(frames, (frame, i) => Assert.True(frame.Forward.Equals(Curves[1].GetTangent(steps[i]))));
    }

    [Fact]
    public void A_Frenet_frame_has_its_up_towards_the_inside_of_the_bend()
    {
        // At 0.5 the ends weigh 0.25 each and the handle 0.5, so x cancels and z = 0.5 × 2 = 1.
        // The curve bends back towards negative z.
        var arch = new BezierQuadratic(new(-1, 0, 0), new(1, 0, 0), new(0, 0, 2));
        var top = InterpolationTransform.GetTransform_FrenetNormal(arch, 0.5f);
        Assert.True(top.position.Equals(new MyVector3(0, 0, 1)));
        Assert.True(top.Forward.Equals(MyVector3.Right) && top.Up.Equals(-MyVector3.Forward));
    }

    [Fact]
    public void Easings_keep_to_their_ends_and_bend_between_them()
    {
        (Func<float, float, float, float> Ease, double AtAQuarter)[] easings =
        [
            (_Interpolation.Lerp, 2.5), (_Interpolation.Sinerp, 3.827), (_Interpolation.Coserp, 0.761), (_Interpolation.Eerp, 0.625),
            (_Interpolation.Smoothsteperp, 1.5625), (_Interpolation.Smoothersteperp, 1.035),
            ((a, b, t) => _Interpolation.CubicBezierErp(a, b, handleA: 8, handleB: 0, t), 3.531),
        ];
        Assert.All(easings, each =>
        {
            Assert.Equal((0, 10), (each.Ease(0, 10, -1), each.Ease(0, 10, 2)));
            // For example, smoothstep gives 10 × (3/16 − 2/64) = 1.5625, and the Bezier 3 × 0.75²
            // × 0.25 × 8 + 0.25³ × 10 = 3.531.
            Assert.Equal(each.AtAQuarter, each.Ease(0, 10, 0.25f), 0.001);
        });
    }

    [Fact]
    public void An_authored_profile_is_swept_through_the_frames()
    {
        using var game = new TestGame("""
            Road:
              type: MeshProfile
              vertices: [{point: {x: -1, y: 0}, normal: {x: 0, y: 1}}, {point: {x: 1, y: 0}, normal: {x: 0, y: 1}}]
              lineIndices: [{x: 0, y: 1}]
            """);
        var ahead = new MyQuaternion(MyVector3.Forward);
        var road = Assets.Load<MeshProfile>("Road");
        var mesh = ExtrudeMeshAlongCurve.GenerateMesh([new(default, ahead), new(new(0, 0, 5), ahead)], road, 2)!;
        Assert.Equal([new(-2, 0, 0), new(2, 0, 0), new(-2, 0, 5), new(2, 0, 5)], mesh.Vertices);
        // Vertices run frame by frame, so 0 and 1 belong to the first frame, 2 and 3 to the
        // second. Both triangles wind so that their cross product points up, like the normals.
        Assert.Equal([0, 2, 3, 1, 0, 3], mesh.Triangles);
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
    }
}
