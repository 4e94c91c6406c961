namespace Fletchway;

/// <summary>What every screen shares: the stack of pauses and the time at which play began.</summary>
public static class Game
{
    private const string FirstTimeStartKey = "game_is_first_time_start";

    private static int pauseStatckCount;
    private static bool isStated;

    static Game() => Runtime.OnReset(() => (pauseStatckCount, isStated, TimeStart, TimeBonusFirstShowCache) = (0, false, default, default));

    public static DateTime TimeStart { get; private set; }

    public static DateTime TimeBonusFirstShowCache { get; set; }

    public static DateTime TimeCurrent => Runtime.Host.Now;

    /// <summary>Whole seconds since <see cref="Start"/>.</summary>
    public static int TimePlay => (int)(TimeCurrent - TimeStart).TotalSeconds;

    public static bool IsFirstTimeStart
    {
        get => Data.Load(FirstTimeStartKey, false);
        set => Data.Save(FirstTimeStartKey, value);
    }

    public static void Start()
    {
        if (!isStated)
        {
            (isStated, TimeStart) = (true, TimeCurrent);
        }
    }

    public static void Quit() => IsFirstTimeStart = true;

    public static void Pause()
    {
        pauseStatckCount++;
        Time.Scale = 0;
    }

    /// <summary>Ends one pause. With none open, it still restores the normal speed.</summary>
    public static void UnPause()
    {
        pauseStatckCount = int.Max(pauseStatckCount - 1, 0);
        Time.Scale = pauseStatckCount == 0 ? 1 : 0;
    }
}
