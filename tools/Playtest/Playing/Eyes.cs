using Engine.UI;

namespace Playtest;

/// <summary>What a player can see. A path may skip steps: "WinPopup/Continue" is any Continue in a WinPopup.</summary>
internal static class Eyes
{
    // The middle first; a badge or a pointing hand may cover it.
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.25f, 0.3f), new(0.75f, 0.3f), new(0.25f, 0.7f), new(0.75f, 0.7f)];

    public static bool InScene(string name) => Scenes.Find(name) is not null;

    /// <summary>The active objects on a path, in the order they are drawn.</summary>
    public static IEnumerable<SceneObject> All(string path)
    {
        var steps = path.Split('/');
        return Objects.FindAll<Transform>()
            .Where(each => each.Name == steps[^1] && LiesUnder(each.Parent, steps.AsSpan(..^1)))
            .Select(each => each.SceneObject);
    }

    public static bool See(string path) => All(path).Any();

    /// <summary>The words of all labels on and under the first object on a path.</summary>
    public static string Read(string path) =>
        string.Join(' ', (All(path).FirstOrDefault() ?? throw new MissedGoalException($"'{path}' is not shown."))
            .GetComponentsBelow<Label>().Select(label => label.Text));

    /// <summary>Every control that a tap would work now.</summary>
    public static List<Control> Controls() => Objects.FindAll<Control>().FindAll(control => SpotOn(control.SceneObject) is not null);

    public static bool CanTap(string path) => All(path).Any(each => SpotOn(each) is not null);

    /// <summary>A point at which a press reaches this object or a control in it, unless it is covered or switched off.</summary>
    public static Vector2? SpotOn(SceneObject target)
    {
        foreach (var spot in Spots)
        {
            if (target is { IsActive: true, Transform: UIRect rect }
                && rect.WorldPoint(spot).AsVector2() is var point
                && new Rect(Vector2.Zero, Runtime.Host.ViewportSize).Contains(point)
                && Pointers.PressTargetAt(point) is { } pressed
                && pressed.Transform.IsChildOf(rect)
                && pressed.GetComponent<Control>() is not { IsInteractable: false })
            {
                return point;
            }
        }

        return null;
    }

    private static bool LiesUnder(Transform? parent, ReadOnlySpan<string> steps) =>
        steps.IsEmpty || (parent is not null && LiesUnder(parent.Parent, parent.Name == steps[^1] ? steps[..^1] : steps));
}
