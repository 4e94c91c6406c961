using Engine.UI;

namespace Fletchway;

/// <summary>
/// Of the enabled signs that share a group, only the one that came first is seen, and the next takes its turn when it goes: two
/// zombies side by side would otherwise each hold up the same hint, one over the other.
/// </summary>
public class OneAtATime : SceneComponent
{
    private static readonly List<OneAtATime> InLine = [];

    /// <summary>Any asset that names the group, such as the flag of the lesson that the signs teach.</summary>
    [Authored] private DataAsset group = null!;

    private CanvasGroup? fader;

    static OneAtATime() => Runtime.OnReset(InLine.Clear);

    protected override void OnEnabled()
    {
        fader ??= GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        InLine.Add(this);
        TakeTurns(group);
    }

    protected override void OnDisabled()
    {
        InLine.Remove(this);
        TakeTurns(group);
    }

    private static void TakeTurns(DataAsset group)
    {
        var isFirst = true;
        foreach (var sign in InLine)
        {
            if (sign.group == group)
            {
                sign.fader!.Alpha = isFirst ? 1 : 0;
                isFirst = false;
            }
        }
    }
}
