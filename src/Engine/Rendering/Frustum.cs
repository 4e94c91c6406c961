/*
 * Tests spheres against a camera's view: the constructor derives six normalized planes from the
 * view-projection matrix, and Touches compares a sphere's centre with each.
 */
using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>The six planes around what a camera sees, facing inward.</summary>
public readonly struct Frustum
{
    private readonly SixPlanes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            planes[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Touches(Vector3 center, float radius)
    {
        for (var i = 0; i < 6; i++)
        {
            // Normalized planes make this a true distance: a centre 3 outside a plane with radius
            // 2 gives -3 < -2, so the sphere is rejected.
            if (Plane.DotCoordinate(planes[i], center) < -radius)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct SixPlanes
    {
        private Plane first;
    }
}
