/*
 * Sets up the conditions for rare screens through the host's settings, calendar and device kind,
 * then relaunches so that the game starts under them. The three visits share one host, and what
 * one leaves set still holds in the next.
 */
using System.Reflection;
using Lumora;
using Lumora.Rate;
using Lumora.SceneFlow;
using Lumora.Tracking;

namespace Playtest;

// The screens that only circumstances bring up: a phone, a week gone by, a newer version, a tester's build, a lost connection.
internal sealed partial class Tour
{
    private const string NewerVersion = """{"new_version": "1.1.0", "changelog": "A new chapter, and new hats."}""";
    private const string DeadAddress = "http://127.0.0.1:1/";

    private void MeetTheNotices()
    {
        var remoteValues = Path.Combine(sitting.Host.DataFolder, "remote.json");
        File.WriteAllText(remoteValues, NewerVersion);
        sitting.Host.Settings[RemoteConfigService.SourceSetting] = remoteValues;
        sitting.Host.IsPhone = true;
        sitting.Host.Calendar += TimeSpan.FromDays(7);
        sitting.Relaunch();
        Meet("UpdatePopup", "update", settle: 1.5f);
        Close("UpdatePopup");
        Meet("Rating/Frame", "rating");
        // The failure is set for this one tap only, and cleared before any later request for a
        // review.
        StoreReview.FailsToLaunch = true;
        Open("Rating/Rate", "rating-unopened", settle: 0.5f);
        StoreReview.FailsToLaunch = false;
        WaitOutToast();
        sitting.SettleMenu();
        Tap("PlayTab/DailyReward");
        Tap("DailyRewardPopup/ClaimX5");
        Meet("AdCard", "ad", settle: 2);
        // Without this, the two relaunches still to come would be offered the newer version again.
        // The phone and the calendar, a week ahead, stay as they are.
        sitting.Host.Settings.Remove(RemoteConfigService.SourceSetting);
    }

    private void VisitTheAdministrator()
    {
        // The first eight hex digits of a new GUID, set before the relaunch and typed into the
        // panel below.
        var password = Guid.NewGuid().ToString("N")[..8];
        sitting.Host.Settings[Administrator.PasswordSetting] = password;
        sitting.Relaunch();
        // Comes after the relaunch, since it writes to the settings of the running game, and
        // before the menu and the run that should show the panel.
        SwitchOn("enableAdministrator");
        sitting.ReachMenu();
        sitting.PressPlay();
        Open("AdministratorPanel/Slide", "administrator-locked", settle: 0.3f);
        Tap("AdministratorPanel/Password");
        sitting.Hand.Type(password);
        Open("AdministratorPanel/Join", "administrator", settle: 0.3f);
    }

    private void LoseTheConnection()
    {
        sitting.Host.Settings[C.Network.AddressSetting] = DeadAddress;
        sitting.Relaunch();
        SwitchOn("requireInternet");
        Meet("NoInternetPopup", "no-internet");
    }

    /// <summary>Makes the game that has just been launched a build with one more of the framework's switches set.</summary>
    private static void SwitchOn(string setting) =>
        typeof(TessarSettings).GetField(setting, BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(TessarSettings.Instance, true);
}
