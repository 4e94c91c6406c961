/*
 * Plays skeletal figures in a small game scene and checks which track, skin and completion
 * callback result. The Title figure waits for the Go event before its chain of tracks starts,
 * while the Statue's chain starts by itself. Tests raise the event or call the figure directly,
 * advance the game clock, and read track 0 through Playing.
 */
using Engine.Figures;
using Lumora.Scriptable;
using Lumora.Skeletal;

namespace Lumora.Tests;

public sealed class SkeletalTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's game. Tracks a, b and
    /// c last 1, 2 and 3 seconds, and the expected times rest on that.
    /// </summary>
    private readonly TestGame game = new("""
        Go: {type: ScriptableEventNoParam}
        Puppet:
          type: FigureData
          bones: {Head: {}}
          slots: {Head: {default: {name: face}}, Hat: {bone: Head}}
          skins: {cap: {Hat: {name: cap}}, knight: {Hat: {name: helmet}, Head: {name: visor}}}
          animations: {a: {name: a, length: 1}, b: {name: b, length: 2}, c: {name: c, length: 3}}
        test:
          type: Scene
          children:
            Title:
              CanvasFigure: {data: Puppet, skins: cap}
              TrackChainSkeletalGraphic:
                skeleton: .
                startupMode: Manual
                playAnimationEvent: Go
                loopLastestTrack: true
                datas:
                  - {trackName: a, loopCount: 2}
                  - {trackName: b}
                  - {trackName: b, loopCount: 1, overrideDuration: true, duration: 1}
                  - {trackName: c}
            Statue:
              WorldFigure: {data: Puppet}
              TrackChainSkeletalAnimation: {skeleton: ., datas: [{trackName: b, loopCount: 5}]}
        """);

    private CanvasFigure Title => game.Find<CanvasFigure>("Title");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chain_plays_each_link_its_number_of_times_and_ends_on_the_last()
    {
        Assets.Load<ScriptableEventNoParam>("Go").Raise();
        game.Run(0.5f);
        List<(string?, bool)> seen = [];
        // Samples fall at 0.5, 1.5, 2.5 and 3.5 seconds. Two plays of a fill the first two; the b
        // links must be over by the last sample, although b alone lasts 2, because its duration is
        // overridden to 1.
        for (var second = 0; second < 4; second++)
        {
            seen.Add(Playing(Title));
            game.Run(1);
        }

        Assert.Equal([("a", true), ("a", false), ("b", false), ("c", true)], seen);
        Assert.Equal(("b", false), Playing(game.Find<Figure>("Statue")));
    }

    /// <summary>
    /// Two raises start two chains. If either survived, five seconds would carry the figure past a,
    /// and the raise while disabled must not start a third.
    /// </summary>
    [Fact]
    public void Disabling_ends_every_chain_that_was_started()
    {
        var go = Assets.Load<ScriptableEventNoParam>("Go");
        go.Raise();
        go.Raise();
        game.Find<TrackChainSkeletalGraphic>("Title").Enabled = false;
        go.Raise();
        game.Run(5);

        Assert.Equal(("a", true), Playing(Title));
    }

    [Fact]
    public void Changes_of_dress_replace_the_skin_and_only_a_full_play_undoes_them()
    {
        (string?, string?) Worn() => (Title.ShownIn("Head")?.Name, Title.ShownIn("Hat")?.Name);

        // The unknown skin is passed over and the later skin wins the Hat slot. PlayOnly leaves
        // the change in place.
        Title.ChangeSkins(["cap", "nobody", "knight"]).PlayOnly("a");
        Assert.Equal(("visor", "helmet"), Worn());
        // A new change starts from the figure's own look, so the knight's visor goes although only
        // the hat was named.
        Title.ChangeAttachment("Hat", "helmet");
        Assert.Equal(("face", "helmet"), Worn());
        Title.Play("a");
        Assert.Equal(("face", "cap"), Worn());
        Assert.Throws<ArgumentException>(() => Title.ChangeAttachment("Hat", "crown"));
    }

    [Fact]
    public void Completion_comes_after_the_length_of_the_track_or_at_once_on_an_empty_one()
    {
        List<string> done = [];
        // Track 1 has nothing on it, so its callback fires without waiting, ahead of the one
        // registered first.
        Title.PlayOnly("b").OnComplete(() => done.Add("b")).OnComplete(() => done.Add("empty"), track: 1);
        game.Run(1.9f);
        Assert.Equal(["empty"], done);
        game.Run(0.2f);
        Assert.Equal(["empty", "b"], done);
        Assert.Equal((3, 0), (Title.Duration("c"), Title.Duration("unknown")));
    }

    private static (string?, bool) Playing(Figure figure) => (figure.Track(0).Current?.Name, figure.Track(0).IsLooping);
}
