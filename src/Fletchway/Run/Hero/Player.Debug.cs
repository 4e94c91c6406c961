/*
 * Gives the running hero temporary boosts on demand. The stat shortcuts build an upgrade and apply
 * it to the current value of a stat, on the hero's speed, the bow or the swords. The pet shortcuts
 * add a piece to an equipment source, whose add event is what makes a dog or dragon appear.
 */
namespace Fletchway;

// Shortcuts for a developer to wire to buttons; the game itself calls none of them.
public partial class Player
{
    public void AddSpeed() => data.StatSpeedData.Current.UpdateTemp(Upgrade<UpgradeCountData>(1, "add speed"));

    /// <summary>
    /// Uses the percent type with 5, where the other stat shortcuts add a plain count.
    /// </summary>
    public void AddArrowAttackSpeed() => Bow.StatAttackSpeed.Current.UpdateTemp(Upgrade<UpgradePercentData>(5, "add attack speed"));

    public void AddArrowRange() => Bow.StatRange.Current.UpdateTemp(Upgrade<UpgradeCountData>(0.5f, "add range"));

    public void AddArrowCount() => Bow.StatCount.Current.UpdateTemp(Upgrade<UpgradeCountData>(1, "add count"));

    public void AddArrowSpeed() => Bow.StatSpeed.Current.UpdateTemp(Upgrade<UpgradeCountData>(1, "add speed"));

    public void AddSwordCount() => swordItem.Data.StatCount.Current.UpdateTemp(Upgrade<UpgradeCountData>(1, "add count"));

    public void AddDragonCommon() => AddPiece(equipmentSource.DragonSource, EPlayerItemEquimentType.DRAGON_1, EPlayerItemRarityType.COMMON);

    public void AddDragonGood() => AddPiece(equipmentSource.DragonSource, EPlayerItemEquimentType.DRAGON_1, EPlayerItemRarityType.GOOD);

    public void AddDogCommon() => AddPiece(equipmentSource.DogSource, EPlayerItemEquimentType.DOG_1, EPlayerItemRarityType.COMMON);

    public void AddDogGood() => AddPiece(equipmentSource.DogSource, EPlayerItemEquimentType.DOG_1, EPlayerItemRarityType.GOOD);

    private static T Upgrade<T>(float value, string desc) where T : UpgradeData, new()
    {
        var upgrade = new T { DescFormat = desc };
        upgrade.SetValue(value);
        return upgrade;
    }

    /// <summary>
    /// Builds a new piece on each call, so repeated presses add separate pieces instead of raising
    /// one.
    /// </summary>
    private static void AddPiece(PlayerItemEquimentSource source, EPlayerItemEquimentType type, EPlayerItemRarityType rarity) =>
        source.AddTemp(new PlayerItemEquiment(1, new PlyerItemSource(rarity, 0, false), type));
}
