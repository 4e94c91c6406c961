using Engine.UI;

namespace Playtest;

/// <summary>The only way that a playtest acts: through the input queue, so whatever covers a control gets the press.</summary>
internal sealed class Hand(Sitting sitting)
{
    private const int ScrollEvery = 45;
    private const int MostTaps = 60;

    /// <summary>Waits until something on the path stands still and can be tapped, scrolling to it if need be, and taps it.</summary>
    public void Tap(string path, float patience = 10) => Tap(() => Eyes.All(path), path, patience);

    public void Tap(SceneObject target, float patience = 10) => Tap(() => [target], target.Transform.Path, patience);

    /// <summary>Taps only what can be tapped this very moment, and tells whether there was such a thing.</summary>
    public bool TryTap(string path)
    {
        if (SpotOnAny(Eyes.All(path)) is not { } point)
        {
            return false;
        }

        Tap(point);
        return true;
    }

    /// <summary>Taps what is on the path for as long as there is any, which suits buttons that go once they are pressed.</summary>
    public void TapEach(string path)
    {
        for (var taps = 0; Eyes.See(path); taps++)
        {
            if (taps == MostTaps)
            {
                throw new MissedGoalException($"'{path}' is still there after {taps} taps.");
            }

            Tap(path);
            sitting.Run(0.3f);
        }
    }

    public void Tap(Vector2 point)
    {
        InputQueue.Press(point);
        sitting.Step(2);
        InputQueue.Release();
        sitting.Step(2);
    }

    /// <summary>Drags between two points of the viewport; a rest before lifting leaves a list without momentum.</summary>
    /// <remarks>Points are viewport pixels with y up, unlike a picture of the window: a larger y is higher on the screen.</remarks>
    public void Drag(Vector2 from, Vector2 to, int frames = 15, int restFrames = 0)
    {
        InputQueue.Press(from);
        for (var frame = 0; frame <= frames; frame++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)frame / frames));
            sitting.Step();
        }

        sitting.Step(restFrames);
        InputQueue.Release();
        sitting.Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        sitting.Step(2);
    }

    private static Vector2? SpotOnAny(IEnumerable<SceneObject> targets) =>
        targets.Select(Eyes.SpotOn).FirstOrDefault(spot => spot is not null);

    private void Tap(Func<IEnumerable<SceneObject>> targets, string name, float patience)
    {
        Vector2? before = null;
        for (var frame = 1; frame * sitting.FrameLength < patience; frame++)
        {
            var spot = SpotOnAny(targets());
            if (spot is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 1)
            {
                Tap(point);
                return;
            }

            if (spot is null && frame % ScrollEvery == 0 && targets().FirstOrDefault() is { } hidden)
            {
                ScrollTowards(hidden);
            }

            before = spot;
            sitting.Step();
        }

        var withinReach = string.Join(", ", Eyes.Controls().Select(each => each.Transform.Path));
        throw new MissedGoalException($"'{name}' could not be tapped. Within reach: {withinReach}");
    }

    private void ScrollTowards(SceneObject target)
    {
        if (target.GetComponentAbove<ScrollView>()?.Transform is UIRect view)
        {
            var (low, high) = (view.WorldPoint(new Vector2(0.1f)).AsVector2(), view.WorldPoint(new Vector2(0.9f)).AsVector2());
            var middle = (low + high) / 2;
            Drag(middle, Vector2.Clamp(middle + middle - target.Transform.Position.AsVector2(), low, high), restFrames: 12);
        }
    }
}
