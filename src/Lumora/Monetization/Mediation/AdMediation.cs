namespace Lumora.Monetization.Mediation;

/// <summary>The ad service behind the mediation units. It contacts nobody: its ads are placeholder cards with a nominal revenue.</summary>
public static class AdMediation
{
    internal const string NetworkName = "House";
    internal const double FullScreenRevenue = 0.01;
    internal const double BannerRevenue = 0.001;

    static AdMediation() => Runtime.OnReset(() =>
    {
        IsStarted = IsAgeRestrictedUser = false;
        OnScreen = null;
        FailingLoads.Clear();
        FailingShows.Clear();
    });

    /// <summary>Until the service is started, and off a phone, nothing loads.</summary>
    public static bool IsStarted { get; private set; }

    public static bool IsAgeRestrictedUser { get; set; }

    /// <summary>The kinds whose loads fail, for trying out what the game does then.</summary>
    public static HashSet<AdKind> FailingLoads { get; } = [];

    /// <summary>The kinds whose loaded ads fail to show.</summary>
    public static HashSet<AdKind> FailingShows { get; } = [];

    /// <summary>The one placement that may cover the game now.</summary>
    internal static FullScreenPlacement? OnScreen { get; set; }

    /// <summary>Starts the service; placeholder ads need no key, so any will do.</summary>
    public static void Start(string sdkKey) => IsStarted = Runtime.Host.IsPhone;

    internal static void NextFrame(Action report) => ReportLater(report).Forget();

    private static async Task ReportLater(Action report)
    {
        await Wait.NextFrame();
        report();
    }
}
