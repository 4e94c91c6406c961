using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Keeps the chatter of native libraries off the console, and catches the one message that matters.</summary>
internal static unsafe class NativeMessages
{
    // The two codes mean that OpenGL, or its version, is unavailable.
    private static readonly string[] NoWindow = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWindowMessage);
    }

    /// <summary>On Linux, looking for a sound card that isn't there prints dozens of lines.</summary>
    public static void HushSoundSystem()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWindowMessage(int level, sbyte* format, sbyte* arguments)
    {
        // The library would go on without a window and crash, and no exception can pass through it.
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Exists(NoWindow, start => message.StartsWith(start, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine("The window can't be opened: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
