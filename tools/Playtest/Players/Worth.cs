/*
 * Estimates offers as fractions of the hero's present strength, so that 0.1 means a tenth
 * stronger. A gift is broken down into its upgrades, and each of these is measured against the
 * damage a second of the bow, which DamageASecond derives from the hero's current stats.
 */
using Fletchway;
using static Fletchway.EPlayerStatType;

namespace Playtest;

/// <summary>A player's rough guess at what an offer is worth: the share by which it makes the hero stronger.</summary>
internal static class Worth
{
    private const float Little = 0.02f;

    public static float Of(GiftUIData gift, Player hero) => gift switch
    {
        GiftStatUIData package => package.CurrentLevel.ListUpgradeUI.Sum(upgrade => Of(upgrade, upgrade.UpgradeData.Value, hero)),
        GiftStatNormalUIData single => Of(single.Data, single.Data.UpgradeData.Value, hero),
        GiftPetUIData pet => pet.PetData.StatDame.Value / DamageASecond(hero),
        _ => 4 * Little,
    };

    public static float Of(UpgradeUIData upgrade, float amount, Player hero)
    {
        var (stat, bow) = (upgrade.PlayerStatData, hero.Bow);
        var gain = upgrade.UpgradeData is UpgradePercentData ? stat.Value * amount / 100 : amount;
        var sword = (SwordData)PlayerDataResource.Source.SwordSource.GetDataDefault();
        var swordsShare = sword.StatDame.Value * sword.StatCount.Value / (sword.StatCountDown.Value * DamageASecond(hero));
        // The sword's own stats must be tested first, or the arms below would rate them by type as
        // if they were the bow's. Abs lets a shorter countdown count as a gain.
        return stat.Type switch
        {
            _ when sword.GetStatsView().Contains(stat) => float.Abs(gain) / stat.Value * swordsShare,
            DAMAGE or DAMAGE_RATE or ATTACK_SPEED or COUNT => gain / stat.Value,
            HEALTH => 0.4f * gain / float.Max(stat.Value, 1),
            CRIT_CHANCE => float.Min(gain, 100 - stat.Value) * (bow.StatCritDame.Value - 100) / 1e4f / CritFactor(bow),
            CRIT_DAME => gain * float.Min(bow.StatCritChance.Value, 100) / 1e4f / CritFactor(bow),
            MULTI_CAST => float.Min(gain, 100 - stat.Value) / (100 + stat.Value),
            SPEED_TO_DAME => gain * bow.StatSpeed.Value / 100 / bow.Dame,
            EXPLOSION => 0.3f * gain / DamageASecond(hero),
            LIFE_STEAL => 0.12f * gain / (1 + stat.Value),
            _ => Little,
        };
    }

    public static float DamageASecond(Player hero)
    {
        var bow = hero.Bow;
        // Multi-cast adds up to one more volley: at a speed of 2, a chance of 50 gives 3 volleys a
        // second.
        var volleys = bow.StatAttackSpeed.Value * (1 + (float.Min(bow.StatMultiCast.Value, 100) / 100));
        return bow.Dame * (int)bow.StatCount.Value * volleys * CritFactor(bow);
    }

    /// <summary>
    /// The average over all hits: a chance of 20 with crit damage of 200 gives 1.2. Ten more points
    /// of chance are then worth 0.1 / 1.2, about 0.083.
    /// </summary>
    private static float CritFactor(ArrowData bow) =>
        1 + (float.Min(bow.StatCritChance.Value, 100) * (bow.StatCritDame.Value - 100) / 1e4f);
}
