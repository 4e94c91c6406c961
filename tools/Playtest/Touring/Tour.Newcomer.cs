/*
 * Takes a first launch on a fixed seed from the logo to a menu with its tutorials done, recording
 * a screen at each halt. The order is strict, as each tap needs the screen that the step before it
 * left. BeANewcomer leads to the first run, LoseTheFirstRun brings its defeat back to the menu,
 * and FollowTheTutorials taps through what the menu shows next.
 */
namespace Playtest;

// What a first launch shows, up to the unlock of the missions.
internal sealed partial class Tour
{
    private void BeANewcomer()
    {
        sitting.Launch(Seed);
        Meet("Logo", "launcher", settle: 0);
        Meet("Box/Buttons", "privacy");
        Tap("Box/Buttons/Second");
        Meet("SystemToast", "privacy-unopened", settle: 0.5f);
        WaitOutToast();
        sitting.ReachIntro();
        Meet("SwipeTutorial/Board", "intro");
        Tap("SwipeTutorial");
        Meet("CutScene", "intro-cut-scene", settle: 2);
        sitting.ReachMenu();
        Record("home-new", settle: 0.5f);
        Open("TabBar/Shop", "shop-closed");
        Tap("TabBar/Chapters");
        Open("PlayTab/Next", "chapter-locked", settle: 1);
        Tap("PlayTab/Previous");
        LoseTheFirstRun();
        FollowTheTutorials();
    }

    private void LoseTheFirstRun()
    {
        Tap("PlayTab/Start/Play");
        Meet("SceneTransitionPopup", "curtain", settle: 0.4f);
        sitting.Reach("gameplay");
        Meet("SwipeTutorial/Board", "run-tutorial");
        var idle = new RunPlayer(sitting);
        // Stops as soon as the revive offer is in view, with the run still open, so that the same
        // player can carry on to the defeat after the countdown.
        idle.PlayUntil(() => Eyes.See("Revive/Decline"));
        Record("run-revive", settle: 1);
        Open("Revive/ByAd", "run-countdown", settle: 0.8f);
        idle.Play();
        Meet("LosePopup", "lose", settle: 2);
        sitting.LeaveResult();
    }

    private void FollowTheTutorials()
    {
        Meet("TalentsTutorial/Board", "tutorial-talents");
        Tap("TalentsTutorial/Board/Talents");
        Meet("UpgradeTutorial/Board", "tutorial-upgrade");
        Tap("UpgradeTutorial/Board/Upgrade");
        Tap("TabBar/Chapters");
        Meet("Features/Board", "feature-unlocked", settle: 1.2f);
        sitting.SettleMenu();
    }
}
