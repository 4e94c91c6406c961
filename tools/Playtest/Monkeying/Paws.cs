using Engine.UI;

namespace Playtest;

/// <summary>What a monkey does to a device: it presses, drags and types, always through the input queue.</summary>
internal sealed class Paws(Sitting sitting, Random dice)
{
    private static readonly string[] Texts =
        [
        "Robin", "ıİß Ёж", "  ", "#DE", "{0}", "<color=red>x",
        "'; DROP TABLE players; --", "🏹👨‍👩‍👧", "\0\t\n", "-1", new('W', 80),
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Dictionary<string, int> taps = [];

    /// <summary>Picks at random, but what has been tapped less often is likelier, so that the far corners are reached.</summary>
    public Target Pick(List<Target> targets)
    {
        var chosen = targets.MinBy(target => -double.Log(dice.NextDouble()) * double.Sqrt(1 + taps.GetValueOrDefault(target.Path)))!;
        taps[chosen.Path] = taps.GetValueOrDefault(chosen.Path) + 1;
        return chosen;
    }

    public void Tap(Vector2 spot, int times = 1)
    {
        for (var tap = 0; tap < times; tap++)
        {
            InputQueue.Tap(spot);
            sitting.Step(dice.Next(2, 8));
        }
    }

    /// <summary>Two fingers that lift in the same frame.</summary>
    public void TapTogether(Vector2 first, Vector2 second)
    {
        InputQueue.Press(first);
        InputQueue.Press(second, finger: 1);
        sitting.Step(2);
        InputQueue.Release();
        InputQueue.Release(finger: 1);
        sitting.Step();
    }

    /// <summary>The second tap lands two frames after the first, before any screen has finished moving.</summary>
    public void TapInHaste(Vector2 first, Vector2 second)
    {
        InputQueue.Tap(first);
        InputQueue.Tap(second);
        sitting.Step(4);
    }

    public void Hold(Vector2 spot)
    {
        InputQueue.Press(spot);
        sitting.Run(dice.NextSingle() * 2);
        InputQueue.Release();
        sitting.Step();
    }

    public void Drag(Vector2 from) => sitting.Hand.Drag(from, Anywhere(), frames: dice.Next(1, 30), restFrames: dice.Next(10));

    public void TurnWheel()
    {
        InputQueue.MoveMouse(Anywhere());
        InputQueue.Scroll(dice.Next(-30, 30));
        sitting.Step();
    }

    public void Type()
    {
        sitting.Hand.Type(Texts[dice.Next(Texts.Length)]);
        var key = InputField.Focused is not null && dice.Next(2) == 0 ? Key.Backspace : Keys[dice.Next(Keys.Length)];
        InputQueue.SetKey(key, down: true);
        InputQueue.SetKey(key, down: false);
        sitting.Step(2);
    }

    /// <summary>A point in the viewport or a little outside it, where the letterbox would be.</summary>
    public Vector2 Anywhere() =>
        sitting.Host.ViewportSize * ((new Vector2(dice.NextSingle(), dice.NextSingle()) * 1.1f) - new Vector2(0.05f));
}
