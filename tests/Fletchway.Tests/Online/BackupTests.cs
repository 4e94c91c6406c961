/*
 * Plays backup, restore and question popups on the small online stage, with no server process
 * involved. Most cases go through Choose, which opens a confirmation, accepts it and picks a
 * platform, then read the text of the notification popup. AssertChooserIsUsableAgain answers that
 * notice and closes the chooser, so it can follow only while the notice is showing. Saved state is
 * compared either as the bytes of Data.Backup or through the RateDisplayTimes variable.
 */
using System.Text;
using Engine.UI;
using Lumora;
using Lumora.Online;
using Lumora.Scriptable;

namespace Fletchway.Tests;

public sealed class BackupTests
{
    private const string Notice = "NotificationPopup/Frame/Body/Sheet/Message";

    [Theory]
    [InlineData(null, "You have no backup yet.")]
    [InlineData(new byte[0], "Your backup can't be read. Nothing was changed.")]
    [InlineData(new byte[] { 1, 255, 255, 255, 127, 3 }, "Your backup can't be read. Nothing was changed.")]
    public void A_missing_or_damaged_backup_changes_nothing(byte[]? stored, string notice)
    {
        using TestGame game = OnlineStage.Start();
        // Null stands for a player who never stored anything, so nothing is uploaded; an empty
        // array is a stored file of length zero and has to be told apart from that.
        if (stored is not null)
        {
            OnlineServices.Client.SignInAsync(PlayerKey.ReadOrCreate()).Forget();
            OnlineServices.Client.SaveFileAsync("masterdata", stored).Forget();
        }

        byte[] before = Data.Backup();
        Choose(game, "RestoreDataPopup", "Apple");

        Assert.Equal(notice, game.TextOf(Notice));
        Assert.Equal(before, Data.Backup());
        // Having no backup is an ordinary answer and logs nothing, while an unreadable one logs
        // exactly one error.
        Assert.Equal(stored is null ? 0 : 1, game.TakeErrors().Count);
        AssertChooserIsUsableAgain(game);
    }

    /// <summary>
    /// A folder is created where the key file belongs, so the key can be neither read nor written
    /// as a file, and sign-in has to fail with the notice of the chosen platform.
    /// </summary>
    [Theory]
    [InlineData("Games", "Signing in with your games account failed.")]
    [InlineData("Apple", "Signing in with your Apple account failed.")]
    public void Without_a_credential_nobody_is_signed_in(string platform, string notice)
    {
        using TestGame game = OnlineStage.Start(host => Directory.CreateDirectory(Path.Combine(host.DataFolder, PlayerKey.FileName)));

        Choose(game, "BackupDataPopup", platform);

        Assert.Equal(notice, game.TextOf(Notice));
        Assert.Null(OnlineServices.Client.PlayerId);
        AssertChooserIsUsableAgain(game);
    }

    [Fact]
    public void A_restore_reaches_saved_variables_and_the_key_reaches_neither_save_nor_log()
    {
        using TestGame game = OnlineStage.Start();
        var prompts = Assets.Load<IntVariable>("RateDisplayTimes");
        prompts.Value = 3;
        Choose(game, "BackupDataPopup", "Games");
        Assert.Equal("Your progress is backed up!", game.TextOf(Notice));
        AssertChooserIsUsableAgain(game);

        // Moves the variable away from the backed-up 3, so that finding 3 again can come only from
        // the restore.
        prompts.Value = 4;
        Choose(game, "RestoreDataPopup", "Games");

        Assert.Equal(("Your progress is restored!", 3), (game.TextOf(Notice), prompts.Value));
        string key = Secrets.Read(Path.Combine(game.Host.DataFolder, PlayerKey.FileName))!;
        // Latin1 turns each byte into one character, and dropping the zeros joins text stored with
        // two bytes per character: the bytes a, 0, b, 0 become "ab". The key is thus found in
        // either width.
        string saveWithoutPadding = Encoding.Latin1.GetString(Data.Backup()).Replace("\0", "", StringComparison.Ordinal);
        Assert.DoesNotContain(key, saveWithoutPadding + string.Concat(game.Logged), StringComparison.Ordinal);
    }

    [Fact]
    public void A_restore_is_kept_by_a_kill_before_its_notice_is_answered()
    {
        using TestGame game = OnlineStage.Start();
        Assets.Load<IntVariable>("RateDisplayTimes").Value = 3;
        Choose(game, "BackupDataPopup", "Games");
        AssertChooserIsUsableAgain(game);
        Assets.Load<IntVariable>("RateDisplayTimes").Value = 4;
        // Puts the 4 into the save as well, so a restore that lived only in memory would come back
        // as 4 after the kill.
        Data.SaveAll();

        Choose(game, "RestoreDataPopup", "Games");
        Assert.Equal("Your progress is restored!", game.TextOf(Notice));
        // Lets the write gap pass with the notice still unanswered, then restarts without
        // quitting, so nothing that is saved on quitting can help.
        game.Run(Data.WriteGap);
        game.Restart(quit: false);

        Assert.Equal(3, Assets.Load<IntVariable>("RateDisplayTimes").Value);
    }

    [Theory]
    [InlineData("Accept", "yes")]
    [InlineData("Decline", "no")]
    public void A_question_runs_only_the_action_of_its_answer(string button, string expected)
    {
        using TestGame game = OnlineStage.Start();
        List<string> answers = [];
        game.Open("QuestionPopup");
        Objects.FindFirst<QuestionView>()!.SetAction(() => answers.Add("yes"), () => answers.Add("no"));

        game.Tap(button);

        Assert.Equal([expected], answers);
        Assert.Empty(OnlineStage.Popups.Popups);
    }

    [Fact]
    public void A_confirmation_given_while_its_popup_is_still_opening_is_dropped_and_can_be_given_again()
    {
        using TestGame game = OnlineStage.Start();
        OnlineStage.Popups.Push("BackupDataPopup", playAnimation: true);
        // Four steps leave the opening animation unfinished, which the next assertion confirms;
        // without that the test would not reach the case it is about.
        game.Step(4);
        Assert.True(OnlineStage.Popups.IsInTransition);

        // Invokes the listeners directly instead of tapping, so the confirmation arrives in
        // mid-transition whatever the pointer could reach.
        game.Find<Button>("Confirm").OnClick.Invoke();
        game.Run(1);
        Assert.False(game.Shows("ChoosePlatformLoginPopup"));

        game.Tap("Confirm");
        Assert.True(game.Shows("ChoosePlatformLoginPopup"));
    }

    private static void Choose(TestGame game, string confirmation, string platform)
    {
        game.Open(confirmation);
        game.Tap("Confirm");
        game.Tap(platform);
    }

    /// <summary>
    /// Expects the notice on top of the chooser. Once the notice is answered, the chooser's Block
    /// must be hidden, and closing the chooser must leave no popup behind.
    /// </summary>
    private static void AssertChooserIsUsableAgain(TestGame game)
    {
        game.Tap("Ok");
        Assert.False(game.Shows("ChoosePlatformLoginPopup/Frame/Body/Block"));
        game.Tap("Close");
        Assert.Empty(OnlineStage.Popups.Popups);
    }
}
