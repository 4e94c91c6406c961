/*
 * Drives the popups and toasts of NativePopup through simulated taps on their scene objects.
 * Answers are collected in a list, so a wrong, missing or doubled callback shows up directly. Each
 * test starts its own device game, since the setups differ.
 */
using Engine.UI;

namespace Lumora.Tests;

public sealed class DialogTests
{
    private readonly List<string> answers = [];

    [Fact]
    public void A_dialog_is_answered_with_the_game_frozen_and_its_scene_gone()
    {
        using TestGame game = Device.Start(yaml: "other: {type: Scene}");
        // The empty label for the third button is why that button is expected to be switched off
        // below.
        NativePopup.ShowNeutral("Title", "Text", "Continue", "Privacy", "", () => answers.Add("accept"), () => answers.Add("neutral"));
        Time.Scale = 0;
        Scenes.Load("other");

        Assert.False(game.Find("SystemDialog/Box/Buttons/Third").IsSwitchedOn);
        // This dialog was not opened with touchOutSide, so a tap beside it must neither close nor
        // answer it.
        TapBeside(game);
        game.Tap("SystemDialog/Box/Buttons/Second");

        Assert.Equal(["neutral"], answers);
        Assert.Null(Objects.FindFirst<DialogBox>());
    }

    [Fact]
    public void Stacked_and_dismissed_dialogs_never_get_each_others_answers()
    {
        using TestGame game = Device.Start();
        NativePopup.ShowQuestion("First", "", "Yes", "No", () => answers.Add("first"));
        NativePopup.ShowQuestion("Second", "", "Yes", "No", () => answers.Add("second"));
        NativePopup.ShowMessage("Third", "", "OK", () => answers.Add("third"), touchOutSide: true);

        // The third dialog goes without an answer, and dismissing must not take one of the two
        // questions with it. The button tap then answers the first, which leaves the second open.
        TapBeside(game);
        NativePopup.DismissCurrentAlert();
        game.Tap("SystemDialog/Box/Buttons/First");

        Assert.Equal(["first"], answers);
        Assert.Equal("Second", Assert.Single(Objects.FindAll<MobileDialogConfirm>()).title);
    }

    [Theory]
    [InlineData(NativePopup.ToastStyle.Short, false)]
    [InlineData(NativePopup.ToastStyle.Long, true)]
    public void A_toast_replaces_the_last_and_fades_in_real_time(NativePopup.ToastStyle style, bool lastsThreeSeconds)
    {
        using TestGame game = Device.Start();
        // With the clock stopped, only a toast that counts unscaled time can vanish: after three
        // seconds the short one is gone and the long one still there.
        Time.Scale = 0;
        NativePopup.ShowToast("old");
        NativePopup.ShowToast("new", style);

        Assert.Equal("new", Assert.Single(Objects.FindAll<SystemToast>()).GetComponentBelow<Label>()!.Text);
        game.Run(3);
        Assert.Equal(lastsThreeSeconds, Objects.FindFirst<SystemToast>() is not null);
    }

    private static void TapBeside(TestGame game)
    {
        // One frame passes before the tap so that a dialog just opened is in place, and three
        // follow so that the tap is handled.
        game.Step();
        InputQueue.Tap(new Vector2(5, 5));
        game.Step(3);
    }
}
