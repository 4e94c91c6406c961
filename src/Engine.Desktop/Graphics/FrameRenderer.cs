/*
 * Draws one frame through OpenGL in a fixed order: cameras with a live target texture first, then
 * the cameras without one into a shared multisampled buffer, then the screen's canvases straight
 * onto the window. Both kinds of camera go through DrawWorld, which draws opaque things, the sky
 * and blended things in turn. The drawers share one RenderContext, whose Size must be set before
 * DrawWorld is called and whose view and draw list are replaced for each camera.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws a frame: each camera's world, and then the screen's canvases over it.</summary>
public sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly RenderContext context;
    private readonly WorldBuffer world;
    private readonly SceneShaders shaders;
    private readonly Uploads uploads;
    private readonly MeshDrawer meshes;
    private readonly IndirectDrawer indirect;
    private readonly SkyDrawer sky;
    private readonly EffectDrawer effects;
    private readonly CanvasRenderer canvases;
    private readonly uint textureFrame;

    internal FrameRenderer(GL gl)
    {
        this.gl = gl;
        context = new RenderContext(gl);
        world = new WorldBuffer(gl);
        shaders = new SceneShaders(gl);
        uploads = new Uploads(gl);
        meshes = new MeshDrawer(gl, shaders, uploads);
        indirect = new IndirectDrawer(gl, shaders, uploads);
        sky = new SkyDrawer(gl, shaders);
        effects = new EffectDrawer(gl, shaders);
        canvases = new CanvasRenderer(gl);
        textureFrame = gl.GenFramebuffer();
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => context.DrawCalls;

    /// <summary>The triangles of the last frame.</summary>
    public int Triangles => context.Triangles;

    /// <summary>The card for compute programs, or null where OpenGL 4.3 is missing. Nothing is set up until it is asked for.</summary>
    public IGpu? Gpu => field ??= GlGpu.TryOpen(gl, uploads);

    internal void Draw(Letterbox box)
    {
        (context.DrawCalls, context.Triangles) = (0, 0);
        uploads.Sweep();
        gl.Disable(EnableCap.CullFace);
        // Colours are premultiplied: half-transparent red (0.5, 0, 0, 0.5) over white gives (1,
        // 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawTargetTextures();

        context.Size = box.Size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0.055f, 0.065f, 0.13f, 1);
        // A clear ignores the viewport, so this also paints the bars around the letterbox.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (Camera.Main is { } main)
        {
            world.Begin(box.Width, box.Height);
            for (var i = 0; i < Camera.All.Count; i++)
            {
                if (Camera.All[i] is { Target: null } camera)
                {
                    // The main camera clears the colour whatever its background; another one with
                    // background None draws over the picture so far.
                    DrawWorld(camera, isFirst: camera == main);
                }
            }

            world.ShowAt(box.X, box.Y);
        }

        // The world was drawn from the buffer's corner at (0, 0), so the viewport must move to the
        // letterbox's place in the window.
        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        canvases.DrawScreen(context);
    }

    private void DrawTargetTextures()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            // A camera whose target is destroyed draws nowhere, as the window's loop takes only
            // those with a null target.
            if (Camera.All[i] is { Target: { IsDestroyed: false } target } camera)
            {
                const FramebufferTarget Frame = FramebufferTarget.Framebuffer;
                gl.BindFramebuffer(Frame, textureFrame);
                // One framebuffer serves all targets by swapping its colour attachment.
                gl.FramebufferTexture2D(Frame, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, uploads.Of(target), 0);
                gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
                context.Size = camera.PixelSize;
                DrawWorld(camera, isFirst: true);
            }
        }
    }

    private void DrawWorld(Camera camera, bool isFirst)
    {
        context.ViewProjection = camera.ViewProjection;
        context.DrawList.Collect(camera);
        shaders.SetScene(camera);
        meshes.Upload(context.DrawList);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing depth obeys this mask, which the previous camera's blended part left off;
        // without this line the old depths would survive the clear below.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        var background = camera.Background == CameraBackground.Sky ? WorldLook.Horizon : camera.BackgroundColor;
        gl.ClearColor(background.R, background.G, background.B, 1);
        var clearsColor = isFirst || camera.Background != CameraBackground.None;
        gl.Clear(ClearBufferMask.DepthBufferBit | (clearsColor ? ClearBufferMask.ColorBufferBit : 0));
        meshes.Draw(context, opaque: true);
        indirect.Draw(context, camera);

        // Blended things are still hidden by opaque ones, but must not hide each other.
        gl.DepthMask(false);
        if (camera.Background == CameraBackground.Sky)
        {
            sky.Draw(context, camera);
        }

        gl.Enable(EnableCap.Blend);
        effects.DrawShadows(context);
        meshes.Draw(context, opaque: false);
        effects.DrawEffects(context, camera);
        canvases.DrawWorld(context, camera);
    }
}
