namespace Playtest;

/// <summary>What happens to a game from outside: its window is left, resized or stalled, the day changes, the process ends.</summary>
internal sealed class Mishaps(Sitting sitting, Random dice)
{
    private static readonly float[] FrameRates = [30, 30, 30, 60, 60, 144];

    /// <summary>Lets one of them happen, and names it.</summary>
    public string Strike() => dice.Next(20) switch
    {
        < 5 => LookAway(),
        < 8 => Minimize(),
        < 11 => ChangeDay(),
        < 13 => Stall(),
        < 15 => Resize(),
        < 18 => ChangeFrameRate(),
        _ => Restart(isKilled: dice.Next(2) == 0),
    };

    private string Restart(bool isKilled)
    {
        sitting.Relaunch(isKilled);
        return isKilled ? "killed" : "closed";
    }

    private string LookAway()
    {
        // Half of the time, the focus goes in the middle of a press.
        if (dice.Next(2) == 0)
        {
            InputQueue.Press(sitting.Host.ViewportSize * new Vector2(dice.NextSingle(), dice.NextSingle()));
            sitting.Step();
        }

        Runtime.SetFocus(false);
        sitting.Run(dice.NextSingle() * 4);
        Runtime.SetFocus(true);
        return "focus lost";
    }

    private string Minimize()
    {
        Runtime.SetFocus(false);
        Runtime.SetPaused(true);
        sitting.Step();
        Runtime.Step(dice.Next(1, 7200));
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
        return "minimized";
    }

    private string ChangeDay()
    {
        var days = dice.GetItems([1, 1, 1, 2, 9, -1], 1)[0];
        sitting.Host.Calendar = sitting.Host.Calendar.AddDays(days);
        return $"calendar moved by {days} days";
    }

    private string Stall()
    {
        Runtime.Step(dice.Next(1, 30));
        return "stalled";
    }

    private string Resize()
    {
        sitting.Host.ViewportSize = new Vector2(9, 16) * dice.Next(20, 160);
        return $"resized to {sitting.Host.ViewportSize}";
    }

    private string ChangeFrameRate()
    {
        var rate = FrameRates[dice.Next(FrameRates.Length)];
        sitting.FrameLength = 1 / rate;
        return $"{rate} frames a second";
    }
}
