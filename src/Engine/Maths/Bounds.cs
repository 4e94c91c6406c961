/*
 * Stores a box as centre and full size and works out its half size and corners on each read, so a
 * change to either shows at once.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds([property: Authored] Vector3 Center, [property: Authored] Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// Expects min at or below max on each axis; crossed corners give a negative size, and Contains
    /// is then false for any point.
    /// </summary>
    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public readonly Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest axis-aligned box around this one after it is transformed.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        ((Vector4.Abs(matrix.X) * Size.X) + (Vector4.Abs(matrix.Y) * Size.Y) + (Vector4.Abs(matrix.Z) * Size.Z)).AsVector3());
}
