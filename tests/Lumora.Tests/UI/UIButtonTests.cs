/*
 * Plays short gesture strings on a single button and checks its clicks, sounds, tracking events
 * and squash motion. GameWith builds a scene around the settings under test, and Perform turns
 * each character into input followed by frames. Expected answers depend on the simulated time
 * between characters, so a change to the steps in Perform shifts the timing of all cases.
 */
using Lumora.Sound;
using Lumora.Tracking;
using Lumora.UI;

namespace Lumora.Tests;

public class UIButtonTests
{
    /// <summary>Gestures: t taps, [ presses, ] releases, x slides off the button, and each dot lets a tenth of a second pass.</summary>
    [Theory]
    [InlineData("clickType: OnlySingleClick", "tt...t", "click click")]
    [InlineData("allowMultipleClick: true", "tt", "click click")]
    [InlineData("clickType: OnlySingleClick", "[x]", "")]
    [InlineData("clickType: OnlyDoubleClick", "t...t...", "")]
    [InlineData("clickType: OnlyDoubleClick", "t.t", "double")]
    [InlineData("clickType: Instant", "tt", "click click double")]
    [InlineData("clickType: Delayed", "t.", "")]
    [InlineData("clickType: Delayed", "t...", "click")]
    [InlineData("clickType: Delayed", "tt...", "double")]
    [InlineData("clickType: LongClick", "[...]....", "click")]
    [InlineData("clickType: LongClick", "[......]t", "long click")]
    [InlineData("clickType: LongClick", "[...x....]", "")]
    [InlineData("clickType: Hold", "[.]...", "click")]
    [InlineData("clickType: Hold", "[.....]t", "hold click")]
    [InlineData("clickType: Hold, interactable: false", "[.....]t", "")]
    public void Each_click_mode_answers_its_own_gestures(string settings, string gestures, string answers)
    {
        using var game = GameWith(settings);
        var button = game.Find<UIButton>("Button");
        List<string> heard = [];
        button.OnClick.AddListener(() => heard.Add("click"));
        button.onDoubleClick.AddListener(() => heard.Add("double"));
        button.onLongClick.AddListener(() => heard.Add("long"));
        // A hold is reported on each frame, so the word is added the first time only.
        button.onHold.AddListener(_ => heard.AddRange(heard.Contains("hold") ? [] : ["hold"]));

        // The cases bracket the time limits. For double clicks a second tap after one dot counts
        // and after three dots comes too late; a long click is still a plain click at three dots
        // and is long at six.
        Perform(game, gestures);
        Assert.Equal(answers, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("OnlySingleClick", "tt", 1, 1)]
    [InlineData("Instant", "tt", 3, 2)]
    [InlineData("Delayed", "tt...", 1, 0)]
    [InlineData("LongClick", "[......]", 1, 0)]
    [InlineData("Hold", "[.....]", 0, 0)]
    public void Every_answer_but_a_hold_sounds_and_only_plain_clicks_are_tracked(string clickType, string gestures, int sounds, int events)
    {
        // Three dollar signs make triple braces the placeholder, so the single braces of the
        // settings stay as they are.
        using var game = GameWith($$$"""
            clickType: {{{clickType}}}, enabledSound: true, audioClick: {}, audioPlayEvent: Play, enabledTracking: true,
                          trackingEvent: {scriptableTrackingFirebaseNoParamEvent: {eventName: tap}}
            """);
        game.Host.IsPhone = true;
        var heard = 0;
        // The raised event stands in for playing the sound: the handler counts the request and
        // returns a handle.
        Assets.Load<ScriptableEventAudio>("Play").OnRaised += sound => new AudioHandle(heard++, sound);

        Perform(game, gestures);
        // With Instant, two taps give two clicks and a double click: three sounds, but two events
        // because a double click is not tracked.
        Assert.Equal((sounds, events), (heard, Device.Events(Analytics.File).Length));
    }

    [Fact]
    public void A_hold_counts_up_each_frame_and_ends_with_a_release_that_brings_no_click()
    {
        using var game = GameWith("clickType: Hold");
        var button = game.Find<UIButton>("Button");
        List<float> held = [];
        button.onHold.AddListener(held.Add);

        // Seven dots hold the button for about 0.7 seconds, yet the last reported value is about
        // 0.5, so counting starts only after some 0.2 seconds.
        Perform(game, "[.......");
        // The release arrives while the button cannot be used. It must still end the hold, or the
        // dots that follow would go on adding to the list.
        button.Interactable = false;
        Perform(game, "]");
        button.Interactable = true;
        Perform(game, ".....");
        Assert.Equal(0.5f, held[^1], 0.05f);
        // The last value divided by the frame length equals the number of reports, so there is one
        // report per frame and each adds one frame, about 30 in all.
        Assert.Equal(held[^1] / TestGame.FrameSeconds, held.Count, 0.1f);
    }

    [Theory]
    [InlineData("Immediate", 0.5f, 1)]
    [InlineData("Normal", 0.5f, 0.75f)]
    [InlineData("Uniform", 1, 1)]
    [InlineData("Late", 1, 0.75f)]
    public void Each_motion_squashes_in_its_own_moment_and_comes_back(string motion, float whileHeld, float soonAfterRelease)
    {
        using var game = GameWith($"motionData: {{motion: {motion}, scale: 0.5, duration: 0.2, ease: Linear}}");
        var button = game.Find("Button").Transform;

        Perform(game, "[.....");
        Assert.Equal(whileHeld, button.LocalScale.X, 0.01f);
        Perform(game, "].");
        // About half of the 0.2 seconds has passed since the release. Normal is then halfway back
        // from 0.5 to 1, at about 0.75. Late was still at 1 while held, so its 0.75 shows a squash
        // that begins with the release.
        Assert.Equal(soonAfterRelease, button.LocalScale.X, 0.06f);
        Perform(game, "....");
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_button_hidden_in_mid_press_comes_back_whole()
    {
        using var game = GameWith("timeDisableButton: 9, motionData: {motion: Normal, scale: 0.5, duration: 1}");
        var button = game.Find<UIButton>("Button");
        // Well under a second passes in this whole test, so neither the 9 seconds of
        // timeDisableButton nor the one-second motion can end by itself. Hiding and showing the
        // button has to reset both.
        Perform(game, "t[.");
        button.SceneObject.SetActive(false);
        Perform(game, "]...");
        button.SceneObject.SetActive(true);
        Assert.Equal((true, Vector3.One), (button.Interactable, button.Transform.LocalScale));
    }

    /// <summary>
    /// The settings land inside the braces of UIButton, so callers pass pairs separated by commas.
    /// The spaces keep those single braces apart from the double braces of the placeholder.
    /// </summary>
    private static TestGame GameWith(string settings) => new($$"""
        Play: {type: ScriptableEventAudio}
        test:
          type: Scene
          children:
            Canvas:
              Canvas: {}
              children:
                Button: {UIRect: {size: 200}, Image: {}, UIButton: { {{settings}} } }
        """);

    private static void Perform(TestGame game, string gestures)
    {
        foreach (var gesture in gestures)
        {
            Action input = gesture switch
            {
                't' => () => game.Click("Button"),
                '[' => () => InputQueue.Press(game.PointOf("Button")),
                ']' => () => InputQueue.Release(),
                'x' => () => InputQueue.Move(Vector2.One),
                _ => () => game.Step(5),
            };
            input();
            // The closing step makes a dot 5 + 1 = 6 frames, a tenth of a second, and puts a frame
            // between any two inputs.
            game.Step();
        }
    }
}
