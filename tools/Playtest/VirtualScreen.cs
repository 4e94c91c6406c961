using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Playtest;

/// <summary>A display of our own, for a machine that has none.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    private VirtualScreen(Process server)
    {
        this.server = server;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlatformNotSupportedException("Xvfb did not start."));
        PointProcessAt(Display);
    }

    public string Display { get; }

    /// <summary>Starts one, and points this process at it until it is disposed.</summary>
    /// <param name="size">Its width and height in pixels, as in 1280x1024.</param>
    public static VirtualScreen Start(string size = "2400x2400") => new(StartServer(size));

    /// <summary>Gives null where there is a display already.</summary>
    public static VirtualScreen? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? Start() : null;

    public void Dispose()
    {
        PointProcessAt(Environment.GetEnvironmentVariable("DISPLAY"));
        server.Kill();
        server.Dispose();
    }

    // The window library reads the native environment, which .NET's own copy doesn't reach.
    private static void PointProcessAt(string? display) =>
        _ = setenv("DISPLAY\0"u8.ToArray(), Encoding.ASCII.GetBytes(display + "\0"), overwrite: 1);

    private static Process StartServer(string size)
    {
        try
        {
            string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset"];
            return Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception error)
        {
            throw new PlatformNotSupportedException("There is no display, and no Xvfb to make one.", error);
        }
    }

    [DllImport("libc")]
    private static extern int setenv(byte[] name, byte[] value, int overwrite);
}
