using Engine.Tweening;
using Engine.UI;
using Lumora.Localization;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Lumora.Component;

/// <summary>A toast: it expands, shows its text for a moment, collapses and asks to go back to its pool.</summary>
public class InGameNotification : GameComponent
{
    [Authored] private Image imageBackgound = null!;
    [Authored] private LocaleTextComponent localeTextMessage = null!;
    [Authored] private float duration = 1;
    [Authored] private float timeAnimate = 0.5f;
    [Authored] private float sizeYColapse = 74;
    [Authored] private float sizeYExpland = 90;
    [Authored] private ScriptableEventSceneObject returnPoolEvent = null!;
    [Authored] private bool enabledSound;
    [Authored] private Audio? audioOpen;
    [Authored] private Audio? audioClose;
    [Authored] private ScriptableEventAudio? playAudioEvent;

    /// <summary>Fades the text out together with the bar as the toast closes, so that no bare bar is left on the screen.</summary>
    private CanvasGroup Fader => GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    public void Show(LocaleText localeText)
    {
        Fader.Alpha = 1;
        PlaySound(audioOpen);
        Tween.Size(imageBackgound.Rect, new Vector2(0, sizeYExpland), timeAnimate).OnComplete(() =>
        {
            localeTextMessage.SceneObject.SetActive(true);
            localeTextMessage.Variable = localeText;
            App.Delay(this, duration, Hide);
        });
    }

    private void Hide()
    {
        PlaySound(audioClose);
        Tween.Alpha(Fader, 0, timeAnimate);

        // The background stretches across the toast, so this leaves a square.
        var collapsed = new Vector2(sizeYColapse - ((UIRect)Transform).Size.X, sizeYColapse);
        Tween.Size(imageBackgound.Rect, collapsed, timeAnimate).OnComplete(() =>
        {
            localeTextMessage.SceneObject.SetActive(false);
            returnPoolEvent.Raise(SceneObject);
        });
    }

    private void PlaySound(Audio? audio) => playAudioEvent?.RaiseIf(enabledSound, audio);
}
