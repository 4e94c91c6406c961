using Engine.UI;

namespace Lumora.Monetization.Mediation;

/// <summary>The placeholder for a full-screen ad: a countdown and a close button, behind which the game stands still.</summary>
public sealed class AdCard : SceneComponent
{
    [Authored] private Dictionary<AdKind, SceneObject> captions = [];
    [Authored] private Label countdown = null!;
    [Authored] private Image progress = null!;
    [Authored] private SceneObject finishedMark = null!;
    [Authored] private Button close = null!;
    [Authored] private float rewardSeconds = 5;
    [Authored] private float plainSeconds = 3;

    private Action<bool>? onClosed;
    private float duration;
    private float remaining;
    private float interruptedTimeScale;

    /// <summary>Covers the game; <paramref name="onClosed"/> learns whether the countdown had run out.</summary>
    internal static void Open(AdKind kind, Action<bool> onClosed)
    {
        AdCard card = SystemOverlay.Create<AdCard>("AdCard");
        card.onClosed = onClosed;
        card.remaining = card.duration = kind.IsRewarding ? card.rewardSeconds : card.plainSeconds;
        card.captions[kind].SetActive(true);
        card.close.OnClick.AddListener(card.Close);
        (card.interruptedTimeScale, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnFrame()
    {
        remaining = float.Max(remaining - Time.UnscaledDelta, 0);
        progress.FillAmount = 1 - remaining / duration;
        countdown.SetNumber((int)float.Ceiling(remaining));
        countdown.SceneObject.SetActive(remaining > 0);
        finishedMark.SetActive(remaining == 0);
    }

    private void Close()
    {
        SceneObject.SetActive(false);
        Objects.Destroy(SceneObject);

        // If the game has set its own pace meanwhile, that one stands.
        if (Time.Scale == 0)
        {
            Time.Scale = interruptedTimeScale;
        }

        onClosed?.Invoke(remaining == 0);
    }
}
