namespace Lumora.Foliage;

/// <summary>An item that stands a mesh on each point, turned and sized within its ranges, each a pair of least and most.</summary>
public abstract class FoliageMeshItem : FoliageItem
{
    private const float ShortestNormal = 0.00001f;

    public float maxDrawDistance = 100;
    public Vector2 sizeRange = Vector2.One;

    /// <summary>How far the mesh is lifted along the surface normal, in units of the instance's scale.</summary>
    public float pivotOffset;

    public bool alignToSurface = true;

    /// <summary>Lights the mesh as the ground under it is lit.</summary>
    public bool useSurfaceNormals;

    public Vector2Int xRotation;
    public Vector2Int yRotation;
    public Vector2Int zRotation;

    /// <summary>Places the mesh on a point; <paramref name="variation"/>, from 0 to 1, picks its place in every range.</summary>
    internal (Matrix4x4 Transform, float Scale, Vector3 OwnNormal) Place(in SpawnData point, float variation)
    {
        var angles = Vector3.Lerp(new(xRotation.X, yRotation.X, zRotation.X), new(xRotation.Y, yRotation.Y, zRotation.Y), variation);
        var tilt = alignToSurface ? Quaternion.Between(Vector3.Up, point.normal) : Quaternion.Identity;
        var scale = point.sizeFactor * float.Lerp(sizeRange.X, sizeRange.Y, variation);
        var transform = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(tilt * Quaternion.Euler(angles))
            * Matrix4x4.CreateTranslation(point.position + point.normal * pivotOffset * scale);
        var normal = Matrix4x4.Invert(transform, out var inverse) ? Vector3.TransformNormal(point.normal, inverse) : Vector3.Zero;
        return (transform, scale, normal.Length() > ShortestNormal ? Vector3.Normalize(normal) : Vector3.Zero);
    }
}
