/*
 * Checks that fetching remote settings comes to an end whatever the source does, and that a bad
 * answer leaves the defaults alone. The source is a web address, a local file or nothing, chosen
 * through a host setting before the launch that starts the fetch. Completion is seen through the
 * variable RemoteConfigFetchCompleted, the outcome through two string variables and the logged
 * errors.
 */
using Lumora.Scriptable;
using Lumora.Tracking;

namespace Lumora.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// One usable value, one empty value that must not replace its default of 120, and one key that
    /// no variable claims.
    /// </summary>
    private const string Values = """{"inter_gap": "7", "inter_first_delay": "", "unknown": "x"}""";

    private static bool IsFetched => Assets.Load<BoolVariable>("RemoteConfigFetchCompleted").Value;

    /// <summary>
    /// A null gap marks a failed fetch: the default 45 stays and one error is logged. An empty
    /// source is no failure, so it keeps 45 without an error.
    /// </summary>
    [Theory]
    [InlineData("http://config.test/", 200, Values, "7")]
    [InlineData("file", 0, Values, "7")]
    [InlineData("file", 0, "[1]", null)]
    [InlineData("missing.json", 0, "", null)]
    [InlineData("http://config.test/", 500, Values, null)]
    [InlineData("http://config.test/", -1, Values, null)]
    [InlineData("", 0, "", "45")]
    public void The_fetch_always_ends_and_only_real_values_replace_the_defaults(string source, int status, string body, string? gap)
    {
        using TestGame game = Device.Start(configure: host =>
        {
            string file = Path.Combine(host.DataFolder, "remote.json");
            // Written in each case, but read just when the source is the word file; missing.json
            // is never created.
            File.WriteAllText(file, body);
            host.Settings[RemoteConfigService.SourceSetting] = source == "file" ? file : source;
            host.Http = Device.Internet(status, body);
        });

        game.RunUntil(() => IsFetched, seconds: 200);

        Assert.Equal(gap ?? "45", Assets.Load<StringVariable>("RemoteInterGap").Value);
        Assert.Equal("120", Assets.Load<StringVariable>("RemoteInterFirstDelay").Value);
        string[] errors = gap is null ? ["FetchComplete was unsuccessful\nLastFetchStatus: Failure"] : [];
        Assert.Equal(errors, game.TakeErrors().Select(e => e.Message));
    }

    [Fact]
    public void A_failing_listener_does_not_hold_up_the_launch()
    {
        using TestGame game = Device.Start(configure: host => host.Http = Device.Internet(200, Values));
        game.Host.Settings[RemoteConfigService.SourceSetting] = "http://config.test/";
        game.Restart();
        // Subscribed after the restart and before any frame runs, so the listener is in place when
        // the fetched 7 arrives and makes it throw.
        Assets.Load<StringVariable>("RemoteInterGap").OnValueChanged += _ => throw new InvalidOperationException();

        game.RunUntil(() => IsFetched);
        game.Step();

        // The exception is reported once and does not keep the completion flag from being set.
        Assert.Single(game.TakeErrors());
    }
}
