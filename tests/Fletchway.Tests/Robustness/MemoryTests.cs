using System.Runtime.CompilerServices;
using Playtest;

namespace Fletchway.Tests;

/// <summary>Playing on keeps the memory of what is in play, not of what has been played.</summary>
public class MemoryTests
{
    [Fact]
    public void The_levels_of_runs_that_have_ended_are_freed()
    {
        using var game = new PlayedGame();
        game.StartOverAt(chapter: 1);

        List<WeakReference> levels = [];
        for (var run = 0; run < 6; run++)
        {
            levels.Add(PlayARun(game));
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // What waits to be used again may still hold on to the latest run, until the next one takes its place.
        Assert.Equal([false, false, false, false, false], levels[..^1].Select(level => level.IsAlive));
    }

    /// <summary>Plays a run from the menu back to the menu, and gives a reference to its level that keeps nothing alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayARun(PlayedGame game)
    {
        game.PressPlay();
        var result = new RunPlayer(game).Play();
        game.RunUntil(() => Eyes.See(result.IsWin ? "WinPopup" : "LosePopup"));
        var level = new WeakReference(Objects.FindFirst<GameManager>()!.LevelMapCurrent);
        game.LeaveResult();
        game.SettleMenu();
        return level;
    }
}
