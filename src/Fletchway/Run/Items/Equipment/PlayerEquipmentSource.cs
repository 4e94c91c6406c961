/*
 * Gathers the equipment sources of all kinds, so that they are set up, reset and cleared together,
 * and finds one by its type. PlayerEquipmentResource gives static access to the asset.
 */
namespace Fletchway;

/// <summary>The hero's equipment of every kind.</summary>
public class PlayerEquipmentSource : DataAsset
{
    [Authored] public ArrowItemEquimentSource ArrowSource { get; private set; } = null!;

    [Authored] public SwordItemEquimentSource SwordSource { get; private set; } = null!;

    [Authored] public DragonItemEquimentSource DragonSource { get; private set; } = null!;

    [Authored] public DogItemEquimentSource DogSource { get; private set; } = null!;

    [Authored] public ModelItemEquimentSource ModelSource { get; private set; } = null!;

    /// <summary>
    /// A source missing from this list is skipped by the set-up, the reset, the clearing and the
    /// search alike.
    /// </summary>
    private List<PlayerItemEquimentSource> All => [ArrowSource, SwordSource, DragonSource, DogSource, ModelSource];

    public void Initialize()
    {
        All.ForEach(source => source.Initialize());
        // Comes after the set-up, since it fills each run list from the piece selected there.
        ResetTemp();
    }

    public void ResetTemp() => All.ForEach(source => source.ResetTemp());

    public void Clear() => All.ForEach(source => source.Clear());

    /// <summary>
    /// A type that no source has falls back to the bows.
    /// </summary>
    public PlayerItemEquimentSource GetSource(EPlayerItemType type) => All.Find(source => source.Type == type) ?? ArrowSource;
}

/// <summary>The way to the hero's equipment from anywhere.</summary>
public class PlayerEquipmentResource : ResourcesObject<PlayerEquipmentResource>
{
    [Authored] private PlayerEquipmentSource source = null!;

    public static PlayerEquipmentSource Source => Instance.source;
}
