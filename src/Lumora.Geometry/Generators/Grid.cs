/*
 * Builds the grid cell by cell from corner indices, and returns null with a log entry when either
 * measure is not positive.
 */
namespace Lumora.ComputationalGeometry.MeshAlgorithms;

/// <summary>A square grid centred on the origin, with two triangles to a cell.</summary>
public static class Grid
{
    public static HashSet<Triangle2>? GenerateGrid(float width, int cells)
    {
        if (cells <= 0 || width <= 0)
        {
            Log.Info(cells <= 0 ? "The grid needs at least one cell" : "The grid needs a positive width");
            return null;
        }

        var triangles = new HashSet<Triangle2>();
        for (var i = 1; i <= cells; i++)
        {
            for (var j = 1; j <= cells; j++)
            {
                triangles.Add(new(Point(i, j), Point(i - 1, j - 1), Point(i - 1, j)));
                triangles.Add(new(Point(i, j), Point(i, j - 1), Point(i - 1, j - 1)));
            }
        }

        return triangles;

        // Corner indices run from 0 to cells, so width 4 with 2 cells gives -2, 0 and 2.
        MyVector2 Point(int i, int j) => new(-width / 2 + width / cells * i, -width / 2 + width / cells * j);
    }

    /// <summary>
    /// Row-major index: width 4, row 2 and col 1 give 9.
    /// </summary>
    public static int ConvertArrayPos(int width, int row, int col) => col + width * row;
}
