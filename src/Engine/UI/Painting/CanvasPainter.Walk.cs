namespace Engine.UI;

/// <summary>The camera as world canvases need it.</summary>
/// <param name="Position">Where the camera stands.</param>
/// <param name="Rotation">How the camera is turned.</param>
/// <param name="PixelsPerUnit">The pixels that a world unit covers: at a distance of one unit, if the view has perspective.</param>
/// <param name="HasPerspective">Whether things shrink with distance.</param>
public readonly record struct WorldView(Vector3 Position, Quaternion Rotation, float PixelsPerUnit, bool HasPerspective)
{
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Vector3.Transform(Vector3.UnitZ, Rotation));
}

// The walk over a canvas's tree, which readies the painter for each graphic in turn.
public sealed partial class CanvasPainter
{
    private static readonly Matrix4x4 Flatten = Matrix4x4.CreateScale(1, 1, 0);

    private WorldView? view;
    private Vector3 origin;
    private Matrix4x4 afterWorld;
    private float pixelsPerUnit;
    private bool isOnPixelGrid;

    private bool IsUpright =>
        float.Abs(toWorld.M11 - pixelsPerUnit) + float.Abs(toWorld.M22 - pixelsPerUnit) + float.Abs(toWorld.M12) < 1e-4f;

    /// <summary>Paints every canvas of the screen, back to front.</summary>
    public void PaintScreen()
    {
        (view, origin, afterWorld) = (null, Vector3.Zero, Flatten);
        for (var i = 0; i < Canvas.ScreenCanvases.Count; i++)
        {
            PaintTree(Canvas.ScreenCanvases[i], 1);
        }
    }

    /// <summary>Paints a canvas of the world, in offsets from the camera: far down a road, positions are too coarse.</summary>
    public void PaintInWorld(Canvas canvas, WorldView camera, float opacity = 1)
    {
        (view, origin) = (camera with { Position = Vector3.Zero }, canvas.Transform.Position);
        afterWorld = canvas.FacesCamera
            ? Matrix4x4.CreateFromQuaternion(Quaternion.Concatenate(Quaternion.Inverse(canvas.Transform.Rotation), camera.Rotation))
            : Matrix4x4.Identity;
        afterWorld.Translation = origin - camera.Position;
        PaintTree(canvas, opacity);
    }

    private void PaintTree(Canvas canvas, float opacity) =>
        Visit(canvas.Transform, opacity * CanvasGroup.Combined(canvas.Transform.Parent).Alpha, tone: null, isRoot: true);

    private void Visit(Transform node, float alpha, ToneEffect? tone, bool isRoot)
    {
        ClipMask? mask = null;
        ShineEffect? shine = null;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas when !isRoot:
                    return;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case ToneEffect { Enabled: true, Mode: not ToneMode.None } effect:
                    tone = effect;
                    break;
                case ShineEffect { Enabled: true } effect:
                    shine = effect;
                    break;
                case ClipMask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        if (alpha <= 0)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } next && TryMoveTo(node))
            {
                Begin(next, alpha, next is Label ? null : tone, shine);
                next.Paint(this);
            }
        }

        if (mask is not null && !TryMoveTo(node))
        {
            return;
        }

        using var clip = mask is null ? default : Clip(mask.Window, mask.CornerRadius);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { SceneObject.IsSwitchedOn: true } child)
            {
                Visit(child, alpha, tone, isRoot: false);
            }
        }
    }

    /// <summary>Takes up a node's local space; false when the node is scaled away to nothing.</summary>
    private bool TryMoveTo(Transform node)
    {
        toWorld = node.LocalToWorld;
        toWorld.Translation -= origin;
        toWorld *= afterWorld;
        var (across, up) = (new Vector3(toWorld.M11, toWorld.M12, toWorld.M13), new Vector3(toWorld.M21, toWorld.M22, toWorld.M23));
        pixelsPerUnit = float.Max(across.Length(), up.Length());
        if (view is { } camera)
        {
            pixelsPerUnit *= camera.PixelsPerUnit / (camera.HasPerspective ? float.Max(camera.DepthOf(toWorld.Translation), 1) : 1);
        }

        return across != Vector3.Zero && up != Vector3.Zero;
    }

    private void Begin(Graphic next, float alpha, ToneEffect? tone, ShineEffect? shine)
    {
        graphic = next;
        isOnPixelGrid = false;

        var brightness = next.ShadedBy?.Brightness ?? 1;
        shade = new Vector4(brightness, brightness, brightness, alpha);
        if (tone?.Mode is ToneMode.Multiply or ToneMode.Fill)
        {
            shade *= tone.Color.ToVector4();
        }

        var band = shine?.Band();
        shineBand = band ?? default;
        effects = new Vector4(
            tone?.Mode == ToneMode.Grayscale ? 1 : 0, tone?.Mode == ToneMode.Fill ? 1 : 0, 0, band is null ? 0 : shine!.Brightness);
    }
}
