namespace Fletchway;

/// <summary>A tab: the look of its button, and the canvas that it shows.</summary>
public class TapUI : GameComponent
{
    [Authored] private UIActive button = null!;
    [Authored] private GameCanvasUI canvasUILinker = null!;

    public void Select()
    {
        canvasUILinker.Show();
        button.Active();
    }

    public void UnSelect()
    {
        canvasUILinker.Hide();
        button.DeActive();
    }

    public void UpdateUI(bool isSelect)
    {
        if (isSelect)
        {
            Select();
        }
        else
        {
            UnSelect();
        }
    }
}
