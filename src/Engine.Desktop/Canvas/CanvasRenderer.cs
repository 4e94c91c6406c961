using Engine.Rendering;
using Engine.UI;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws the canvases: the world's with each camera's transparent things, and the screen's over everything.</summary>
internal sealed class CanvasRenderer
{
    /// <summary>Signs fade out over this last share of the distance that the fog lets one see.</summary>
    private const float FadeShare = 0.3f;

    /// <summary>
    /// Signs fade out as they come nearer than this, in world units, and are gone at <see cref="NearestShown"/>: one that the
    /// player has passed would otherwise sweep across the screen, huge and cut off, on its way past the camera.
    /// </summary>
    private const float NearFadeStart = 7f;

    private const float NearestShown = 4f;

    private readonly CanvasBatch batch;
    private readonly CanvasPainter painter;
    private readonly List<(Canvas Canvas, float Depth)> inView = [];

    public CanvasRenderer(GL gl)
    {
        var fonts = new FontShaper();
        TextShaper.Current = fonts;
        batch = new CanvasBatch(gl, new Rasteriser(fonts));
        painter = new CanvasPainter(batch);
    }

    public void DrawScreen(RenderContext context)
    {
        batch.Begin(context, Matrix4x4.CreateScale(new Vector3(new Vector2(2) / context.Size, 1)) * Matrix4x4.CreateTranslation(-1, -1, 0));
        painter.PaintScreen();
        batch.Flush();
    }

    public void DrawWorld(RenderContext context, Camera camera)
    {
        var pixelsPerUnit = camera.Projection.M22 * context.Size.Y / 2;
        var view = new WorldView(camera.Transform.Position, camera.Transform.Rotation, pixelsPerUnit, !camera.Orthographic);
        var reach = float.Min(camera.FarClip, WorldLook.Visibility);
        Collect(camera, view, reach);
        GivingWay.Update(inView, camera.ViewProjection, camera.Transform.Rotation);

        batch.Begin(context, camera.View with { Translation = Vector3.Zero } * camera.Projection);
        Paint(context.Gl, view, reach);
    }

    private void Collect(Camera camera, WorldView view, float reach)
    {
        inView.Clear();
        for (var i = 0; i < Canvas.WorldCanvases.Count; i++)
        {
            var canvas = Canvas.WorldCanvases[i];
            var depth = view.DepthOf(canvas.Transform.Position);
            var isInRange = depth > float.Max(camera.NearClip, NearestShown) && depth < reach;
            if (isInRange && !camera.HiddenLayers.Contains(canvas.SceneObject.Layer))
            {
                inView.Add((canvas, depth));
            }
        }

        inView.Sort(static (a, b) =>
            (a.Canvas.Order, b.Depth, a.Canvas.InstanceId).CompareTo((b.Canvas.Order, a.Depth, b.Canvas.InstanceId)));
    }

    /// <summary>
    /// Paints back to front in one order, so that a nearer canvas still covers one that is on top: that passes over the
    /// figures and scenery in front of it, not over the words of a gate that stands nearer.
    /// </summary>
    private void Paint(GL gl, WorldView view, float reach)
    {
        var isOnTop = false;
        foreach (var (canvas, depth) in inView)
        {
            if (canvas.AlwaysOnTop != isOnTop)
            {
                batch.Flush();
                isOnTop = canvas.AlwaysOnTop;
                if (isOnTop)
                {
                    gl.Disable(EnableCap.DepthTest);
                }
                else
                {
                    gl.Enable(EnableCap.DepthTest);
                }
            }

            var far = (1 - depth / reach) / FadeShare;
            var near = (depth - NearestShown) / (NearFadeStart - NearestShown);
            painter.PaintInWorld(canvas, view, float.Min(float.Min(far, near), 1) * canvas.WayOpacity);
        }

        batch.Flush();
        gl.Enable(EnableCap.DepthTest);
    }
}
