/*
 * Copies a row for each plain gift and, for a merging gift, one row for each level that its count
 * still fills. Initialize rebuilds the list unless the recorded rows already match the gifts in
 * number; Reset forgets them, which forces the next rebuild.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>The list of the gifts taken in this run; those that merge are listed by what they have merged into.</summary>
public class PlayerUpgradeSelectUI : GameComponent
{
    private const int PiecesPerMerge = 3;

    private readonly List<PlayerUpgradeSelectItemUI> listUpgradeSelectItemUI = [];

    [Authored] private Transform content = null!;
    [Authored] private PlayerUpgradeSelectItemUI template = null!;

    /// <summary>Shown in place of an empty list.</summary>
    [Authored] private SceneObject? emptyNote;

    /// <summary>How many merges are counted for one piece of this level.</summary>
    public static int GetCountMerge(int levelMeger) => levelMeger <= 0 ? 0 : levelMeger * (levelMeger - 1) / 2;

    public void Initialize()
    {
        var gifts = GiftUIResources.Instance.ListGiftDataSelect;
        emptyNote?.SetActive(gifts.Count == 0);
        // Merged rows are not recorded, so a list built with a merging gift falls short of the
        // gift count and is built again.
        if (gifts.Count > 0 && gifts.Count == listUpgradeSelectItemUI.Count)
        {
            return;
        }

        content.RemoveAllChildren();
        Reset();
        foreach (var gift in gifts)
        {
            if (gift is GiftMergeUIData merging)
            {
                AddMergedRows(merging);
            }
            else
            {
                listUpgradeSelectItemUI.Add(AddRow(gift.IconUISmall, gift.DescTaken, gift.ColectCount));
            }
        }
    }

    public void Reset() => listUpgradeSelectItemUI.Clear();

    private void AddMergedRows(GiftMergeUIData gift)
    {
        var left = gift.ColectCount;
        // Takes the highest level first and passes the remainder down. With 14 pieces and a
        // MergeCount of 3, level 3 costs 9 and gives 1, level 2 costs 3 and gives 1, and level 1
        // gets the last 2. Level 1 has a fixed cost of 1, as GetCountMerge(1) is 0 and would
        // divide by zero.
        for (var level = gift.MergeCount; level >= 1; level--)
        {
            (var count, left) = int.DivRem(left, level == 1 ? 1 : PiecesPerMerge * GetCountMerge(level));
            if (count > 0)
            {
                AddRow(gift.GetSprite(level - 1), gift.DescTaken, count);
            }
        }
    }

    private PlayerUpgradeSelectItemUI AddRow(Sprite? sprite, string desc, int count)
    {
        var row = Objects.Copy(template, content);
        row.Initialize(sprite, desc, count);
        return row;
    }
}
