/*
 * Wraps a list of points so that an outline can be edited and enumerated as a collection. Each
 * member passes straight to that list, which therefore sets the rules for index ranges and
 * equality. The order of the points is the order of the edges.
 */
using System.Collections;

namespace Lumora.ExLib.Maths;

/// <summary>An editable outline, closed from its last point back to its first.</summary>
public class Shape : IList<Vector2>
{
    [Authored] private List<Vector2> points = [];

    public int Count => points.Count;

    public bool IsReadOnly => false;

    public Vector2 this[int index]
    {
        get => points[index];
        set => points[index] = value;
    }

    /// <summary>The points themselves, not a copy.</summary>
    public List<Vector2> GetPoints() => points;

    public bool IsPointInside(Vector2 point) => Math2D.PointInPolygon(point, points);

    public void Add(Vector2 item) => points.Add(item);

    public void Insert(int index, Vector2 item) => points.Insert(index, item);

    /// <summary>
    /// Takes out only the first equal point; the indices of those after it drop by one.
    /// </summary>
    public bool Remove(Vector2 item) => points.Remove(item);

    public void RemoveAt(int index) => points.RemoveAt(index);

    public void Clear() => points.Clear();

    public bool Contains(Vector2 item) => points.Contains(item);

    public int IndexOf(Vector2 item) => points.IndexOf(item);

    public void CopyTo(Vector2[] array, int arrayIndex) => points.CopyTo(array, arrayIndex);

    /// <summary>
    /// Editing the outline during a foreach makes the enumerator throw at its next step.
    /// </summary>
    public IEnumerator<Vector2> GetEnumerator() => points.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
