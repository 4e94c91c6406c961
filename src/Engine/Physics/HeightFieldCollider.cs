namespace Engine.Physics;

/// <summary>Hilly ground: a grid of heights, two triangles a cell. Only a ray cast against it, from above, meets it.</summary>
public sealed class HeightFieldCollider : Collider
{
    /// <summary>Lets a ray that strikes exactly between two triangles belong to both.</summary>
    private const float Seam = 1e-4f;

    /// <summary>Rows from z = 0 forwards, each from x = 0 to the right, one local unit apart.</summary>
    [Authored]
    public float[][] Heights { get; set; } = [];

    public override bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;

        // The local direction keeps its scale, so that distances along it are those of the world.
        var origin = Transform.PointToLocal(ray.Origin);
        var direction = Vector3.TransformNormal(ray.Direction, Transform.WorldToLocal);
        for (int row = 0; IsLive && row < Heights.Length - 1; row++)
        {
            var (first, last) = ColumnsCrossed(origin, direction, row);
            for (int column = first; column <= last; column++)
            {
                var corner = new Vector3(column, 0f, row);
                if (MeetsCell(origin - corner, direction, row, column, out float distance, out var slope) && distance <= maxDistance)
                {
                    maxDistance = distance;
                    var normal = Vector3.TransformNormal(slope, Matrix4x4.Transpose(Transform.WorldToLocal)).Normalized;
                    hit = new RayHit(this, ray.GetPoint(distance), normal, distance);
                }
            }
        }

        return hit.Collider is not null;
    }

    private (int First, int Last) ColumnsCrossed(Vector3 origin, Vector3 direction, int row)
    {
        int lastColumn = int.Min(Heights[row].Length, Heights[row + 1].Length) - 2;
        if (MathF.Abs(direction.Z) < Seam)
        {
            return (0, origin.Z >= row - 1 && origin.Z <= row + 2 ? lastColumn : -1);
        }

        float near = origin.X + direction.X * (row - origin.Z) / direction.Z;
        float far = near + direction.X / direction.Z;
        return (int.Max(0, (int)(float.Min(near, far) - Seam)), int.Min(lastColumn, (int)(float.Max(near, far) + Seam)));
    }

    private bool MeetsCell(Vector3 origin, Vector3 direction, int row, int column, out float distance, out Vector3 normal)
    {
        var (near, right) = (Heights[row][column], Heights[row][column + 1]);
        var (ahead, far) = (Heights[row + 1][column], Heights[row + 1][column + 1]);
        normal = new Vector3(near - right, 1f, near - ahead);
        if (MeetsTriangle(origin - new Vector3(0f, near, 0f), direction, normal, 1f, out distance))
        {
            return true;
        }

        normal = new Vector3(ahead - far, 1f, right - far);
        return MeetsTriangle(origin - new Vector3(1f, far, 1f), direction, normal, -1f, out distance);
    }

    /// <summary>The triangle has its right angle at zero, and legs of length <paramref name="leg"/> along x and z.</summary>
    private static bool MeetsTriangle(Vector3 origin, Vector3 direction, Vector3 normal, float leg, out float distance)
    {
        float approach = Vector3.Dot(direction, normal);
        distance = -Vector3.Dot(origin, normal) / approach;
        var point = (origin + distance * direction) * leg;
        return approach < 0f && distance >= 0f && point.X >= -Seam && point.Z >= -Seam && point.X + point.Z <= 1f + Seam;
    }
}
