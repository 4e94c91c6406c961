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

    /// <summary>Shows a number in a text where "{0}" stands for it; with no other braces in the text, no string is made.</summary>
    public void UpdateNumber(long number, string format)
    {
        const string Gap = "{0}";
        var at = format.IndexOf(Gap, StringComparison.Ordinal);
        if (at >= 0 && format.AsSpan(0, at).IndexOfAny('{', '}') < 0 && format.AsSpan(at + Gap.Length).IndexOfAny('{', '}') < 0)
        {
            richText.SetNumber(number, default, format.AsSpan(0, at), format.AsSpan(at + Gap.Length));
        }
        else
        {
            UpdateText(format.Fill(number));
        }
    }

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
