/*
 * Plays a looping clip of half a second in a small scene and counts what AnimatorPlay reports:
 * laps, the end of a counted play, and events by name. Initialize comes before the first play or
 * registration.
 */
namespace Fletchway.Tests;

public class AnimatorPlayTests
{
    private const string Content = """
        Swing: {type: AnimationClip, length: 0.5, loop: true, events: {0.5: Hit}}
        test: {type: Scene, children: {Figure: {Animator: {clips: Swing}, AnimatorPlay: }}}
        """;

    [Fact]
    public void A_plain_play_reports_every_lap_and_a_counted_one_stops()
    {
        using var game = new TestGame(Content);
        var play = game.Find<AnimatorPlay>("Figure");
        var (laps, parts, ends) = (0, 0, 0);
        play.Initialize();

        Assert.Null(play.Play("Unknown"));
        play.Play("Swing", actionCompleted: () => laps++);
        game.Run(1.2f);
        play.Play("Swing", count: 3, () => parts++, () => ends++);
        game.Run(4);

        // 1.2 s hold two whole laps of 0.5 s; the 4 s after them would hold eight, but the count
        // stops the play at three, with one end.
        Assert.Equal((2, 3, 1), (laps, parts, ends));
    }

    [Fact]
    public void An_event_reaches_every_action_of_its_name_until_the_name_is_dropped()
    {
        using var game = new TestGame(Content);
        var play = game.Find<AnimatorPlay>("Figure");
        var heard = "";
        play.Initialize();
        play.RegisterEvent("Hit", () => heard += "a");
        play.RegisterEvent("Hit", () => heard += "b");

        play.Play("Swing");
        game.Run(0.4f);
        // The action given here is neither of the two registered, yet both fall silent: the name
        // alone decides.
        play.UnRegisterEvent("Hit", () => { });
        game.Run(1);

        Assert.Equal("ab", heard);
    }
}
