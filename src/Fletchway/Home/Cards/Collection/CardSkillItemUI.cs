/*
 * Binds one row to one card. Initialize subscribes to the card's events and sets the frame and
 * name, which stay fixed for the row; UpdateUI must follow to show the lock, level and progress.
 * From then on the card's events refresh the parts they touch, until Clear unsubscribes.
 */
using Engine.UI;
using Zentor.Dravik.UI.Helper;

namespace Fletchway;

/// <summary>A card in the collection, with its level and its copies towards the next.</summary>
public class CardSkillItemUI : GameComponent
{
    [Authored] private ImageUI frame = null!;
    [Authored] private Label txtName = null!;
    [Authored] private SceneObject groupLevel = null!;
    [Authored] private Phrase formatLevel = "{0}";
    [Authored] private Label txtLevel = null!;
    [Authored] private Phrase formatCount = "{0}/{1}";
    [Authored] private Label txtCount = null!;
    [Authored] private ProcessUI processUI = null!;
    [Authored] private SceneObject deactive = null!;
    [Authored] private SceneObject equidmentSelectUI = null!;

    private CardSkillData data = null!;

    [Authored] public CardSkillIconItemUI Icon { get; private set; } = null!;

    public void Initialize(CardSkillData data)
    {
        // Lets go of the previous card before the field is overwritten; afterwards its events
        // could no longer be reached, and it would go on updating this row.
        Clear();
        this.data = data;
        Icon.Initialize(data);
        data.ActionUnlock += OnUnlock;
        data.ActionUpgrade += OnUpgrade;
        data.ActionEquidment += OnEquidment;
        DefaultUI();
    }

    public void DefaultUI()
    {
        frame.UpdateUI(data.CardRarityData?.Frame);
        txtName.Text = data.Name;
    }

    public void UpdateUI()
    {
        Icon.SceneObject.SetActive(data.IsUnlock);
        Icon.UpdateUI();
        groupLevel.SetActive(data.IsUnlock);
        deactive.SetActive(!data.IsUnlock);
        OnEquidment(data.IsEquiment);
        ShowProgress();
    }

    /// <summary>
    /// The card raises this after saving both the copies spent and the new level, so the progress
    /// reads the new figures.
    /// </summary>
    public void OnUpgrade() => ShowProgress();

    public void OnUnlock() => UpdateUI();

    public void OnEquidment(bool isEquidment) => equidmentSelectUI.SetActive(isEquidment);

    public void Clear()
    {
        // There is no card before Initialize. A second call, as when the collection is disabled
        // and the row later destroyed, does nothing more.
        if (data is not null)
        {
            data.ActionUnlock -= OnUnlock;
            data.ActionUpgrade -= OnUpgrade;
            data.ActionEquidment -= OnEquidment;
        }
    }

    protected override void OnDestroyed() => Clear();

    private void ShowProgress()
    {
        txtLevel.Text = formatLevel.Fill(data.Level);
        processUI.SceneObject.SetActive(data.IsUnlock && !data.IsUpgradeComplete);
        // A finished card has no next step to ask for: with 3 upgrade steps, level 4 is complete,
        // and CountUpgrade would look up index 3, past the last one.
        if (!data.IsUpgradeComplete)
        {
            txtCount.Text = formatCount.Fill(data.Count, data.CountUpgrade);
            processUI.Run(data.Count, data.CountUpgrade, 0, null);
        }
    }
}
