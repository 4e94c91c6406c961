namespace Fletchway;

/// <summary>The rarity and level of a piece of equipment, and whether it is the one in use.</summary>
public class PlyerItemSource(EPlayerItemRarityType type, int level, bool isSellect)
{
    public EPlayerItemRarityType type = type;
    public int level = level;
    public bool isSellect = isSellect;

    public PlyerItemSource() : this(default, 0, false) { }
}

/// <summary>A piece of equipment.</summary>
public class PlayerItemEquiment(int count, PlyerItemSource source, EPlayerItemEquimentType type)
{
    public EPlayerItemEquimentType type = type;
    public int count = count;
    public PlyerItemSource source = source;

    public PlayerItemEquiment() : this(0, new PlyerItemSource(), default) { }
}
