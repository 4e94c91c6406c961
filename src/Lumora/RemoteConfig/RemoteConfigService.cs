using System.Text.Json;

namespace Lumora.Tracking;

/// <summary>How the last fetch of remote configuration went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>Reads a JSON object of strings from the file or HTTP address that a local setting names.</summary>
public sealed class RemoteConfigService
{
    public const string SourceSetting = "LUMORA_REMOTE_CONFIG";

    private readonly string source = Runtime.Host.Setting(SourceSetting) ?? "";
    private Dictionary<string, string?> fetched = [];
    private Dictionary<string, string?> active = [];

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(3);

    public bool IsAvailable => source.Length > 0;

    public FetchStatus LastFetchStatus { get; private set; }

    /// <summary>Fetches afresh; the values take effect at <see cref="Activate"/>.</summary>
    public async Task FetchAsync()
    {
        LastFetchStatus = FetchStatus.Pending;
        try
        {
            fetched = JsonSerializer.Deserialize<Dictionary<string, string?>>(await ReadSource()) ?? throw new JsonException();
            LastFetchStatus = FetchStatus.Success;
        }
        catch (Exception failure) when (
            failure is IOException or UnauthorizedAccessException or HttpRequestException or OperationCanceledException or JsonException)
        {
            LastFetchStatus = FetchStatus.Failure;
        }
    }

    public void Activate() => active = fetched;

    /// <summary>The active value of <paramref name="key"/>; empty when it is unknown.</summary>
    public string GetString(string key) => active.GetValueOrDefault(key) ?? "";

    private async Task<string> ReadSource()
    {
        using var deadline = new CancellationTokenSource(Timeout);
        return Uri.TryCreate(source, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? await Runtime.Host.Http.GetStringAsync(address, deadline.Token)
            : File.ReadAllText(source);
    }
}
