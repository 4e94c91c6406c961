/*
 * Operates the settings popup and the credits opened from it as a player would, with taps, a held
 * finger and relaunches. InSettings starts the game and opens the popup; OpenSettings alone does
 * so again after a relaunch. Several tests press in the middle of an animation, so the lengths
 * passed to Run decide which state the press meets.
 */
using Engine.UI;
using Lumora;
using Lumora.Scriptable;
using Lumora.UI;
using Playtest;

namespace Fletchway.Tests;

public class SettingsPopupTests
{
    private static readonly string[] Switches = ["Music", "Sound", "Vibration"];

    /// <summary>
    /// Found through the scroller, so it is only usable once the credits have been opened.
    /// </summary>
    private static ScrollView Roll => Objects.FindFirst<CreditScroller>()!.RequireComponent<ScrollView>();

    private static (float Music, float Sound, bool Vibration) States =>
        (Assets.Load<FloatVariable>("MusicVolume").Value, Assets.Load<FloatVariable>("SfxVolume").Value, Vibration.EnableVibration);

    [Fact]
    public void The_switches_and_the_language_take_effect_at_once_and_are_kept()
    {
        using var game = InSettings();
        // Each tap flips its switch. All three begin on, so the first round gives (0, 0, false)
        // and the second, after the relaunch, (1, 1, true).
        Array.ForEach(Switches, name => game.Hand.Tap($"SettingPopup/{name}"));
        game.Hand.Tap("SettingPopup/Language");
        game.Hand.Tap("Country_German");
        game.Run(1);
        Assert.False(Eyes.See("SettingPopup/DropDown"));
        Assert.Equal("Einstellungen", Eyes.Read("SettingPopup/Header"));

        game.Relaunch();
        OpenSettings(game);
        Assert.Equal("Deutsch German", Eyes.Read("SettingPopup/Language"));
        Assert.Equal((0, 0, false), States);
        // A switch that is off is drawn in grayscale, so the look is checked along with the stored
        // value.
        Assert.All(Switches, name => Assert.Equal(ToneMode.Grayscale, ToneOf(name)));

        Array.ForEach(Switches, name => game.Hand.Tap($"SettingPopup/{name}"));
        Assert.Equal((1, 1, true), States);
        Assert.All(Switches, name => Assert.Equal(ToneMode.None, ToneOf(name)));
    }

    [Fact]
    public void The_language_list_opens_again_however_it_was_closed()
    {
        using var game = InSettings();
        // The list is closed by its header, by a choice and by its header again, the last one
        // showing that it still works after a choice.
        foreach (var closer in (string[])["SettingPopup/Language", "Country_English", "SettingPopup/Language"])
        {
            game.Hand.Tap("SettingPopup/Language");
            // A language can only be tapped once the list has unfolded, hence the longer wait; the
            // header is pressed at 0.1, while the list is still opening.
            game.Run(closer == "Country_English" ? 1 : 0.1f);
            game.Hand.Tap(closer);
            game.Run(1);
            Assert.False(Eyes.See("SettingPopup/DropDown"));
        }

        game.Hand.Tap("SettingPopup/Language");
        game.Run(1);
        Assert.True(Eyes.CanTap("Country_Russian"));
    }

    [Fact]
    public void A_press_while_the_language_list_folds_lets_it_fold()
    {
        using var game = InSettings();
        game.Hand.Tap("SettingPopup/Language");
        game.Run(1);
        game.Hand.Tap("SettingPopup/Language");
        game.Run(0.1f);

        // This press comes 0.1 into the folding and must not turn it round. Only the press after
        // the list has gone opens it again.
        game.Hand.Tap("SettingPopup/Language");
        game.Run(1);

        Assert.False(Eyes.See("SettingPopup/DropDown"));
        game.Hand.Tap("SettingPopup/Language");
        game.Run(1);
        Assert.True(Eyes.CanTap("Country_Russian"));
    }

    [Fact]
    public void The_credits_roll_stop_under_a_finger_and_roll_on_to_the_end()
    {
        using var game = InSettings();
        game.Hand.Tap("SettingPopup/Credits");
        // Passes the pause before the credits start to move, so the next stretch measures steady
        // rolling: about 110 units in 1, give or take 10.
        game.Run(3);
        var before = Roll.Content.AnchoredPosition.Y;
        game.Run(1);
        Assert.Equal(110, Roll.Content.AnchoredPosition.Y - before, tolerance: 10f);

        InputQueue.Press(game.Host.ViewportSize / 2);
        game.Step(2);
        // From here the variable holds the scroll position, which falls to 0 at the end, and no
        // longer the offset of the content.
        before = Roll.VerticalPosition;
        game.Run(2);
        Assert.Equal(before, Roll.VerticalPosition);

        InputQueue.Release();
        game.Run(2);
        // The lower bound shows that the credits went on from where they were held instead of
        // jumping to the end; the upper one that they moved at all.
        Assert.InRange(Roll.VerticalPosition, 0.1f, before - 0.05f);
        game.RunUntil(() => Roll.VerticalPosition < 0.001f, patience: 20);
    }

    /// <summary>
    /// Opening the credits turns multi-touch off, and closing must bring back the earlier setting.
    /// Both values are tried, since a fixed one would pass a single case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_credits_before_they_roll_leaves_nothing_behind(bool multiTouch)
    {
        using var game = InSettings();
        Touches.MultiTouch = multiTouch;
        game.Hand.Tap("SettingPopup/Credits");
        game.Run(0.3f);
        Assert.False(Touches.MultiTouch);

        game.Hand.Tap("CreditPopup/Close");
        // Waits far longer than the credits take to start, so a delayed start left over from the
        // closed popup would have time to act.
        game.Run(30);
        Assert.Equal(multiTouch, Touches.MultiTouch);
    }

    private static ToneMode ToneOf(string name) => Eyes.All($"SettingPopup/{name}").Single().RequireComponent<ToneEffect>().Mode;

    private static PlayedGame InSettings()
    {
        var game = new PlayedGame(() => Roads.Season());
        OpenSettings(game);
        return game;
    }

    private static void OpenSettings(PlayedGame game)
    {
        game.ReachMenu();
        game.Hand.Tap("Home/Settings");
        game.Run(0.5f);
    }
}
