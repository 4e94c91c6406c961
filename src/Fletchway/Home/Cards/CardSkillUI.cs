/*
 * Builds the collection and the slots on the first Show, and again only after Hide or a disable
 * has lowered the flag that they share. Apart from that, the dot is kept current while the
 * component is enabled, through the events for gems and for each card's copies.
 */
using Lumora.Localization;
using Lumora.SceneFlow;

namespace Fletchway;

/// <summary>The card tab: the slots, the collection, and a dot for a new card or an affordable upgrade.</summary>
public class CardSkillUI : GameCanvasUI
{
    [Authored] private ColectionUI colectionUI = null!;
    [Authored] private ActiveSkillUI activeSkillUI = null!;
    [Authored] private CardSkillSourceData source = null!;
    [Authored] private SkillEquidmentSource equidmentSource = null!;
    [Authored] private SceneObject? noti;

    private bool isShowed;

    public override void Show()
    {
        base.Show();
        if (isShowed)
        {
            return;
        }

        isShowed = true;
        colectionUI.Initialize(source);
        colectionUI.UpdateUI();
        activeSkillUI.Initialize(equidmentSource);
        activeSkillUI.UpdateUI();
    }

    public override void Hide()
    {
        base.Hide();
        isShowed = false;
        activeSkillUI.Clear();
        // Building the rows has marked unlocked cards as seen, which raises no event, so the dot
        // is worked out again here.
        UpdateNoti();
    }

    public void UpdateNoti() => noti.OrNull()?.SetActive(source.ListData.Exists(card => card.IsNew || card.IsUpgradeAffordable));

    protected override void OnEnabled()
    {
        UpdateNoti();
        Locale.Instance.OnLocaleChangedEvent += OnLocaleChanged;
        UserData.ActionChangeDiamonValue += OnCountChanged;
        source.ListData.ForEach(card => card.ActionChangeCount += OnCountChanged);
    }

    protected override void OnDisabled()
    {
        isShowed = false;
        Locale.Instance.OnLocaleChangedEvent -= OnLocaleChanged;
        UserData.ActionChangeDiamonValue -= OnCountChanged;
        source.ListData.ForEach(card => card.ActionChangeCount -= OnCountChanged);
    }

    /// <summary>
    /// The number is ignored: it may be gems or one card's copies, and the dot depends on both
    /// across the whole list.
    /// </summary>
    private void OnCountChanged(int count) => UpdateNoti();

    private void OnLocaleChanged(object? sender, LocaleChangedEventArgs change)
    {
        if (isShowed)
        {
            // A row copies its card's name as text when it is built, so a new language needs new
            // rows, and those need UpdateUI to show their state.
            colectionUI.DefaultUI();
            colectionUI.UpdateUI();
        }
    }
}
