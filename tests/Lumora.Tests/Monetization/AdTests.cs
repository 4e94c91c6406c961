/*
 * Drives each ad unit through a simulated phone and checks what a caller hears, when ads are held
 * back and which impressions are reported. A test starts a game through Device, shows a unit
 * through the Show helper, runs game time and taps the card or banner. The helper's callbacks
 * append one word per outcome to the shared heard list, so the order of the words is the order of
 * the callbacks. Trouble is injected through the static sets of AdMediation, through remote
 * variables or through the unit's own test mode.
 */
using Engine.UI;
using Lumora.Monetization;
using Lumora.Monetization.Mediation;
using Lumora.Scriptable;
using Lumora.Tracking;

namespace Lumora.Tests;

public sealed class AdTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the list starts empty without being cleared.
    /// </summary>
    private readonly List<string> heard = [];

    private static bool CardIsUp => Objects.FindFirst<AdCard>() is not null;

    [Theory]
    [InlineData("RewardAd", true, "displayed completed closed")]
    [InlineData("RewardAd", false, "displayed skipped closed")]
    [InlineData("RewardInterAd", true, "displayed closed completed")]
    [InlineData("RewardInterAd", false, "displayed closed skipped")]
    [InlineData("InterAd", false, "displayed completed closed")]
    [InlineData("AppOpenAd", true, "displayed closed")]
    public void An_ad_holds_the_game_reports_in_order_and_loads_its_successor(string ad, bool watched, string expected)
    {
        using TestGame game = Device.Start();

        Show(ad);
        // Show itself must report nothing; the outcomes arrive in the frames that follow.
        Assert.Empty(heard);
        // The rewarded formats tell the two lengths apart: after 5.2 seconds closing counts as
        // completed, after 1 second as skipped.
        game.Run(watched ? 5.2f : 1);
        Assert.Equal((0, false), (Time.Scale, Unit(ad).IsReady()));
        game.Tap("AdCard/Close");

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal((1, true, false), (Time.Scale, Unit(ad).IsReady(), CardIsUp));
        // A completed RewardAd holds interstitials back; a skipped one, or any other format in the
        // table, does not.
        Assert.Equal(!(ad == "RewardAd" && watched), AdStatic.IsCanShowInterAd);
    }

    [Theory]
    [InlineData("InterAd", "show fails", "failed completed")]
    [InlineData("InterAd", "load fails", "completed failed")]
    [InlineData("InterAd", "second network", "completed")]
    [InlineData("InterAd", "test mode", "completed")]
    [InlineData("RewardAd", "show fails", "failed")]
    [InlineData("RewardAd", "load fails", "failed")]
    [InlineData("RewardAd", "second network", "failed")]
    [InlineData("RewardAd", "test mode", "completed")]
    [InlineData("RewardAd", "desktop", "completed")]
    [InlineData("RewardInterAd", "load fails", "failed")]
    public void An_ad_that_does_not_show_leaves_nobody_waiting(string ad, string trouble, string expected)
    {
        using TestGame game = Device.Start(isPhone: trouble != "desktop");
        switch (trouble)
        {
            case "show fails":
                AdMediation.FailingShows.Add(Unit(ad).Kind);
                break;
            case "load fails":
                // Readiness is decided at load time, so the game must start again with the failure
                // already in place.
                RestartWithFailingLoads(game, Unit(ad).Kind);
                break;
            case "second network":
                // Cutting the last two letters turns RewardAd into RemoteRewardOnSecondNetwork.
                // The spaces and capitals check that the flag is still read as true.
                Assets.Load<StringVariable>($"Remote{ad[..^2]}OnSecondNetwork").Value = " TRUE ";
                break;
            case "test mode":
                Unit(ad).EnableTest(true);
                break;
        }

        Show(ad);
        game.Run(1);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(CardIsUp);
    }

    [Fact]
    public void A_failed_load_is_retried_at_every_second_pass_and_the_old_chain_is_forgotten()
    {
        using TestGame game = Device.Start();
        RestartWithFailingLoads(game, AdKind.Rewarded);
        Show("RewardAd");
        AdMediation.FailingLoads.Clear();

        // After 15.5 seconds the unit is still not ready although loads work again; one more
        // second brings the retry that succeeds.
        game.Run(15.5f);
        Assert.False(Unit("RewardAd").IsReady());
        game.Run(1);
        // Shown without the helper, so no new callbacks are attached. Six seconds would complete
        // the ad, and a second word in the list could come just from the chain of the failed show.
        Unit("RewardAd").Show();
        game.Run(6);
        game.Tap("AdCard/Close");

        Assert.Equal(["failed"], heard);
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_the_first_run_each_other_and_rewards()
    {
        using TestGame game = Device.Start();
        Unit("InterAd").StartFirtTimeCheck();
        // The first call covers the wait after the first run. It ends by showing an interstitial,
        // which starts the 45 second gap that the second call measures.
        AssertQuietFor(120);
        AssertQuietFor(45);

        // An hour clears the gap left by the last interstitial, so the 30 seconds below are owed
        // to the rewarded ad alone.
        game.Host.Calendar += TimeSpan.FromHours(1);
        Show("RewardAd");
        game.Run(6);
        game.Tap("AdCard/Close");
        AssertQuietFor(30);

        game.Restart();
        Unit("InterAd").StartFirtTimeCheck();
        // The first-run wait applies once: after a restart the same check leaves the interstitial
        // free at once.
        Assert.True(Unit("InterAd").IsCanShowAd);

        // Checks both sides of a limit. For 120 the calendar moves 119 seconds and the ad is
        // withheld, which the caller hears as a bare completed; the 1.1 seconds that run next
        // cross the limit, and the second ad goes up and is closed.
        void AssertQuietFor(int seconds)
        {
            game.Host.Calendar += TimeSpan.FromSeconds(seconds - 1);
            heard.Clear();
            Show("InterAd");
            game.Run(1.1f);
            Assert.Equal(["completed"], heard);

            Show("InterAd");
            game.Step(2);
            game.Tap("AdCard/Close");
        }
    }

    /// <summary>
    /// NO lies in the economic area but outside the European Union, CH lies outside both, and GR is
    /// the ISO code for the country that EU texts write as EL.
    /// </summary>
    [Theory]
    [InlineData("GR", true)]
    [InlineData("NO", true)]
    [InlineData("CH", false)]
    public void The_economic_area_is_known_by_the_names_that_devices_report(string region, bool isInside)
    {
        using var game = new TestGame(configure: host => host.Region = region);
        Assert.Equal(isInside, AdStatic.IsInEEA());
    }

    [Fact]
    public void The_app_open_ad_skips_the_first_return()
    {
        using TestGame game = Device.Start();
        // Two identical pause and return rounds: the first shows no card, the second does.
        foreach (bool shows in new[] { false, true })
        {
            Runtime.SetPaused(true);
            Runtime.SetPaused(false);
            game.Step(2);
            Assert.Equal(shows, CardIsUp);
        }
    }

    [Fact]
    public void A_banner_expands_collapses_and_comes_back_after_its_end()
    {
        using TestGame game = Device.Start();
        Show("BannerAd");
        game.Step(2);
        // The first tap expands the strip and is heard as displayed; the second collapses it and
        // is heard as closed.
        game.Tap("AdBanner/Strip");
        game.Tap("AdBanner/Strip");
        Assert.Equal(["displayed", "closed"], heard);

        Unit("BannerAd").Destroy();
        game.Step();
        Assert.Empty(Objects.FindAll<AdBanner>(includeInactive: true));

        // Showing twice must still leave a single banner.
        Show("BannerAd");
        Show("BannerAd");
        game.Step(2);
        Assert.Single(Objects.FindAll<AdBanner>());
        Assert.Equal(new Vector3(270, 0, 0), game.Find<UIRect>("AdBanner/Strip").WorldPoint(new Vector2(0.5f, 0)));
    }

    [Fact]
    public void Impressions_reach_analytics_at_once_and_attribution_only_after_consent()
    {
        using TestGame game = Device.Start(yaml: "AdjustConfig: {type: AdjustConfig, appToken: hush}");
        foreach (string ad in new[] { "InterAd", "RewardAd" })
        {
            Show(ad);
            game.Step(2);
            game.Tap("AdCard/Close");
        }

        // The interstitial has already earned revenue, yet nothing may be written before tracking
        // starts. The call below then releases the held revenue after the start line, ahead of the
        // revenue tracked directly.
        Assert.Empty(Device.Events(Attribution.File));
        AppTracking.StartTrackingAdjust();
        AppTracking.TrackRevenue(0.5, "N", "U", "BANNER", "AdMob");

        // The whole list is compared, so order counts: the interstitial's ad_impression comes
        // after reward_ad_request. No frame has run since the rewarded ad was closed, and no
        // revenue line is expected for it.
        Assert.Equal(
            [
                "inter_ad_impression {}",
                "reward_ad_request {}",
                """ad_impression {"value":0.01,"ad_platform":"AppLovin","ad_format":"INTER","currency":"USD","""
                    + "\"ad_unit_name\":\"inter\",\"ad_source\":\"House\"}",
                "reward_ad_impression {}",
            ],
            Device.Events(Analytics.File));
        Assert.Equal(
            [
                """start {"environment":"Production","hasAppToken":"True"}""",
                """ad_revenue {"source":"applovin_max_sdk","revenue":0.01,"currency":"USD","network":"House","""
                    + "\"unit\":\"inter\",\"placement\":\"INTER\"}",
                """ad_revenue {"source":"admob_sdk","revenue":0.5,"currency":"USD","network":"N","unit":"U","placement":"BANNER"}""",
            ],
            Device.Events(Attribution.File));
    }

    /// <summary>
    /// Looked up on each call, so no test carries a unit over a restart.
    /// </summary>
    private static AdUnitVariable Unit(string ad) => Assets.Load<AdVariable>(ad).Context();

    private static void RestartWithFailingLoads(TestGame game, AdKind kind)
    {
        game.Restart();
        // Added after the restart but before the frames in which the unit loads, so that load
        // fails.
        AdMediation.FailingLoads.Add(kind);
        game.Step(3);
    }

    /// <summary>
    /// The callbacks are attached after Show has returned, so these tests also require that an
    /// immediate failure still reaches them.
    /// </summary>
    private void Show(string ad) => Unit(ad).Show()
        .OnDisplayed(() => heard.Add("displayed"))
        .OnCompleted(() => heard.Add("completed"))
        .OnSkipped(() => heard.Add("skipped"))
        .OnClosed(() => heard.Add("closed"))
        .OnFailedToDisplay(() => heard.Add("failed"));
}
