using Engine.Tweening;
using Engine.UI;
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>A label in the world.</summary>
public class TextUI : GameComponent, IUpdate
{
    [Authored] private SceneObject model = null!;
    [Authored] private Label richText = null!;

    /// <summary>Keeps the label facing one way while its parent turns.</summary>
    [Authored] private bool isFixRotation;

    private Quaternion rot;

    public string Text => richText.Text;

    public void Show() => UpdateUI(true);

    public void Hide() => UpdateUI(false);

    public void UpdateUI(bool isShow) => model.SetActive(isShow);

    public void UpdateText(string text) => richText.Text = text;

    public void UpdateNumber(long number) => richText.SetNumber(number);

    /// <summary>Shows hit points rounded up, and nothing once they are gone.</summary>
    public void UpdateHealth(float health)
    {
        UpdateUI(health > 0);
        UpdateNumber((long)float.Ceiling(health));
    }

    public void UpdateColor(Color color) => richText.Color = color;

    public Tween Fade(float time, float fadeCount, Action? actionComplete) =>
        Tween.Alpha(richText, fadeCount, time).OnComplete(actionComplete);

    public void OnUpdate() => Transform.Rotation = rot;

    protected override void OnCreated() => rot = Transform.Rotation;

    protected override void OnEnabled()
    {
        richText.Color = richText.Color with { A = 1 };
        if (isFixRotation)
        {
            GameLoop.Register(this);
        }
    }

    protected override void OnDisabled()
    {
        if (isFixRotation)
        {
            GameLoop.Unregister(this);
        }
    }
}
