using System.Collections;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>Notices that a calendar day has begun, even while the player sits in the menu, and starts the day's missions afresh.</summary>
public class NewDaySetup : GameComponent
{
    private const string LastResetKey = "game_time_late_update";

    [Authored] private List<BoolVariable> listResetOnNewDay = [];
    [Authored] private bool isUpdateTime = true;
    [Authored] private float timeUpdateSecond = 1;
    [Authored] private BoolVariable isFirstStart = null!;
    [Authored] private DailyMissionSource dailyMissionSource = null!;

    private Routine? poll;

    /// <summary>
    /// The moment after which a reset is due, kept between checks: reading the saved time decodes text, and the menu polls it
    /// every second. Forgotten at each reset and restore.
    /// </summary>
    private DateTime? resetDue;

    /// <summary>The local time of the last reset.</summary>
    public static DateTime TimeLateUpdate
    {
        get => Data.Load(LastResetKey, DateTime.MinValue);
        set => Data.Save(LastResetKey, value);
    }

    public void CheckNewDay()
    {
        if (Runtime.Host.Now - TimeLateUpdate.Date > TimeSpan.FromDays(1))
        {
            NewDay();
        }
    }

    public void NewDay()
    {
        resetDue = null;
        TimeLateUpdate = Runtime.Host.Now;
        listResetOnNewDay.ForEach(flag => flag.Value = true);
        dailyMissionSource.Reset();
    }

    protected override void OnFirstFrame()
    {
        CheckNewDay();
        Data.Restored += ForgetResetDue;
        poll = isUpdateTime ? StartRoutine(Poll()) : null;
    }

    protected override void OnQuitting() => isFirstStart.Value = true;

    protected override void OnDestroyed()
    {
        Data.Restored -= ForgetResetDue;
        StopRoutine(poll);
    }

    private void ForgetResetDue() => resetDue = null;

    private IEnumerator Poll()
    {
        var nextCheck = 0f;
        var interval = Wait.Until(() => Time.Now >= nextCheck);
        while (true)
        {
            resetDue ??= TimeLateUpdate.Date + TimeSpan.FromDays(1);
            if (Runtime.Host.Now > resetDue)
            {
                CheckNewDay();
            }

            nextCheck = Time.Now + timeUpdateSecond;
            yield return interval;
        }
    }
}
