/*
 * Loads the system's OpenGL library and builds the Silk.NET binding on a lookup that tries the
 * library's own exports first and then the platform's finder.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Finds the OpenGL functions of the current context, which the window library makes but gives no way into.</summary>
internal static unsafe class GlLoader
{
    public static GL Load()
    {
        var (path, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(path);
        var find = finder is null ? 0 : NativeLibrary.GetExport(library, finder);
        // Windows needs both ways, as wglGetProcAddress doesn't return the OpenGL 1.1 functions.
        // Without a finder, as on macOS, a missing name gives 0.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) || find == 0 ? address : Ask(find, name));
    }

    private static nint Ask(nint find, string name)
    {
        var text = Marshal.StringToHGlobalAnsi(name);
        var address = ((delegate* unmanaged<nint, nint>)find)(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
