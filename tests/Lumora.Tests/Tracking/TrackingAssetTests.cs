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

        Assert.Throws<NotImplementedException>(bought.Track);
        Assert.Equal(isPhone ? ["tap_play {}", """bought {"what":"hat","price":"5"}"""] : [], Device.Events(Analytics.File).TakeLast(2));
        Assert.Equal(isPhone ? ["""event {"id":"tap_play"}"""] : [], Device.Events(Attribution.File).Skip(1));
    }
}
