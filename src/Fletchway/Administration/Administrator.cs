/*
 * Drives a debugging panel that slides between a shut and an open position and shows its tool
 * groups only once unlocked. The first frame masks the password field, sets what is visible
 * through Refresh and connects the buttons. A correct password saves a flag under StateKey, and
 * Refresh reads that flag again whenever the panel opens, so the unlock outlasts the session.
 * Slide records the position in _stateSlide, which the slide button and the scene handler consult
 * to decide what to do next.
 */
using Engine.Tweening;
using Engine.UI;

namespace Lumora.SceneFlow;

/// <summary>A panel of debugging tools that slides in from the edge of the screen, and stays locked until its password is typed.</summary>
public sealed partial class Administrator : GameComponent
{
    /// <summary>The local setting that holds the password, in lower case; without one the panel cannot be unlocked.</summary>
    public const string PasswordSetting = "FLETCHWAY_ADMIN_PASSWORD";

    /// <summary>
    /// The count applies to the front of the locks array, so the order of the authored groups
    /// matters: indexes 0 to 3 are the ones tied to the gameplay scene.
    /// </summary>
    private const int GameplayOnlyLocks = 4;
    private const float PulledInX = 500;
    private const float SlideSeconds = 0.25f;
    private const float MessageSeconds = 1.5f;

    [Authored] private Button buttonClose = null!;
    [Authored] private UIRect holder = null!;
    [Authored] private UIRect virtualHolder = null!;
    [Authored] private Button buttonSlide = null!;
    [Authored] private Image slideRenderer = null!;
    [Authored] private Sprite slideCloseSprite = null!;
    [Authored] private Sprite slideOpenSprite = null!;
    [Authored] private InputField inputPassword = null!;
    [Authored] private Button buttonJoin = null!;
    [Authored] private Label message = null!;

    /// <summary>The groups of tools that unlocking reveals; the first four work only in a run.</summary>
    [Authored] private SceneObject[] locks = [];

    private bool _stateSlide;
    private TweenSequence slide;
    private DelayHandle? messageTimer;

    private static string Password => Runtime.Host.Setting(PasswordSetting) ?? "";

    private static string StateKey => Runtime.Host.ApplicationId + "_admin_state";

    private static bool IsInGameplay => Scenes.Active?.Name == SceneNames.Gameplay;

    public void Show()
    {
        // Refreshing on each opening matters because the active scene may have changed since the
        // panel was last shown, and with it which groups apply.
        Slide(pulledIn: true);
        Refresh();
    }

    public void Hide() => Slide(pulledIn: false);

    public void Refresh()
    {
        // The saved flag counts only while a password is configured, so removing the setting locks
        // the panel again even on a device that was unlocked before.
        bool isUnlocked = Password.Length > 0 && Data.Load(StateKey, false);
        Change(isUnlocked);
        // Must follow Change, which switches all groups alike. This pass then narrows the first
        // four: unlocked on the menu, they go dark again while the later groups stay visible.
        foreach (SceneObject group in locks.Take(GameplayOnlyLocks))
        {
            group.SetActive(isUnlocked && IsInGameplay);
        }
    }

    public void Change(bool state)
    {
        Array.ForEach(locks, group => group.SetActive(state));
        inputPassword.SceneObject.SetActive(!state);
        buttonJoin.SceneObject.SetActive(!state);
    }

    protected override void OnFirstFrame()
    {
        inputPassword.Masked = true;
        Refresh();
        buttonClose.OnClick.AddListener(Hide);
        buttonSlide.OnClick.AddListener(OnButtonSlideClicked);
        buttonJoin.OnClick.AddListener(OnButtonJoinClicked);
        WireTools();
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// The event belongs to Scenes and not to this panel, so a handler left attached would still be
    /// called after the panel is destroyed.
    /// </summary>
    protected override void OnDestroyed() => Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (_stateSlide)
        {
            Hide();
        }
    }

    private void OnButtonSlideClicked()
    {
        if (_stateSlide)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    private void OnButtonJoinClicked()
    {
        // Only the typed text is lowered, so typing "AbC" matches a setting of "abc", while a
        // setting that contains capitals matches nothing.
        if (Password.Length == 0 || !Password.Equals(inputPassword.Text.ToLowerInvariant(), StringComparison.Ordinal))
        {
            Say("Wrong password!", new Color(1, 0.21f, 0.2f));
            return;
        }

        Say("Wellcome back master!", new Color(0, 0.65f, 0.89f));
        inputPassword.Text = "";
        Data.Save(StateKey, true);
        Refresh();
    }

    private void Say(string text, Color color)
    {
        (message.Text, message.Color) = (text, color);
        message.SceneObject.SetActive(true);
        // Without this, the timer of an earlier message would hide a newer one before its 1.5
        // seconds are over.
        App.CancelDelay(messageTimer);
        messageTimer = App.Delay(this, MessageSeconds, () => message.SceneObject.SetActive(false));
    }

    private void Slide(bool pulledIn)
    {
        _stateSlide = pulledIn;
        buttonClose.SceneObject.SetActive(pulledIn);
        slideRenderer.Sprite = pulledIn ? slideCloseSprite : slideOpenSprite;

        float x = pulledIn ? PulledInX : 0;
        // Stops a slide still under way, so that two sequences don't pull the same rectangles
        // towards different ends when the button is pressed quickly.
        slide.Stop();
        slide = TweenSequence.Create()
            .Group(Tween.AnchoredPositionX(holder, x, SlideSeconds))
            .Group(Tween.AnchoredPositionX(virtualHolder, x, SlideSeconds))
            .Unscaled();
    }
}
