using System.Globalization;
using Engine.Audio;
using Engine.Rendering;

namespace Engine;

/// <summary>Everything the game learns from, or does to, the machine that it runs on.</summary>
public abstract class Host
{
    private static readonly Lazy<HttpClient> SharedHttp = new();

    /// <summary>Where the save, the log and other files of this player live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Makes the game take the branches that it has for phones.</summary>
    public bool IsPhone { get; set; }

    public string ApplicationId { get; init; } = "";

    public string Version { get; init; } = "1.0.0";

    /// <summary>
    /// Whether the frame after a file was handed to the disk waits until the disk has taken it. A window's game never waits; a
    /// host whose frames take no real time does, so that the same input writes the same saves in the same frames.
    /// </summary>
    public bool WaitsForTheDisk { get; set; }

    /// <summary>Frames a second, or -1 for the display's own rate.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Values given at launch; see <see cref="Setting"/>.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    public HttpClient Http { get => field ?? SharedHttp.Value; set; }

    /// <summary>Where sound goes; without one the game plays on in silence.</summary>
    public AudioOutput? Audio { get; set; }

    /// <summary>The graphics card, where there is one that runs compute programs.</summary>
    public virtual IGpu? Gpu { get; set; }

    /// <summary>The calendar clock in the player's time zone.</summary>
    public virtual DateTime Now => DateTime.Now;

    public virtual DateTime UtcNow => DateTime.UtcNow;

    /// <summary>The two-letter code of the device's language.</summary>
    public abstract string Language { get; set; }

    /// <summary>The two-letter code of the device's region.</summary>
    public virtual string Region { get => field ?? RegionInfo.CurrentRegion.TwoLetterISORegionName; set; }

    public abstract string Clipboard { get; set; }

    /// <summary>The size of the portrait viewport, in pixels.</summary>
    public abstract Vector2 ViewportSize { get; set; }

    /// <summary>The part of the viewport that no notch or rounded corner hides, in pixels with y up.</summary>
    public Rect SafeArea { get => field == default ? new Rect(Vector2.Zero, ViewportSize) : field; set; }

    /// <summary>A local setting: the value given at launch, or else the environment variable of that name.</summary>
    public virtual string? Setting(string name) => Settings.GetValueOrDefault(name) ?? Environment.GetEnvironmentVariable(name);

    /// <summary>Hands an address to the browser, and ends with whether one took it.</summary>
    /// <remarks>The game always regains focus afterwards, even where there is none.</remarks>
    public abstract Task<bool> OpenAddress(string address);

    /// <summary>Called before each frame with the real time that it covers.</summary>
    protected internal virtual void BeginFrame(float realSeconds) { }
}
