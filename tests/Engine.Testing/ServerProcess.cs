using System.Diagnostics;

namespace Engine.Testing;

/// <summary>The online server as a process of its own on loopback; the calling project must reference the server's.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    /// <param name="store">The store file.</param>
    /// <param name="address">Where to listen; a free port when null.</param>
    /// <param name="options">Further options of the server.</param>
    public ServerProcess(string store, Uri? address = null, params string[] options)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Lumora.Online.Server.dll");
        string urls = address?.GetLeftPart(UriPartial.Authority) ?? "http://127.0.0.1:0";
        string[] arguments = [program, "--store", store, "--urls", urls, .. options];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string greeting = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        Address = new Uri(greeting.Split(' ')[^1]);
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
    }

    public Uri Address { get; }

    /// <summary>Ends the server at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
