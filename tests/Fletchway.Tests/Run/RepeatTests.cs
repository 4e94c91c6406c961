using Playtest;

namespace Fletchway.Tests;

public sealed class RepeatTests
{
    [Fact]
    public void The_same_seed_and_the_same_play_give_the_same_run()
    {
        var run = Trace(seed: 5);

        Assert.Equal(run, Trace(seed: 5));
        Assert.NotEqual(run, Trace(seed: 6));
    }

    /// <summary>Where the hero is in each frame of the first forty seconds, and how many enemies are about.</summary>
    private static List<(Vector3 Hero, int Enemies)> Trace(int seed)
    {
        using var game = new PlayedGame(() => Roads.Season(), seed);
        game.ReachMenu();
        game.SettleMenu();
        game.PressPlay();

        List<(Vector3, int)> frames = [];
        var (hero, end) = (RunPlayer.Level!.Player!, Time.Now + 40);
        var player = new GoodPlayer(game) { AfterFrame = () => frames.Add((hero.Transform.Position, Objects.FindAll<Enemy>().Count)) };
        player.PlayUntil(() => Time.Now >= end);
        return frames;
    }
}
