using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>Whether something is close enough to a camera's view to be worth animating, looked at afresh every few frames.</summary>
/// <remarks>It goes by the cameras and not by what was drawn, so that a run is the same with and without a window.</remarks>
internal struct ViewRange
{
    private const float Ahead = 200;
    private const float Behind = 12;
    private const int FramesBetweenChecks = 8;

    private int framesLeft;
    private bool isNear;

    public bool Covers(Transform transform)
    {
        if (--framesLeft < 0)
        {
            // Uneven waits keep a crowd that appeared together from checking in the same frame.
            framesLeft = FramesBetweenChecks + transform.InstanceId % FramesBetweenChecks;
            isNear = IsOnAScreen(transform) || IsNearACamera(transform.Position);
        }

        return isNear;
    }

    private static bool IsOnAScreen(Transform transform) =>
        transform is UIRect && transform.GetComponentAbove<Canvas>() is { Root.Space: not CanvasSpace.World };

    private static bool IsNearACamera(Vector3 position)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            var eye = cameras[i].Transform;
            if (Vector3.Dot(position - eye.Position, eye.Forward) is > -Behind and < Ahead)
            {
                return true;
            }
        }

        return cameras.Count == 0;
    }
}
