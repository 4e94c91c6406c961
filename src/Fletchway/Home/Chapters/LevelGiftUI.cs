/*
 * Fills a scrolling strip with one item for each gift of the chapter and listens to their claims.
 * Initialize can be called again for another chapter, as UpdateUI rebuilds the strip from nothing.
 * On a claim, the coins are added to the player's total before the optional coin effect starts.
 */
using Engine.UI;
using Lumora.Component;
using Lumora.SceneFlow;

namespace Fletchway;

/// <summary>The strip of a chapter's gifts, which pays each one as it is claimed.</summary>
public class LevelGiftUI : GameComponent
{
    [Authored] private Transform content = null!;
    [Authored] private LevelGiftItemUI giftItemTemplate = null!;
    [Authored] private ScriptableEventVfxMagnet? fxCoinSpawnEvent;
    [Authored] private ScrollView scrollRect = null!;

    private LevelGiftData data = null!;

    public void Initialize(LevelGiftData data)
    {
        this.data = data;
        UpdateUI();
    }

    public void UpdateUI()
    {
        content.RemoveAllChildren(force: true);
        foreach (var gift in data.ListData)
        {
            var item = Objects.Copy(giftItemTemplate, content);
            item.ActionClaim += OnClaimItem;
            item.Initialize(gift);
            // The decor is left off the last gift: of three gifts, the first two show it.
            item.ShowDecor(gift != data.ListData[^1]);
        }

        // Where the strip starts depends on its new length.
        ((UIRect)Transform).LayOutNow();
        scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { X = 0 };
    }

    public void OnClaimItem(LevelGiftItemUI item)
    {
        UserData.AddCoin(item.Data.Coin);
        fxCoinSpawnEvent?.Raise(item.Transform.Position, item.Data.Coin);
    }
}
