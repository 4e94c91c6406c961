/*
 * Poses a puppet of two bones and checks which attachments its skins show and how its animation
 * tracks add up, queue and mix. The scene in Content puts the figure on Hero. Tests change its
 * skin or tracks, let time pass where it matters, and read the result through ShownIn or the Head
 * helper.
 */
using Engine.Figures;

namespace Engine.Tests;

public sealed class FigureTests
{
    private const string Content = """
        Puppet:
          type: FigureData
          bones: {Body: {at: [0, 100]}, Head: {parent: Body, at: [0, 50]}}
          slots: {Head: {default: {name: face}}, Hat: {bone: Head}}
          skins: {cap: {Hat: {name: cap}}, knight: {Hat: {name: helmet}, Head: {name: visor}}}
          animations:
            bow: {joints: {Body: {rz: 90, alpha: 0.5}}}
            nod: {length: 0.5, joints: {Head: {y: -10}}}
        test:
          type: Scene
          children:
            Hero: {CanvasFigure: {data: Puppet, skins: [knight, nobody, cap]}}
        """;

    [Fact]
    public void Skins_lie_over_each_other_and_over_the_defaults()
    {
        using var game = new TestGame(Content);
        var figure = game.Find<Figure>("Hero");
        // Later skins win slot by slot: cap replaces knight's helmet but has nothing for Head, so
        // the visor stays. The unknown name "nobody" is passed over.
        Assert.Equal(("visor", "cap"), (figure.ShownIn("Head")?.Name, figure.ShownIn("Hat")?.Name));

        figure.Skin = figure.Combine("bare", "nobody");
        // Neither name is a skin, which leaves the defaults: a face for Head and nothing for Hat.
        Assert.Equal(("face", null), (figure.ShownIn("Head")?.Name, figure.ShownIn("Hat")?.Name));
        Assert.Contains("no slot 'Tail'", Assert.Throws<ArgumentException>(() => figure.ShownIn("Tail")).Message);
    }

    [Fact]
    public void Tracks_add_up_down_the_bones_until_they_are_cleared()
    {
        using var game = new TestGame(Content);
        var figure = game.Find<Figure>("Hero");
        figure.Track(0).Play("bow", loop: false);
        figure.Track(1).Play("nod", loop: false);
        // The nod shortens Head's offset from 50 to 40, and the bow turns that offset by 90
        // degrees to (-40, 0) from Body at (0, 100). Head has no alpha of its own and takes Body's
        // 0.5.
        Assert.Equal((new Vector2(-40, 100), 0.5f), Head(figure));

        figure.ClearTracks();
        Assert.Equal((new Vector2(0, 150), 1), Head(figure));
    }

    [Fact]
    public void Queued_animations_wait_for_the_lap_or_their_delay_and_mix_in()
    {
        using var game = new TestGame(Content);
        var figure = game.Find<Figure>("Hero");
        var track = figure.Track(0);
        track.Play("bow", loop: true);
        game.Run(1.5f);
        // Queued at 1.5 s, in the middle of bow's second lap, so nod has to wait until 2 s.
        track.Enqueue("nod", loop: false);
        track.EnqueueEmpty(delay: 1, mix: 1);

        game.Run(0.4f);
        // At 1.9 s the current animation is still bow, known by its length of 1.
        Assert.Equal(1, track.Current?.Length);
        game.Run(1);
        // At 2.9 s nod has ended and holds its last pose, 150 - 10.
        Assert.Equal(140, Head(figure).Position.Y);
        game.Run(0.6f);
        // The empty entry began at 3 s, one second after nod, and at 3.5 s it is half mixed in:
        // 150 - 5.
        Assert.Equal(145, Head(figure).Position.Y);
        Assert.Null(track.Current);
    }

    /// <summary>
    /// The first text must occur in Content exactly as written; otherwise Replace changes nothing
    /// and no error is thrown.
    /// </summary>
    [Theory]
    [InlineData("parent: Body", "parent: Neck", "no bone 'Neck'")]
    [InlineData("{Head: {y", "{Tail: {y", "no bone 'Tail'")]
    [InlineData("cap: {Hat", "cap: {Shoe", "no slot 'Shoe'")]
    public void A_wrong_name_is_an_error_in_content(string right, string wrong, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => new TestGame(Content.Replace(right, wrong))).Message);

    private static (Vector2 Position, float Alpha) Head(Figure figure)
    {
        // Index 1 is Head, listed after Body. Rounding removes the small errors of the rotation so
        // that tests can compare exactly.
        var (toFigure, alpha) = figure.PoseBones()[1];
        return (Vector2.Round(toFigure.Translation), alpha);
    }
}
