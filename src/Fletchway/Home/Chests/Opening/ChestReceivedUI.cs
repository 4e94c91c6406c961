/*
 * Rebuilds the display of a chest's yield on each call: the old rows are removed, then a coin row
 * is copied in, followed by one row per card with its number of copies.
 */
namespace Fletchway;

/// <summary>All that came out of a chest, side by side.</summary>
public class ChestReceivedUI : GameComponent
{
    [Authored] private Transform content = null!;
    [Authored] private ChestOpenItemCoinUI chestCoinOpenTemplate = null!;
    [Authored] private ChestOpenItemCardUI chestCardOpenTemplate = null!;

    public void UpdateUI(int coin, IReadOnlyDictionary<CardSkillData, int> dic)
    {
        content.RemoveAllChildren();
        Objects.Copy(chestCoinOpenTemplate, content).Initialize(coin);
        foreach (var (card, copies) in dic)
        {
            Objects.Copy(chestCardOpenTemplate, content).Initialize(card, copies);
        }
    }
}
