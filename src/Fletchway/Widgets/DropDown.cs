using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>Unfolds and folds the panel of a list of choices, and turns the arrow of its button to match.</summary>
internal sealed class DropDown(UIRect panel, RecyclingList list, Transform arrow, float foldedHeight)
{
    public const float RowHeight = 120;

    private const float UnfoldedHeight = 666;
    private const float FoldSeconds = 0.5f;
    private const float ArrowSeconds = 0.3f;

    private static readonly Vector3 OpenArrow = new(0, 0, 90);

    private bool isFilled;
    private Tween fold;
    private Tween arrowTurn;

    public event Action? Moving;

    public event Action? Rested;

    /// <summary>Whether the list is open, or on its way there.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the arrow lies at rest, pointing closed. While it turns, either way, a press closes the list.</summary>
    public bool IsArrowClosed => arrow.LocalEulerAngles.Z == 0;

    /// <summary>Goes by the arrow: it opens the list only from rest, so a press while the list folds lets it fold.</summary>
    public void Toggle()
    {
        if (IsArrowClosed)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    public void Close()
    {
        if (IsOpen)
        {
            list.ScrollbarVisibility = ScrollbarVisibility.Never;
            Move(open: false);
        }
    }

    private void Open()
    {
        panel.SceneObject.SetActive(true);
        panel.SizeDelta = panel.SizeDelta with { Y = foldedHeight };
        Move(open: true);
        if (!isFilled)
        {
            isFilled = true;
            list.Reload();
        }
    }

    private void Move(bool open)
    {
        IsOpen = open;
        list.Rect.Pivot = new Vector2(0.5f, 1);

        arrowTurn.Stop();
        arrowTurn = Tween.LocalEulerAngles(arrow, open ? OpenArrow : Vector3.Zero, ArrowSeconds).From(open ? Vector3.Zero : OpenArrow);

        fold.Stop();
        fold = Tween.Size(panel, panel.SizeDelta with { Y = open ? UnfoldedHeight : foldedHeight }, FoldSeconds).OnComplete(ComeToRest);
        Moving?.Invoke();
    }

    private void ComeToRest()
    {
        panel.SceneObject.SetActive(IsOpen);
        list.ScrollbarVisibility = ScrollbarVisibility.Always;
        list.Rect.Pivot = new Vector2(0.5f);
        Rested?.Invoke();
    }
}
