/*
 * Buys talents through the menu, one at a time, until the best bargain costs more than the coins
 * at hand. Spend asks for the bargain again after each purchase, because prices and finished
 * talents change with it. Buy then finds the talent's tab and row, and waits for the coins to go.
 */
using Fletchway;
using Lumora.SceneFlow;
using static Fletchway.EPlayerStatType;

namespace Playtest;

/// <summary>Spends coins on talents: always the best bargain, for which it saves up if need be.</summary>
internal sealed class TalentRound(Sitting sitting)
{
    private static readonly (string Tab, string List)[] Kinds = [("Hero", "HeroTalents"), ("Bow", "BowTalents"), ("Sword", "SwordTalents")];

    public static IEnumerable<PlayerStatUpgradeBaseItemData> All => Kinds.SelectMany(kind => TalentsOf(kind.List));

    /// <summary>
    /// The lowest price for its liking wins: 100 coins at 0.5 count as 200 and lose to 150 at 1. A
    /// sword's RANGE gets 0.4, since that case is tested first. Null once all talents are at their
    /// maximum.
    /// </summary>
    private static PlayerStatUpgradeBaseItemData? Bargain =>
        All.Where(talent => !talent.IsMax).MinBy(talent => Price(talent) / Liking(talent));

    public void Spend()
    {
        sitting.Hand.Tap("TabBar/Talents");
        // A bargain that is too dear ends the spending, even if another talent is affordable.
        while (Bargain is { } talent && Price(talent) <= UserData.GetCurrentCoin())
        {
            Buy(talent);
        }

        sitting.Hand.Tap("TabBar/Chapters");
        sitting.SettleMenu();
    }

    private static List<PlayerStatUpgradeBaseItemData> TalentsOf(string list) => Assets.Load<PlayerStatUpgradeBaseSource>(list).ListData;

    private static int Price(PlayerStatUpgradeBaseItemData talent) => talent.IsUnlock ? talent.Coin : talent.CoinUnlock;

    // Most people put the bow first, then staying alive, and the reach of things last.
    private static float Liking(PlayerStatUpgradeBaseItemData talent) => (talent.ItemType, talent.StatType) switch
    {
        (_, RANGE) => 0.4f,
        (EPlayerItemType.SWORD, _) => 0.5f,
        (EPlayerItemType.MODEL, _) => 0.8f,
        _ => 1,
    };

    private void Buy(PlayerStatUpgradeBaseItemData talent)
    {
        var (tab, list) = Array.Find(Kinds, kind => TalentsOf(kind.List).Contains(talent));
        if (!Eyes.See($"{list}/List"))
        {
            sitting.Hand.Tap($"Kinds/{tab}");
        }

        var row = Objects.FindAll<PlayerStatUpgradeItemUI>().Single(row => row.Data == talent);
        // Worked out before the tap, since the purchase changes both the coins and the price.
        var coinsLeft = UserData.GetCurrentCoin() - Price(talent);
        sitting.Hand.Tap(row.Transform.FindDescendant(talent.IsUnlock ? "Upgrade" : "Unlock")!.SceneObject);
        sitting.RunUntil(() => UserData.GetCurrentCoin() == coinsLeft, patience: 1);
    }
}
