using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The multisampled picture that the cameras draw into, so that only the world pays for smooth edges.</summary>
internal sealed class WorldBuffer(GL gl)
{
    private readonly uint samples = (uint)int.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    private readonly uint sampled = gl.GenFramebuffer();
    private readonly uint resolved = gl.GenFramebuffer();
    private readonly uint sampledColor = gl.GenRenderbuffer();
    private readonly uint sampledDepth = gl.GenRenderbuffer();
    private readonly uint resolvedColor = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            Attach(resolved, FramebufferAttachment.ColorAttachment0, resolvedColor, InternalFormat.Rgba8, 0);
            Attach(sampled, FramebufferAttachment.ColorAttachment0, sampledColor, InternalFormat.Rgba8, samples);
            Attach(sampled, FramebufferAttachment.DepthAttachment, sampledDepth, InternalFormat.DepthComponent24, samples);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies the picture into the window, and leaves the window bound.</summary>
    public void ShowAt(int x, int y)
    {
        // Samples can only be merged into a buffer of the same format and place, which the window need not be.
        Copy(sampled, resolved, 0, 0);
        Copy(resolved, 0, x, y);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var (width, height) = size;
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Attach(uint target, FramebufferAttachment point, uint buffer, InternalFormat format, uint count)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, count, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, buffer);
    }
}
