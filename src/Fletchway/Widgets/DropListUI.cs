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

    // From the nearest item, which is the last child, to the farthest.
    private readonly List<Item> items = [];
    private readonly List<Tween> listTween = [];
    private DelayHandle? delayTime;
    private bool isShowed;
    private bool isAction;

    private Vector3 Direction => type switch
    {
        EDropDirectionType.DOWN => -Transform.Up,
        EDropDirectionType.UP => Transform.Up,
        _ => -Vector3.UnitY,
    };

    protected override void OnEnabled()
    {
        if (items.Count == 0)
        {
            FindItems();
        }

        listTween.Clear();
        isShowed = isAction = false;
        bg.SizeDelta = bg.SizeDelta with { Y = 0 };
        items.ForEach(item => item.Rect.AnchoredPosition = item.Closed.AsVector2());
    }

    protected override void OnDisabled()
    {
        listTween.ForEach(tween => tween.Stop());
        delayTime?.Cancel();
    }

    /// <summary>Opens or folds the list, unless it is still moving.</summary>
    public void Select()
    {
        if (isAction || items.Count == 0)
        {
            return;
        }

        isShowed = !isShowed;
        isAction = true;
        var (duration, ease) = isShowed ? (timeShow, easeShow) : (timeHide, easeHide);
        foreach (var item in items)
        {
            listTween.Add(Tween.LocalPosition(item.Rect, isShowed ? item.Open : item.Closed, duration, ease));
        }

        var height = isShowed ? offsetEnd + float.Abs(items[^1].Open.Y) : 0;
        listTween.Add(Tween.Size(bg, bg.SizeDelta with { Y = height }, duration, ease));
        delayTime = App.Delay(duration, ComeToRest);
    }

    private void FindItems()
    {
        for (var i = 0; i < content.ChildCount; i++)
        {
            var rect = (UIRect)content.GetChild(content.ChildCount - 1 - i);
            items.Add(new Item(rect, new Vector3(rect.AnchoredPosition, 0), Direction * (offsetStat + (space * i))));
        }
    }

    private void ComeToRest()
    {
        listTween.Clear();
        isAction = false;
    }

    private readonly record struct Item(UIRect Rect, Vector3 Closed, Vector3 Open);
}
