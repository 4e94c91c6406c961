using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>One choice of a drop-down list; when it becomes the chosen one its highlight grows, and then the list moves on.</summary>
public abstract class DropDownCell : ListCell
{
    private const float HighlightSeconds = 0.25f;

    [Authored] private SceneObject objectHightLight = null!;
    [Authored] private Button buttonSelect = null!;

    private Action? clicked;
    private Func<bool>? isChosen;
    private Action? highlighted;
    private Tween growth;

    public override void RefreshCellView()
    {
        ShowWhetherChosen();
        if (objectHightLight.IsSwitchedOn)
        {
            objectHightLight.Transform.SetScaleX(0);
            growth = Tween.ScaleX(objectHightLight.Transform, 1, HighlightSeconds).OnComplete(highlighted);
        }
    }

    /// <summary>What the row's button does: hands the row to the list's owner.</summary>
    public void OnButtonSelectPressed() => clicked?.Invoke();

    protected override void OnCreated() => buttonSelect.OnClick.AddListener(OnButtonSelectPressed);

    protected void Bind(Action clicked, Func<bool> isChosen, Action? highlighted)
    {
        (this.clicked, this.isChosen, this.highlighted) = (clicked, isChosen, highlighted);
        ShowWhetherChosen();
    }

    private void ShowWhetherChosen()
    {
        growth.Stop();
        objectHightLight.Transform.SetScaleX(1);
        objectHightLight.SetActive(isChosen?.Invoke() ?? false);
    }
}
