using Lumora.Online;
using Lumora.Online.Http;
using Lumora.Online.Sqlite;

namespace Fletchway;

/// <summary>The game's way to the online services: the server that a local setting names, or else a store in the data folder.</summary>
public static class OnlineServices
{
    public const string ServerSetting = "server";

    private static IOnlineStore? store;
    private static OnlineClient? client;

    static OnlineServices() => Runtime.OnReset(() =>
    {
        store?.Dispose();
        (store, client) = (null, null);
    });

    public static OnlineClient Client => client ??= Connect();

    private static OnlineClient Connect()
    {
        Host host = Runtime.Host;
        string server = host.Setting(ServerSetting) ?? "";
        store = server.Length > 0
            ? new HttpOnlineStore(host.Http, new Uri(server))
            : new SqliteOnlineStore(Path.Combine(host.DataFolder, "online.db"), new HostClock(host));

        // A session belongs to one server and one key: no token is shown to another server, and a key copied in takes effect.
        string owner = Secrets.Hash(server + PlayerKey.ReadOrCreate())[..16];
        return new OnlineClient(store, Path.Combine(host.DataFolder, $"session-{owner}"));
    }

    private sealed class HostClock(Host host) : TimeProvider
    {
        public override long TimestampFrequency => 1000;

        public override DateTimeOffset GetUtcNow() => host.UtcNow;

        public override long GetTimestamp() => (long)(Time.UnscaledNow * TimestampFrequency);
    }
}
