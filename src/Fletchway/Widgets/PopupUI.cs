using Engine.UI;

namespace Fletchway;

/// <summary>A popup panel that lives in its canvas, outside any popup container, and opens after a delay.</summary>
public class PopupUI : GameCanvasUI
{
    [Authored] protected bool isShow = true;
    [Authored] private float timeDelayShow = 1;
    [Authored] private SceneObject bg = null!;
    [Authored] private AnimationUI enter = null!;
    [Authored] private AnimationUI exit = null!;
    [Authored] private UIRect? rect;

    private DelayHandle? delay;
    private Action? actionClose;

    public virtual bool IsCanShow => isShow;

    protected override void OnCreated() => bg.SetActive(false);

    /// <summary>Shows the panel after its delay; <paramref name="actionClose"/> runs whenever it has hidden.</summary>
    public virtual void Open(Action? actionClose)
    {
        if (isShow)
        {
            this.actionClose = actionClose;
            delay = App.Delay(this, timeDelayShow, Show);
        }
    }

    public void Close() => exit.Show(Hide);

    public override void Show()
    {
        rect ??= (UIRect)Transform;
        enter.SetUp(rect);
        exit.SetUp(rect);
        bg.SetActive(true);
        base.Show();
        enter.Show(null);
    }

    public override void Hide()
    {
        delay?.Cancel();
        bg.SetActive(false);
        base.Hide();
        actionClose?.Invoke();
    }
}
