/*
 * Leads from an item kind to its data: PlayerDataResource.Source reaches the authored asset
 * through the resource's instance, and GetSource picks the matching source from it.
 */
namespace Fletchway;

/// <summary>The item data of every kind.</summary>
public class PlayerDataSource : DataAsset
{
    [Authored] public ArrowItemDataSource ArrowSource { get; private set; } = null!;

    [Authored] public SwordItemDataSource SwordSource { get; private set; } = null!;

    [Authored] public DragonItemDataSource DragonSource { get; private set; } = null!;

    [Authored] public DogItemDataSource DogSource { get; private set; } = null!;

    [Authored] public ModelItemDataSource ModelSource { get; private set; } = null!;

    /// <summary>
    /// ARROW has no arm of its own: it falls to the last one together with every value not listed,
    /// so a new kind without an arm here gets the bows' data and raises no error.
    /// </summary>
    public PlayerItemDataSource GetSource(EPlayerItemType type) => type switch
    {
        EPlayerItemType.SWORD => SwordSource,
        EPlayerItemType.DRAGON => DragonSource,
        EPlayerItemType.DOG => DogSource,
        EPlayerItemType.MODEL => ModelSource,
        _ => ArrowSource,
    };
}

/// <summary>The way to the item data from anywhere.</summary>
public class PlayerDataResource : ResourcesObject<PlayerDataResource>
{
    [Authored] private PlayerDataSource source = null!;

    public static PlayerDataSource Source => Instance.source;
}
