/*
 * Slides the children of content out from a button and back, resizing the background with them.
 * The first enabling records each item's folded and unfolded position; Select then tweens all
 * items to one set or the other. A delay as long as the tweens calls ComeToRest, which lets Select
 * work again.
 */
using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>The way a drop list opens.</summary>
public enum EDropDirectionType
{
    DOWN,
    UP,
}

/// <summary>A list of panels that fan out from a button and fold back into it.</summary>
public sealed class DropListUI : GameComponent
{
    [Authored] private Transform content = null!;
    [Authored] private UIRect bg = null!;
    [Authored] private float timeShow = 0.5f;
    [Authored] private Ease easeShow;
    [Authored] private float timeHide = 0.25f;
    [Authored] private Ease easeHide;
    [Authored] private float offsetStat = 50;
    [Authored] private float offsetEnd = 50;
    [Authored] private float space = 100;
    [Authored] private EDropDirectionType type;

    // Parallel, from the nearest item, which is the last child, to the farthest.
    private readonly List<UIRect> listRect = [];
    private readonly List<Vector3> listPosMove = [];
    private readonly List<Vector3> listPosDefault = [];
    private readonly List<Tween> listTween = [];
    private DelayHandle? delayTime;
    private bool isShowed;
    /// <summary>
    /// True from an accepted Select until ComeToRest; presses in between are ignored.
    /// </summary>
    private bool isAction;

    private Vector3 Direction => type switch
    {
        EDropDirectionType.DOWN => -Transform.Up,
        EDropDirectionType.UP => Transform.Up,
        _ => -Vector3.UnitY,
    };

    protected override void OnEnabled()
    {
        // Folded positions are read only once. On a later enabling the items may lie unfolded or
        // halfway, and that would be taken for their home.
        if (listRect.Count == 0)
        {
            FindItems();
        }

        listTween.Clear();
        // Disabling cancels the delay that would have cleared isAction, so each enabling starts
        // folded and ready.
        isShowed = isAction = false;
        bg.SizeDelta = bg.SizeDelta with { Y = 0 };
        for (var i = 0; i < listRect.Count; i++)
        {
            listRect[i].AnchoredPosition = listPosDefault[i].AsVector2();
        }
    }

    protected override void OnDisabled()
    {
        listTween.ForEach(tween => tween.Stop());
        delayTime?.Cancel();
    }

    /// <summary>Opens or folds the list, unless it is still moving.</summary>
    public void Select()
    {
        // An empty list must stop here, because listPosMove[^1] below would throw.
        if (isAction || listRect.Count == 0)
        {
            return;
        }

        isShowed = !isShowed;
        isAction = true;
        var (duration, ease) = isShowed ? (timeShow, easeShow) : (timeHide, easeHide);
        var targets = isShowed ? listPosMove : listPosDefault;
        for (var i = 0; i < listRect.Count; i++)
        {
            listTween.Add(Tween.LocalPosition(listRect[i], targets[i], duration, ease));
        }

        // The last entry is the farthest item. With three items, the default offsets and an
        // upright transform it lies 250 away, so the background grows to 300.
        var height = isShowed ? offsetEnd + float.Abs(listPosMove[^1].Y) : 0;
        listTween.Add(Tween.Size(bg, bg.SizeDelta with { Y = height }, duration, ease));
        delayTime = App.Delay(duration, ComeToRest);
    }

    private void FindItems()
    {
        listPosDefault.Clear();
        listPosMove.Clear();
        for (var i = 0; i < content.ChildCount; i++)
        {
            // Counts back from the last child, which gets index 0 and so the shortest way to go.
            var rect = (UIRect)content.GetChild(content.ChildCount - 1 - i);
            listRect.Add(rect);
            listPosDefault.Add(new Vector3(rect.AnchoredPosition, 0));
            // With the default offsets the items land 50, 150, 250 and so on from the origin.
            listPosMove.Add(Direction * (offsetStat + (space * i)));
        }
    }

    private void ComeToRest()
    {
        listTween.Clear();
        isAction = false;
    }
}
