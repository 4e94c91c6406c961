/*
 * Walks the screen canvases from last to first, and within each one looks at children before their
 * parent and later siblings before earlier ones, so the first hit is the frontmost. Search
 * recurses through the tree and returns null wherever a subtree has nothing that takes the
 * pointer.
 */
namespace Engine.UI;

/// <summary>Finds what lies under a point of the viewport, in the reverse of the order in which it is drawn.</summary>
internal static class HitTest
{
    public static Transform? TopmostAt(Vector2 point)
    {
        for (var i = Canvas.ScreenCanvases.Count - 1; i >= 0; i--)
        {
            var root = Canvas.ScreenCanvases[i].Transform;
            if (CanvasGroup.Combined(root).BlocksPointer && Search(root, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Transform? Search(Transform node, Vector2 point)
    {
        if (node.GetComponent<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
        {
            return null;
        }

        // Starting at -1 skips the loop: a mask hides the node's children at this point, but the
        // node itself is still tested below.
        for (var i = IsMaskedAt(node, point) ? -1 : node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            // A nested canvas is left out here, and is searched only if it is itself among the
            // screen canvases.
            if (child.SceneObject.IsSwitchedOn && child.GetComponent<Canvas>() is null && Search(child, point) is { } hit)
            {
                return hit;
            }
        }

        return node is UIRect rect && IsSolid(rect) && rect.ContainsViewportPoint(point) ? rect : null;
    }

    private static bool IsSolid(UIRect rect)
    {
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is (Graphic { BlocksPointer: true } or Control or ScrollView) and { Enabled: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A point that cannot be mapped into the mask's rect counts as masked.
    /// </summary>
    private static bool IsMaskedAt(Transform node, Vector2 point) =>
        node.GetComponent<ClipMask>() is { Enabled: true } mask
        && !(mask.Rect.TryViewportToLocal(point, out var local) && mask.Window.Contains(local));
}
