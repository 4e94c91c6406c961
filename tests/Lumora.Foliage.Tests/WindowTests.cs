/*
 * Starts a virtual screen, opens a window, and on disposal closes them in reverse order.
 */
using Engine.Desktop;
using Playtest;

namespace Lumora.Foliage.Tests;

/// <summary>The base of tests that run on a real OpenGL context.</summary>
public abstract class WindowTests : IDisposable
{
    /// <summary>
    /// This initializer runs before the constructor's body, so the screen has started when the
    /// window opens.
    /// </summary>
    private readonly VirtualScreen screen = VirtualScreen.Start();

    protected WindowTests() => Window = GameWindow.Open("Foliage", (180, 320));

    protected GameWindow Window { get; }

    protected IGpu Gpu => Window.Renderer.Gpu!;

    public void Dispose()
    {
        Window.Dispose();
        screen.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GpuBuffer BufferOf(IndirectDraw draw, string name) => draw.Properties.GetBuffer(ShaderProperty.Id(name))!;
}
