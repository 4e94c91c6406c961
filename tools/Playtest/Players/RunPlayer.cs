using Fletchway;
using Lumora.Scriptable;

namespace Playtest;

/// <summary>How a run ended: the stage reached, counted from 1, and the seconds of play without pauses.</summary>
internal sealed record RunResult(bool IsWin, int Stage, float Seconds);

/// <summary>Sits through a run. By itself it is the idle player, who answers the panels that hold the game and never steers.</summary>
internal class RunPlayer(Sitting sitting)
{
    private const float LongestPause = 30;
    private const int PanelLookEvery = 10;

    /// <summary>Called after each frame of play, to take pictures or measures.</summary>
    public Action? AfterFrame { get; set; }

    public static LevelMap? Level => Objects.FindFirst<GameManager>()?.LevelMapCurrent.OrNull();

    protected Sitting Sitting => sitting;

    /// <summary>Plays the level to its end. It buys no revive, and leaves the result's popup to the caller.</summary>
    public RunResult Play()
    {
        sitting.RunUntil(() => Level is not null);
        var (track, start) = (Level!.LevelData, Time.Now);
        var (won, lost) = (Assets.Load<ScriptableEventNoParam>("LevelWon"), Assets.Load<ScriptableEventNoParam>("NotRevive"));
        bool? isWin = null;
        won.OnRaised += Win;
        lost.OnRaised += Lose;
        PlayUntil(() => isWin is not null);
        won.OnRaised -= Win;
        lost.OnRaised -= Lose;
        return new RunResult(isWin is true, track.StageCurrentCount + 1, Time.Now - start);

        void Win() => isWin = true;
        void Lose() => isWin ??= false;
    }

    /// <summary>Plays on until the goal holds, and lifts the finger. The level must not be replaced meanwhile.</summary>
    public void PlayUntil(Func<bool> goal, float patience = 3600)
    {
        sitting.RunUntil(() => Level is not null);
        var (hero, start) = (Level!.Player!, Time.Now);
        for (var pausedFrames = 0; !goal(); pausedFrames = Time.Scale == 0 ? pausedFrames + 1 : 0)
        {
            if (pausedFrames * sitting.FrameLength > LongestPause || Time.Now - start > patience)
            {
                throw new MissedGoalException($"The run is stuck at {hero.Transform.Position.Z:0}, with a time scale of {Time.Scale}.");
            }

            if (Time.Scale > 0)
            {
                Act(hero);
            }
            else if (pausedFrames % PanelLookEvery == 0)
            {
                LetGo();
                AnswerPanel(hero);
            }

            sitting.Step();
            AfterFrame?.Invoke();
        }

        LetGo();
    }

    /// <summary>One frame's worth of play.</summary>
    protected virtual void Act(Player hero) { }

    protected virtual void LetGo() { }

    protected virtual ChestBossGiftItemUI Choose(IEnumerable<ChestBossGiftItemUI> offers, Player hero) => offers.First();

    private void AnswerPanel(Player hero)
    {
        if (Eyes.See("AdCard"))
        {
            sitting.Hand.Tap("AdCard/Close");
            return;
        }

        if (sitting.Hand.TryTap("Bonus/Go") || (Eyes.See("SwipeTutorial/Board") && sitting.Hand.TryTap("SwipeTutorial")))
        {
            return;
        }

        if (Objects.FindFirst<ChestBossGiftUI>() is { IsOpen: true } choice)
        {
            sitting.Hand.Tap(Choose(choice.Slots.Where(slot => slot.Data is not null), hero).SceneObject);
        }
        else
        {
            sitting.Hand.TryTap("Revive/Decline");
        }
    }
}
