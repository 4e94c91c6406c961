using BenchmarkDotNet.Attributes;
using Lumora.ComputationalGeometry;

namespace Benchmarks;

/// <summary>
/// Greiner-Hormann on two regular polygons of 10,000 corners that cross and two that lie apart, and on a comb of 10,000 corners
/// that a strip crosses at every tooth, and on the same of a tenth of the corners, beside point by point on the crossing pair's
/// 20,000 corners: clipping should cost about as much as sorting the sides, and ten times the corners about ten times as much.
/// </summary>
[MemoryDiagnoser(displayGenColumns: false)]
public class ClippingBenchmarks
{
    private readonly (List<MyVector2> Poly, List<MyVector2> Clip) crossing = Crossing(10_000);
    private readonly (List<MyVector2> Poly, List<MyVector2> Clip) apart = Apart(10_000);
    private readonly (List<MyVector2> Poly, List<MyVector2> Clip) crossingTenth = Crossing(1_000);
    private readonly (List<MyVector2> Poly, List<MyVector2> Clip) apartTenth = Apart(1_000);
    private readonly (List<MyVector2> Poly, List<MyVector2> Clip) comb = Comb(10_000);
    private readonly (List<MyVector2> Poly, List<MyVector2> Clip) combTenth = Comb(1_000);

    [Benchmark(Baseline = true)]
    public object? PointByPointOnTheCrossingCorners() => _Delaunay.PointByPoint([.. crossing.Poly, .. crossing.Clip], new());

    [Benchmark]
    public object CrossingUnion() => GreinerHormann.ClipPolygons(crossing.Poly, crossing.Clip, BooleanOperation.Union);

    [Benchmark]
    public object UnionApart() => GreinerHormann.ClipPolygons(apart.Poly, apart.Clip, BooleanOperation.Union);

    [Benchmark]
    public bool InsideApart() => GreinerHormann.IsPolygonInsidePolygon(apart.Poly, apart.Clip);

    [Benchmark]
    public object CombAcrossAStrip() => GreinerHormann.ClipPolygons(comb.Poly, comb.Clip, BooleanOperation.Union);

    [Benchmark]
    public object CrossingUnionOfATenth() => GreinerHormann.ClipPolygons(crossingTenth.Poly, crossingTenth.Clip, BooleanOperation.Union);

    [Benchmark]
    public object UnionApartOfATenth() => GreinerHormann.ClipPolygons(apartTenth.Poly, apartTenth.Clip, BooleanOperation.Union);

    [Benchmark]
    public object CombAcrossAStripOfATenth() => GreinerHormann.ClipPolygons(combTenth.Poly, combTenth.Clip, BooleanOperation.Union);

    [Benchmark]
    public bool InsideApartOfATenth() => GreinerHormann.IsPolygonInsidePolygon(apartTenth.Poly, apartTenth.Clip);

    /// <summary>Two of radius 0.4 whose centres are 0.1 apart, within the unit square.</summary>
    private static (List<MyVector2>, List<MyVector2>) Crossing(int corners) =>
        (Regular(corners, 0.45, 0.5, 0.4), Regular(corners, 0.55, 0.5, 0.4));

    /// <summary>Two of radius 0.25 on the square's diagonal, whose boxes overlap though the outlines keep apart.</summary>
    private static (List<MyVector2>, List<MyVector2>) Apart(int corners) =>
        (Regular(corners, 0.3, 0.3, 0.25), Regular(corners, 0.7, 0.7, 0.25));

    /// <summary>
    /// A comb whose teeth a strip crosses, each tooth twice, so that each of the strip's long sides holds half the crossings
    /// and the intersection comes in as many pieces as there are teeth.
    /// </summary>
    private static (List<MyVector2>, List<MyVector2>) Comb(int corners)
    {
        var teeth = Enumerable.Range(0, corners - 2).Select(i => new MyVector2(0.05f + 0.9f * i / (corners - 3), i % 2 == 0 ? 0.3f : 0.7f));
        List<MyVector2> strip = [new(0, 0.45f), new(1, 0.45f), new(1, 0.55f), new(0, 0.55f)];
        return ([new(0.05f, 0.1f), new(0.95f, 0.1f), .. teeth.Reverse()], strip);
    }

    private static List<MyVector2> Regular(int corners, double x, double y, double radius) =>
        [.. Enumerable.Range(0, corners).Select(i => double.SinCos(i * double.Tau / corners))
            .Select(turn => new MyVector2((float)(x + radius * turn.Cos), (float)(y + radius * turn.Sin)))];
}
