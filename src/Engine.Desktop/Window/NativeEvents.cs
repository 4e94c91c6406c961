using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The two things that the window library can't tell: whether there is a display, and whether a click is on its way.</summary>
/// <remarks>It reports only each button's last state, so a tap on a touchpad, which is over within a frame, would be lost.</remarks>
internal static unsafe partial class NativeEvents
{
    private const string X11 = "libX11.so.6";
    private const int X11ButtonPress = 4;
    private const uint WindowsLeftButtonDown = 0x201;

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        return display != 0 && XCloseDisplay(display) == 0;
    }

    /// <summary>Where the left button goes down among the events that wait to be polled, which stay where they are.</summary>
    public static Vector2? PeekPress()
    {
        Vector2? press = null;
        if (OperatingSystem.IsLinux())
        {
            var unused = stackalloc long[24];
            _ = XCheckIfEvent(glXGetCurrentDisplay(), unused, &NotePress, &press);
        }
        else if (OperatingSystem.IsWindows())
        {
            WindowsMessage message;
            if (PeekMessageW(&message, 0, WindowsLeftButtonDown, WindowsLeftButtonDown, 0) != 0)
            {
                press = new Vector2(message.X, message.Y);
            }
        }

        return press;
    }

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, X11ButtonEvent* next, void* press)
    {
        if (next->Type == X11ButtonPress && next->Button == 1)
        {
            *(Vector2?*)press ??= new Vector2(next->X, next->Y);
        }

        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XCheckIfEvent(
        nint display, void* match, delegate* unmanaged<nint, X11ButtonEvent*, void*, int> test, void* state);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(WindowsMessage* message, nint window, uint first, uint last, uint flags);

    [StructLayout(LayoutKind.Explicit)]
    private struct X11ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }

    [StructLayout(LayoutKind.Explicit, Size = 48)]
    private struct WindowsMessage
    {
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
