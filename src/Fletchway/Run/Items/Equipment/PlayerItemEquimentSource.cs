/*
 * Keeps two lists of one kind of equipment: the pieces owned, and those of the current run, which
 * ResetTemp starts from the selected piece. AddTemp merges by itself: when enough pieces share a
 * rarity, MegerTemp replaces them with one of the next rarity and adds that through AddTemp again.
 * Owned pieces merge only when MegerOrigin is called. The subclasses supply nothing but their
 * type.
 */
using Lumora.Scriptable;
using Lumora.Sequence;

namespace Fletchway;

/// <summary>The pieces of one kind that the hero owns and those he has gathered in this run, where equal ones merge.</summary>
public abstract class PlayerItemEquimentSource(EPlayerItemType type) : DataAsset
{
    /// <summary>Told of a piece that joined the run without merging.</summary>
    public Action<PlayerItemEquiment>? ActionAddEquimentTemp;
    public Action? ActionMergeEquimentTemp;

    [Authored] private List<PlayerItemEquiment> listItemOrigin = [];
    [Authored] private IntVariable mergeCount = null!;
    [Authored] private PlayerEquimentMergeEvent? mergeEvent;

    /// <summary>The number of rarities.</summary>
    [Authored] private int upgradeCountMax = 5;

    [Authored] public PlayerItemEquiment ItemDefault { get; private set; } = new();

    public EPlayerItemType Type => type;

    public List<PlayerItemEquiment> ListOrigin => listItemOrigin;

    public List<PlayerItemEquiment> ListItemTemp { get; } = [];

    /// <summary>
    /// A selected piece among those owned comes first, then the default if it is marked as
    /// selected, and otherwise null.
    /// </summary>
    public PlayerItemEquiment? ItemSelect => GetItemSelect() ?? (ItemDefault.source.isSellect ? ItemDefault : null);

    public virtual void Initialize()
    {
        if (listItemOrigin.Count == 0 && ItemDefault.source.isSellect)
        {
            // Adds the default object itself, not a copy, so a change to the owned piece also
            // shows in ItemDefault.
            AddOrigin(ItemDefault);
        }
    }

    public virtual void Clear()
    {
        ListItemTemp.Clear();
        (ActionAddEquimentTemp, ActionMergeEquimentTemp) = (null, null);
    }

    public PlayerItemEquiment? GetItemSelect() => L.FirstOrDefault(listItemOrigin, piece => piece.source.isSellect);

    public void ResetTemp()
    {
        ListItemTemp.Clear();
        AddTemp(ItemSelect);
    }

    public void AddOrigin(PlayerItemEquiment item) => listItemOrigin.Add(item);

    public void AddTemp(PlayerItemEquiment? item)
    {
        if (item is null)
        {
            return;
        }

        ListItemTemp.Add(item);
        // Pieces match by rarity alone, so different variants merge together. The new piece is
        // already in the list and counts: with a mergeCount of 3, the third one sets off the
        // merge.
        var same = L.Filter(ListItemTemp, piece => piece.source.type == item.source.type);
        // Pieces of the last rarity cannot merge, so MegerTemp gives null and the new one is
        // announced as a plain addition.
        if (same.Count < mergeCount.Value || MegerTemp(same) is null)
        {
            ActionAddEquimentTemp?.Invoke(item);
        }
    }

    /// <summary>The piece of the next rarity that these make, or null if theirs is the last.</summary>
    public PlayerItemEquiment? Merge(List<PlayerItemEquiment> listMerge) =>
        listMerge[0] is var first && (int)first.source.type + 1 < upgradeCountMax
            ? new PlayerItemEquiment(1, new PlyerItemSource(first.source.type + 1, 1, false), first.type)
            : null;

    public PlayerItemEquiment? MegerTemp(List<PlayerItemEquiment> listMerge)
    {
        var merged = MergeOutOf(ListItemTemp, listMerge);
        if (merged is not null)
        {
            mergeEvent?.Raise(new MergeInfo(Describe(listMerge[0]), Describe(merged)));
            // This may set off a further merge: with a mergeCount of 3 and two GOOD pieces held, a
            // third COMMON makes a GOOD and then a GREAT. The chain ends because each result is
            // one rarity higher and Merge stops at the last.
            AddTemp(merged);
            ActionMergeEquimentTemp?.Invoke();
        }

        return merged;
    }

    public PlayerItemEquiment? MegerOrigin(List<PlayerItemEquiment> listMerge)
    {
        var merged = MergeOutOf(listItemOrigin, listMerge);
        if (merged is not null)
        {
            AddOrigin(merged);
        }

        return merged;
    }

    /// <summary>
    /// Needs at least one piece in listMerge, as Merge reads the first for rarity and variant. Of
    /// five rarities the last is 4, and 4 + 1 is not below 5, so nothing is removed and null comes
    /// back.
    /// </summary>
    private PlayerItemEquiment? MergeOutOf(List<PlayerItemEquiment> pieces, List<PlayerItemEquiment> listMerge)
    {
        var merged = Merge(listMerge);
        if (merged is not null)
        {
            // Removes every piece passed in, however many. It walks a copy, so that the caller may
            // pass the very list that is being emptied.
            Array.ForEach([.. listMerge], piece => pieces.Remove(piece));
        }

        return merged;
    }

    private MergeInfoItem Describe(PlayerItemEquiment piece)
    {
        var data = PlayerDataResource.Source.GetSource(type).GetData(piece.type, piece.source.type);
        return new MergeInfoItem(data.Name, data.Desc, data.IconBig);
    }
}

/// <summary>The hero's bows.</summary>
public class ArrowItemEquimentSource() : PlayerItemEquimentSource(EPlayerItemType.ARROW);

/// <summary>The hero's swords.</summary>
public class SwordItemEquimentSource() : PlayerItemEquimentSource(EPlayerItemType.SWORD);

/// <summary>The hero's dragons.</summary>
public class DragonItemEquimentSource() : PlayerItemEquimentSource(EPlayerItemType.DRAGON);

/// <summary>The hero's dogs.</summary>
public class DogItemEquimentSource() : PlayerItemEquimentSource(EPlayerItemType.DOG);

/// <summary>The hero's bodies.</summary>
public class ModelItemEquimentSource() : PlayerItemEquimentSource(EPlayerItemType.MODEL);
