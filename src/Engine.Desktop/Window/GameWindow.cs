using Raylib_cs;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>The native window with the letterboxed picture, which <see cref="WindowLoop"/> or a tool drives frame by frame.</summary>
public sealed class GameWindow : IDisposable
{
    private const int UsualHeight = 960;
    private const float ShareOfScreen = 0.9f;

    private readonly WindowInput input = new();
    private Letterbox box;

    private GameWindow()
    {
        Gl = GlLoader.Load();
        Renderer = new FrameRenderer(Gl);
        box = Letterbox.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public GL Gl { get; }

    public FrameRenderer Renderer { get; }

    public Vector2 ViewportSize => box.Size;

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Opens the process's one window, at the given size or else at 540 x 960, shrunk to what the screen holds.</summary>
    /// <exception cref="PlatformNotSupportedException">There is no display.</exception>
    public static GameWindow Open(string title, (int Width, int Height)? size = null, bool waitsForScreen = false)
    {
        if (!NativeEvents.HasDisplay())
        {
            throw new PlatformNotSupportedException("There is no display to open the window on.");
        }

        NativeMessages.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | (waitsForScreen ? ConfigFlags.VSyncHint : 0) | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        var (width, height) = size ?? ((int)(UsualHeight * Letterbox.Aspect), UsualHeight);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(135, 240);
        FitToScreen(size is null);

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new GameWindow();
    }

    /// <summary>Answers the window system and follows a resize; with <paramref name="feedInput"/>, also queues mouse and keys.</summary>
    public void PumpEvents(bool feedInput = true)
    {
        var press = NativeEvents.PeekPress();
        Raylib.PollInputEvents();
        box = Letterbox.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (feedInput)
        {
            input.Forward(press is { } point ? ToViewport(point) : null, ToViewport(Raylib.GetMousePosition()));
        }
    }

    /// <summary>Draws the game as it stands, and shows it.</summary>
    public void DrawFrame()
    {
        Renderer.Draw(box);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the game as it stands, and gives the viewport's pixels as RGBA rows from the top.</summary>
    public byte[] Capture()
    {
        Renderer.Draw(box);
        var pixels = new byte[box.Width * box.Height * 4];
        Gl.ReadPixels<byte>(box.X, box.Y, (uint)box.Width, (uint)box.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        Raylib.SwapScreenBuffer();
        return [.. pixels.Chunk(box.Width * 4).Reverse().SelectMany(row => row)];
    }

    public void SaveScreenshot(string path)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(box.Width, box.Height, SKColorType.Rgb888x, SKAlphaType.Opaque), Capture());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Gl.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The window's size: one asked for, or the usual one at the screen's pixel density, shrunk with its shape kept until it fits
    /// the share of the screen that leaves room for the desktop's own bars.
    /// </summary>
    internal static Vector2 FittedSize(Vector2 wanted, Vector2 screen)
    {
        var room = screen * ShareOfScreen;
        var scale = float.Min(1, float.Min(room.X / wanted.X, room.Y / wanted.Y));
        return Vector2.Max(Vector2.Round(wanted * scale), Vector2.One);
    }

    private static void FitToScreen(bool isUsualSize)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.X <= 0 || screen.Y <= 0)
        {
            return;
        }

        // A Mac measures windows in points, which already account for the pixel density.
        var density = isUsualSize && !OperatingSystem.IsMacOS() ? float.Max(1, Raylib.GetWindowScaleDPI().Y) : 1;
        var wanted = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * density;
        var size = FittedSize(wanted, screen);
        if (!isUsualSize && size == wanted)
        {
            return;
        }

        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private Vector2 ToViewport(Vector2 point) =>
        box.ToViewport(point * Raylib.GetRenderWidth() / int.Max(1, Raylib.GetScreenWidth()), Raylib.GetRenderHeight());
}
