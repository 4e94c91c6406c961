/*
 * Checks that the system's culture leaks into neither the labels nor the save. Play takes the same
 * route under a given culture and returns the labels it read along with the save's bytes, and the
 * theory compares such a run with one in the invariant culture. A second test starts a separate
 * process in Turkish, to cover what is set up once per process.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.UI;
using Lumora;
using Lumora.SceneFlow;
using Playtest;

namespace Fletchway.Tests;

/// <summary>German swaps the decimal point and the date's order; Turkish also has two letters i.</summary>
public class CultureTests
{
    /// <summary>
    /// The order matters: a button can be tapped only after those before it have opened its page or
    /// closed the popup in front of it.
    /// </summary>
    private static readonly string[] Errands =
    [
        "TabBar/Talents", "Kinds/Bow", "TalentRow/Upgrade", "TabBar/Cards", "TabBar/Shop", "Golden/Info", "ChestInfoPopup/Close",
        "TabBar/Chapters", "PlayTab/Missions", "TaskPopup/AchievementsTab", "TaskPopup/Close",
        "PlayTab/DailyReward", "DailyRewardPopup/Claim", "DailyRewardPopup/Close",
    ];

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_system_culture_changes_no_label_and_no_saved_byte(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        // Where .NET runs without culture data, a named culture can behave like the invariant one,
        // and the comparison below would pass without testing anything.
        Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);

        // Both runs use PlayedGame's default seed, so chance plays out alike and a difference
        // points to the culture.
        var (usual, other) = (Play(CultureInfo.InvariantCulture), Play(culture));

        Assert.Equal(usual.Labels, other.Labels);
        Assert.Equal(usual.Save, other.Save);
    }

    // What a process learns of its types and content, it learns once, so that takes a process of its own.
    [LinuxFact]
    public void A_process_that_starts_in_Turkish_loads_the_content_and_keeps_its_progress()
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), "journey"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["LC_ALL"] = "tr_TR.UTF-8";
        using var playtest = Process.Start(start)!;

        // Reads the output to its end before waiting for the exit, since a child that fills the
        // pipe would otherwise block and never finish.
        Assert.Contains("\"progressKept\":true", playtest.StandardOutput.ReadToEnd());
        playtest.WaitForExit();
        Assert.Equal(0, playtest.ExitCode);
    }

    /// <summary>Shops, plays a run to its end and comes back the next day, reading every label on the way.</summary>
    private static (SortedSet<string> Labels, byte[] Save) Play(CultureInfo culture)
    {
        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = new PlayedGame(() =>
            {
                Roads.Season(chaptersWon: 1);
                // Large enough to need a group separator, which is a comma in the invariant
                // culture and a point in German.
                UserData.AddCoin(123_456);
            });
            // A set, since the same text is read many times over; ordinal, so that its order
            // doesn't depend on the culture under test.
            SortedSet<string> labels = new(StringComparer.Ordinal);
            game.ReachMenu();
            game.SettleMenu();
            foreach (var button in Errands)
            {
                game.Hand.Tap(button);
                game.Run(1);
                Read();
            }

            game.PressPlay();
            new GoodPlayer(game) { AfterFrame = Glance }.Play();
            game.Run(2);
            Read();
            game.LeaveResult();
            // A day passes between the two launches, so labels that depend on the date are read as
            // well.
            game.Host.Calendar += TimeSpan.FromDays(1);
            game.Relaunch();
            game.ReachMenu();
            Read();
            return (labels, Data.Backup());

            void Read() => labels.UnionWith(Objects.FindAll<Label>().Select(label => label.Text));

            void Glance()
            {
                // Samples the labels every 120th frame, because reading them in each frame of a
                // whole run would be slow.
                if (Time.FrameCount % 120 == 0)
                {
                    Read();
                }
            }
        }
        finally
        {
            // Restores the culture even when the run fails, so that later tests on this thread
            // aren't affected.
            CultureInfo.CurrentCulture = outer;
        }
    }
}
