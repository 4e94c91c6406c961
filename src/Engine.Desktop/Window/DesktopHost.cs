using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>The host of a game that is played in a window on this computer.</summary>
public sealed class DesktopHost(GameWindow window) : Host
{
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(5);

    private bool isAway;

    public override string Language { get; set; } =
        CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is var code and not "iv" ? code : "en";

    public override string Clipboard
    {
        get => window.Clipboard;
        set => window.Clipboard = value;
    }

    public override IGpu? Gpu => base.Gpu ?? window.Renderer.Gpu;

    /// <summary>Follows the window, which only the player resizes.</summary>
    public override Vector2 ViewportSize
    {
        get => window.ViewportSize;
        set => throw new NotSupportedException("The viewport follows the window.");
    }

    /// <summary>Where this user's files of an application belong.</summary>
    public static string DefaultDataFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    public override async Task<bool> OpenAddress(string address)
    {
        isAway = true;
        if (OpenerFor(address) is not { } opener)
        {
            Log.Warning($"Only web and mail addresses are opened, and '{address}' is neither.");
            return false;
        }

        try
        {
            using var process = Process.Start(opener);
            return process is null || await HasHandedOver(process, address);
        }
        catch (Win32Exception error)
        {
            Log.Warning($"There is no browser to open {address}: {error.Message}");
            return false;
        }
    }

    /// <summary>The system's opener for an address, or null for what could name a file, a program or an option.</summary>
    internal static ProcessStartInfo? OpenerFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            return null;
        }

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }

    /// <summary>Whether the opener found a program for the address: it fails at once where there is none.</summary>
    /// <remarks>An opener that is still running after a while has started a browser, which it may wait for.</remarks>
    internal static async Task<bool> HasHandedOver(Process opener, string address)
    {
        using var patience = new CancellationTokenSource(OpenerPatience);
        try
        {
            await opener.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            return true;
        }

        if (opener.ExitCode != 0)
        {
            Log.Warning($"No program opened {address}: the opener ended with {opener.ExitCode}.");
        }

        return opener.ExitCode == 0;
    }

    protected internal override void BeginFrame(float realSeconds)
    {
        // A browser that is missing, or opens behind the window, never takes the focus away by itself.
        if (isAway && Runtime.HasFocus)
        {
            Runtime.SetFocus(false);
            Runtime.SetFocus(true);
        }

        isAway = false;
    }
}
