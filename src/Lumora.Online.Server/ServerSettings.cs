using System.Net;

namespace Lumora.Online.Server;

/// <summary>What the operator chose on the command line, with the defaults for what they left out.</summary>
internal sealed record ServerSettings(
    string Store,
    int AddressLimit,
    int PlayerLimit,
    TimeSpan LimitWindow,
    int AccountLimit,
    long StoreBytes,
    IReadOnlyList<IPAddress> TrustedProxies)
{
    public const string TrustedProxyOption = "--trusted-proxy";

    public static ServerSettings Read(IConfiguration options, string[] args) => new(
        options["store"] ?? "online.db",
        Positive(options, "address-limit", 1200),
        Positive(options, "player-limit", 300),
        TimeSpan.FromSeconds(Positive(options, "limit-window", 60)),
        Positive(options, "account-limit", 20),
        Positive(options, "store-megabytes", 1024) * 1024L * 1024,
        [.. Repeated(args, TrustedProxyOption).Select(Address)]);

    private static int Positive(IConfiguration options, string name, int fallback) => options.GetValue(name, fallback) is var value and > 0
        ? value
        : throw new ArgumentException($"--{name} takes a whole number above 0.");

    private static IPAddress Address(string text) => IPAddress.TryParse(text, out IPAddress? address)
        ? address
        : throw new ArgumentException($"{TrustedProxyOption} takes an IP address, not \"{text}\".");

    /// <summary>The values of an option that may be given more than once, which the configuration would fold into the last one.</summary>
    private static IEnumerable<string> Repeated(string[] args, string option)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == option && i + 1 < args.Length)
            {
                yield return args[++i];
            }
            else if (args[i].StartsWith(option + "=", StringComparison.Ordinal))
            {
                yield return args[i][(option.Length + 1)..];
            }
        }
    }
}
