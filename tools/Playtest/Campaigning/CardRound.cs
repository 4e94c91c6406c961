/*
 * Plays the cards screen by taps and spends gems in a fixed order of preference. Spend alternates
 * between tending the deck and opening one chest, until no chest may be opened. The deck isn't
 * stored: it is worked out anew from the liked cards that are unlocked and the number of slots, so
 * it follows each purchase.
 */
using Engine.UI;
using Fletchway;
using Lumora.SceneFlow;
using Lumora.Scriptable;

namespace Playtest;

/// <summary>Spends gems: on the levels of the cards it likes best, on slots for them, and on chests with the rest.</summary>
internal sealed class CardRound(Sitting sitting)
{
    private const string Popup = "CardSkillItemSelectPopup";

    private static readonly string[] Chests = ["Royal", "Golden", "Wooden"];

    private static readonly string[] Liked =
    [
        "CardSuper", "CardSecondWind", "CardRapidFire", "CardEnergyShield", "CardCritChance", "CardCritFactor", "CardDeathTouch",
        "CardSlowDown", "CardBulwark", "CardLucky", "CardDamageBooster", "CardDoubleEnemy", "CardStrength", "CardBounty", "CardRecovery",
    ];

    public static SkillEquidmentSource Slots => Assets.Load<SkillEquidmentSource>("CardSlots");

    private static int Gems => UserData.GetCurrentDiamon();

    /// <summary>
    /// Keeps the order of Liked, on which Deck relies when it takes the first cards as the best.
    /// </summary>
    private static List<CardSkillData> Owned => [.. Liked.Select(Assets.Load<CardSkillData>).Where(card => card.IsUnlock)];

    private static List<CardSkillData> Deck => [.. Owned.Take(Slots.Count)];

    /// <summary>The price of the next slot, once there are cards enough to make it worth saving for.</summary>
    private static int? WantedSlotPrice => Slots.Count < Slots.CountMax && Owned.Count > 2 * Slots.Count
        ? Assets.Load<ActiveSkillSource>("CardSlotPrices").GetData(Slots.Count).CoinUnlock
        : null;

    private Hand Hand => sitting.Hand;

    public void Spend()
    {
        if (!Assets.Load<BoolVariable>("IsCardsUnlocked").Value)
        {
            return;
        }

        // Tending comes after each chest, as a new card may belong in the deck or make another
        // slot wanted.
        do
        {
            TendDeck();
        }
        while (TryOpenChest());

        Hand.Tap("TabBar/Chapters");
    }

    private void TendDeck()
    {
        Hand.Tap("TabBar/Cards");
        // The price is worked out again after each purchase. With 2 slots it takes 5 owned cards
        // to want a third; otherwise the price is null, the comparison is false and the loop ends.
        while (WantedSlotPrice <= Gems)
        {
            Hand.Tap("Strip/Buy");
        }

        // Unequipping comes first, to free the slots that the next line fills.
        Owned.Except(Deck).Where(card => card.IsEquiment).ToList().ForEach(card => Press("Unequip", card));
        Deck.FindAll(card => !card.IsEquiment).ForEach(card => Press("Equip", card));
        // Searches from the front each time, so the best liked card is raised as far as the gems
        // allow before a lesser one gets any.
        while (Deck.Find(card => card.IsUpgradeAffordable) is { } card)
        {
            Press("Upgrade", card);
        }
    }

    private void Press(string button, CardSkillData card)
    {
        var row = Objects.FindAll<CardSkillItemUI>().Single(row => row.GetComponentsBelow<Label>().Any(label => label.Text == card.Name));
        Hand.Tap(row.Icon.SceneObject);
        Hand.Tap($"{Popup}/{button}");
        sitting.Close(Popup);
    }

    private bool TryOpenChest()
    {
        // While a slot is wanted, gems are saved for it and no chest is opened. Otherwise the
        // first affordable one in the order of Chests is taken.
        if (WantedSlotPrice is not null
            || Array.Find(Chests, name => Assets.Load<ChestData>($"{name}Chest").Price <= Gems) is not { } chest)
        {
            return false;
        }

        Hand.Tap("TabBar/Shop");
        Hand.Tap($"{chest}/Open");
        Hand.Tap("ComfirmPurchaseChestPopup/Buy");
        sitting.RunUntil(() => Eyes.See("ChestOpenPopup"));
        sitting.Close("ChestOpenPopup", "Continue");
        return true;
    }
}
