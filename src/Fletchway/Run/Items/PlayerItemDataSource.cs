using Lumora.Sequence;

namespace Fletchway;

/// <summary>The data of every variant and rarity of one kind of item.</summary>
public abstract class PlayerItemDataSource : DataAsset
{
    [Authored] private PlayerItemData dataDefault = null!;
    [Authored] private List<PlayerItemData> listData = [];

    public abstract EPlayerItemType Type { get; }

    /// <summary>The data of the equipped piece, or else the default.</summary>
    public PlayerItemData Select =>
        PlayerEquipmentResource.Source.GetSource(Type).ItemSelect is { } piece ? GetData(piece.type, piece.source.type) : GetDataDefault();

    public virtual PlayerItemData GetData(EPlayerItemEquimentType type, EPlayerItemRarityType rarity) =>
        L.FirstOrDefault(listData, data => data.Type == type && data.Rarity == rarity) ?? GetDataDefault();

    public virtual PlayerItemData GetDataDefault() => dataDefault;
}

/// <summary>The data of the bows.</summary>
public class ArrowItemDataSource : PlayerItemDataSource
{
    public override EPlayerItemType Type => EPlayerItemType.ARROW;
}

/// <summary>The data of the swords.</summary>
public class SwordItemDataSource : PlayerItemDataSource
{
    public override EPlayerItemType Type => EPlayerItemType.SWORD;
}

/// <summary>The data of the dragons.</summary>
public class DragonItemDataSource : PlayerItemDataSource
{
    public override EPlayerItemType Type => EPlayerItemType.DRAGON;
}

/// <summary>The data of the dogs.</summary>
public class DogItemDataSource : PlayerItemDataSource
{
    public override EPlayerItemType Type => EPlayerItemType.DOG;
}

/// <summary>The data of the hero's body.</summary>
public class ModelItemDataSource : PlayerItemDataSource
{
    public override EPlayerItemType Type => EPlayerItemType.MODEL;
}
