using Fletchway;

namespace Playtest;

/// <summary>The idle player in fixed gear. Pets can't be taken back as stats can, so it picks other gifts where there are any.</summary>
internal sealed class PacePlayer(Sitting sitting, Gear gear) : RunPlayer(sitting)
{
    private Action? holdGear;

    protected override void Act(Player hero) => (holdGear ??= gear.PutOn(hero))();

    protected override ChestBossGiftItemUI Choose(IEnumerable<ChestBossGiftItemUI> offers, Player hero) =>
        offers.MinBy(slot => slot.Data is GiftMergeUIData or GiftDoubleEnemy)!;
}
