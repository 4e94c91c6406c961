/*
 * Checks in which order scenes, objects and the runtime call the hooks of components. Probe
 * components in the authored Content write their hooks into one static journal; a test acts,
 * advances the game with Step where an effect is deferred, and compares Probe.Drain with the
 * expected text. Draining empties the journal, so an assertion covers just what happened since the
 * drain before it. Most tests start from Loaded, which has already dropped the lines that loading
 * wrote.
 */
namespace Engine.Tests;

public class LifeCycleTests
{
    private const string Content = """
        level:
          type: Scene
          children:
            A: {Probe: , children: {B: {Probe: }, Off: {active: false, Probe: }}}
            Shy: {Probe: {hidesWhenCreated: true}}
        other: {type: Scene, children: {C: {Probe: }}}
        """;

    [Fact]
    public void A_scene_wakes_whole_then_announces_itself_then_has_first_frames()
    {
        using var game = new TestGame(Content);
        Scenes.SceneLoaded += (scene, mode) => Probe.Journal.Add($"{scene}.{mode}");
        var load = Scenes.LoadAsync("level", LoadMode.Additive);
        Assert.False(load.IsDone);

        game.Step();

        Assert.True(load.Succeeded);
        // Shy switches itself off inside its created hook, so it gets neither "on" nor "first".
        // Off is authored inactive and does not appear at all.
        Assert.Equal("A.created A.on B.created B.on Shy.created level.Additive A.first B.first", Probe.Drain());
    }

    [Fact]
    public void Activation_is_immediate_and_creation_waits_for_it()
    {
        using var game = Loaded();

        game.Find("A").SetActive(false);
        // Off is now active itself but still sits under the inactive A, so it logs nothing until
        // it is detached below.
        game.Find("Off").SetActive(true);
        Assert.Equal("A.off B.off", Probe.Drain());

        game.Find("Off").Transform.SetParent(null);
        Assert.Equal("Off.created Off.on", Probe.Drain());
        Assert.Equal("level", game.Find("Off").Scene?.Name);
    }

    [Fact]
    public void Destroying_disables_at_once_and_frees_at_the_end_of_the_frame_or_at_once_when_asked()
    {
        using var game = Loaded();
        var child = game.Find<Probe>("B");

        Objects.Destroy(game.Find("A"));
        Assert.Equal("A.off B.off", Probe.Drain());
        // The child counts as dead at once, although its destroyed hook runs only in the next
        // step.
        Assert.False(child.IsAlive());

        game.Step();
        Assert.Equal("A.destroyed B.destroyed", Probe.Drain());
        Assert.Equal(["Shy"], Scenes.Roots.Select(root => root.Name));

        Objects.DestroyNow(game.Find("Shy"));
        // Shy was disabled already, so its end logs no "off".
        Assert.Equal("Shy.destroyed", Probe.Drain());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_single_load_ends_everything_but_what_is_kept()
    {
        using var game = Loaded();
        Objects.KeepAcrossScenes(game.Find("B"));

        Scenes.LoadAsync("other");
        game.Step();

        // B is absent although its parent A ends: being kept, it is neither disabled nor
        // destroyed. The old scene is gone before C is created.
        Assert.Equal("A.off A.destroyed Shy.destroyed C.created C.on C.first", Probe.Drain());
        Assert.Equal("other", Scenes.Active?.Name);
    }

    [Fact]
    public void An_additive_scene_unloads_by_name_and_leaves_the_others()
    {
        using var game = Loaded();
        Scenes.LoadAsync("other", LoadMode.Additive);
        game.Step();
        Probe.Drain();

        var unload = Scenes.UnloadAsync("level");
        // An unknown name does not throw here; it shows up after the step as an unsuccessful
        // operation and one logged error.
        var missing = Scenes.UnloadAsync("nowhere");
        game.Step();

        Assert.Equal("A.off B.off A.destroyed B.destroyed Shy.destroyed", Probe.Drain());
        Assert.Equal(["other"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((true, false), (unload.Succeeded, missing.Succeeded));
        Assert.Contains("nowhere", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void A_failed_load_reports_its_error_and_leaves_the_scenes_standing()
    {
        using var game = Loaded();

        var load = Scenes.LoadAsync("nowhere");
        game.Step();

        Assert.Equal((true, false), (load.IsDone, load.Succeeded));
        Assert.Contains("nowhere", Assert.Single(game.TakeErrors()).Message);
        // A successful load in this default mode would have ended A.
        Assert.True(game.Find("A").IsActive);
    }

    [Fact]
    public void Quitting_during_a_frame_waits_for_its_end_and_stops_last()
    {
        using var game = new TestGame(Content);
        Scenes.Load("other");
        Runtime.Stopped += () => Probe.Journal.Add("stopped");
        // The frame hook runs after "first" within the same step, so the quit request arrives in
        // mid-frame.
        game.Find<Probe>("C").EachFrame = Runtime.Quit;

        game.Step();

        Assert.Equal("C.created C.on C.first C.quit C.off C.destroyed stopped", Probe.Drain());
        Assert.False(Runtime.IsPlaying);
    }

    [Fact]
    public void Focus_and_pause_reach_live_components_once_a_change_before_the_listeners()
    {
        using var game = Loaded();
        Runtime.FocusChanged += hasFocus => Probe.Journal.Add($"focus {hasFocus}");
        Runtime.PauseChanged += isPaused => Probe.Journal.Add($"pause {isPaused}");

        Runtime.SetFocus(false);
        // Repeating the current state must add nothing to the journal.
        Runtime.SetFocus(false);
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);

        Assert.Equal(
            "A.unfocused B.unfocused focus False A.paused B.paused pause True "
                + "A.resumed B.resumed pause False A.focused B.focused focus True",
            Probe.Drain());
    }

    /// <summary>
    /// The step lets the first-frame hooks run, so that the drain removes their lines too and a
    /// test starts with an empty journal.
    /// </summary>
    private static TestGame Loaded()
    {
        var game = new TestGame(Content);
        Scenes.Load("level");
        game.Step();
        Probe.Drain();
        return game;
    }
}
