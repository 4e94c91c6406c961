/*
 * Checks which tracking events reach the event files of a simulated device, and how the analytics
 * file is kept from growing without limit. Device.Start supplies the game, the code under test
 * writes its events, and Device.Events reads the lines back for comparison.
 */
using Lumora.Tracking;

namespace Lumora.Tests;

public sealed class TrackingAssetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Authored_events_are_sent_on_a_phone_only(bool isPhone)
    {
        using TestGame game = Device.Start(isPhone, """
            Tap: {extends: TrackedTap, with: {name: tap_play}}
            Bought: {type: ScriptableTrackingFirebaseTwoParam, eventName: bought, paramName1: what, paramName2: price}
            """);
        AppTracking.StartTrackingAdjust();
        var bought = Assets.Load<ScriptableTrackingFirebaseTwoParam>("Bought");

        Assets.Load<ScriptableTrackingNoParam>("Tap").Track();
        bought.Track("hat", "5");

        // An asset with two parameters refuses the call without arguments, whether or not the
        // device is a phone.
        Assert.Throws<NotImplementedException>(bought.Track);
        // Taking the last two lines leaves out anything logged before the two Track calls. Off a
        // phone the file must hold no event at all.
        Assert.Equal(isPhone ? ["tap_play {}", """bought {"what":"hat","price":"5"}"""] : [], Device.Events(Analytics.File).TakeLast(2));
        // The first attribution line comes before the tracked events and is skipped. Bought must
        // not show up here, as it goes to analytics alone.
        Assert.Equal(isPhone ? ["""event {"id":"tap_play"}"""] : [], Device.Events(Attribution.File).Skip(1));
    }

    [Fact]
    public void A_full_event_file_is_set_aside_and_the_newest_events_go_on_in_a_new_one()
    {
        using TestGame game = Device.Start();
        // 600 lines of a little over 1,000 characters pass the limit of 512 * 1024 = 524,288 bytes
        // once but not twice. One file is therefore set aside, and the two files together must
        // still hold all 600 events.
        var padding = new string('x', 1000);
        for (int i = 0; i < 600; i++)
        {
            Analytics.LogEvent("level_1_start", ("n", i), ("padding", padding));
        }

        var (kept, setAside) = (new FileInfo(Analytics.File), new FileInfo(Analytics.File + ".old"));
        Assert.True(setAside.Exists && setAside.Length <= 512 * 1024 && kept.Length < setAside.Length, "the file grew without bound");
        string[] newest = Device.Events(Analytics.File);
        Assert.StartsWith("""level_1_start {"n":599,""", newest[^1], StringComparison.Ordinal);
        string[] all = [.. Device.Events(Analytics.File + ".old"), .. newest];
        Assert.Equal(600, all.Count(line => line.StartsWith("level_1_start", StringComparison.Ordinal)));
    }
}
