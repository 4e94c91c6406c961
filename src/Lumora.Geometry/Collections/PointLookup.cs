using System.Runtime.InteropServices;

namespace Lumora.ComputationalGeometry;

/// <summary>Finds the earliest item filed within the tolerance of a point, without scanning the others.</summary>
/// <param name="tolerance">How far apart each coordinate of two matching points may be, strictly; equal points always match.</param>
internal sealed class PointLookup<T>(float tolerance = MathUtility.EPSILON)
{
    // Cells are much wider than the tolerance, so that nearly every search reads only one.
    private readonly double cellsPerUnit = 1024 * MathUtility.EPSILON / tolerance;

    private readonly Dictionary<(long, long, long), int> newestInCell = [];
    private readonly List<(MyVector3 Point, T Item, int Older)> entries = [];

    public void Add(MyVector2 point, T item) => Add(point.ToMyVector3_Yis3D(), item);

    public void Add(MyVector3 point, T item)
    {
        ref var newest = ref CollectionsMarshal.GetValueRefOrAddDefault(newestInCell, CellOf(point, 0), out var occupied);
        entries.Add((point, item, occupied ? newest : -1));
        newest = entries.Count - 1;
    }

    public bool TryFind(MyVector2 point, Predicate<T> match, out T item) => TryFind(point.ToMyVector3_Yis3D(), match, out item);

    public bool TryFind(MyVector3 point, Predicate<T> match, out T item)
    {
        var (low, high) = (CellOf(point, -tolerance), CellOf(point, tolerance));
        var earliest = int.MaxValue;
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    earliest = int.Min(earliest, EarliestIn((x, y, z), point, match));
                }
            }
        }

        item = earliest < entries.Count ? entries[earliest].Item : default!;
        return earliest < entries.Count;
    }

    private int EarliestIn((long, long, long) cell, MyVector3 point, Predicate<T> match)
    {
        var earliest = int.MaxValue;
        for (var i = newestInCell.GetValueOrDefault(cell, -1); i >= 0; i = entries[i].Older)
        {
            if (IsNear(entries[i].Point, point) && match(entries[i].Item))
            {
                earliest = i;
            }
        }

        return earliest;
    }

    private bool IsNear(MyVector3 a, MyVector3 b) =>
        a == b || MathF.Abs(a.x - b.x) < tolerance && MathF.Abs(a.y - b.y) < tolerance && MathF.Abs(a.z - b.z) < tolerance;

    private (long X, long Y, long Z) CellOf(MyVector3 p, double shift) => (Cell(p.x + shift), Cell(p.y + shift), Cell(p.z + shift));

    // Rounding puts whole numbers in the middle of a cell; the clamp keeps the search loops finite for infinite input.
    private long Cell(double coordinate) => (long)double.Clamp(double.Round(coordinate * cellsPerUnit), -1e18, 1e18);
}
