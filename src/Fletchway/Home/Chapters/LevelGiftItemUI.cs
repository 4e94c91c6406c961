/*
 * Shows one of three looks, according to whether the gift is unlocked and claimed, and passes a
 * claim on to its owner. Initialize must run first, since the rest reads Data. The item pays
 * nothing itself: Claim updates the gift and the look, then ActionClaim lets the owner pay.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>One gift of a chapter: locked, ready to claim, or claimed.</summary>
public class LevelGiftItemUI : GameComponent
{
    public Action<LevelGiftItemUI>? ActionClaim;

    [Authored] private SceneObject deactive = null!;
    [Authored] private SceneObject active = null!;
    [Authored] private SceneObject claimed = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private SceneObject decor = null!;

    public LevelGiftItemData Data { get; private set; } = null!;

    private bool IsClaimable => Data is { IsUnlock: true, IsClaimed: false };

    public void Initialize(LevelGiftItemData data)
    {
        Data = data;
        UpdateUI();
    }

    public void UpdateUI()
    {
        deactive.SetActive(Data is { IsUnlock: false, IsClaimed: false });
        active.SetActive(IsClaimable);
        claimed.SetActive(Data is { IsUnlock: true, IsClaimed: true });
        txtDesc.Text = Data.Desc;
        txtDesc.SceneObject.SetActive(!Data.IsClaimed);
    }

    public void Claim()
    {
        // A tap on a locked or already claimed gift ends here, so ActionClaim is not raised for
        // it.
        if (IsClaimable)
        {
            Data.Claim();
            UpdateUI();
            ActionClaim?.Invoke(this);
        }
    }

    public void ShowDecor(bool isShow) => decor.SetActive(isShow);
}
