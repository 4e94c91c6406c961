/*
 * Shows one gift and hands it over once its rewarded ad is completed. BonusUI refreshes it,
 * listens to ActionCollect and uses SetOffered to hide it when taken and bring it back when the
 * panel opens.
 */
using Engine.UI;
using Lumora.Monetization;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>One gift of the bonus panel, to be had for a rewarded ad.</summary>
public class BonusItemUI : SceneComponent
{
    public Action<BonusItemUI>? ActionCollect;

    [Authored] private SceneObject broad = null!;
    [Authored] private Label txtName = null!;
    [Authored] private ImageUI icon = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private GiftUIData data = null!;

    public void Initialize() { }

    public void UpdateUI()
    {
        txtName.Text = data.Name;
        txtDesc.Text = data.Desc;
        icon.UpdateUI(data.IconUI);
    }

    /// <summary>
    /// The gift is applied before ActionCollect is raised, because BonusUI may close the panel and
    /// resume the game in answer. If the panel was disabled during the ad, its listener is gone but
    /// the gift is still given.
    /// </summary>
    public void Collect() => rewardVariable.Context().Show().OnCompleted(() =>
    {
        Analytics.LogEvent("{0}_bonus_ad".Fill(data.InvariantName));
        data.Collect();
        GiftUIResources.Instance.Select(data);
        ActionCollect?.Invoke(this);
    });

    internal void SetOffered(bool isOffered) => broad.SetActive(isOffered);
}
