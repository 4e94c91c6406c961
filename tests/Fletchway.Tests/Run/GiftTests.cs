/*
 * Collects gifts and checks what is offered next, how likely it is and how its texts read. The
 * first cases use a small set of made-up gifts, so that each weight and limit is known; the later
 * ones load the game's own content, whose figures they quote. Collect raises a gift's count,
 * GiftUIResources builds the pool from what has been collected, and Reset takes the counts back to
 * 0. GiftUIResources is initialized before its pool is asked for.
 */
namespace Fletchway.Tests;

public class GiftTests
{
    private const string Content = """
        Gift: {type: GiftUILevelData, abstract: true, iconUI: coin.svg, levelMax: 3}
        A: {extends: Gift, giftUIDataAttach: B}
        B: {extends: Gift}
        C: {extends: Gift, levelMax: 99}
        Other: {extends: Gift}
        Bonus: {extends: Gift}
        GiftUIResources: {type: GiftUIResources, listGiftUIChoseData: [A, Other], listGiftUIDefaultData: C}
        """;

    [Fact]
    public void The_first_pick_opens_a_pool_which_a_used_up_gift_leaves()
    {
        using var game = new TestGame(Content, ["content"]);
        var gifts = GiftUIResources.Instance;
        gifts.Initialize();
        Assert.Equal([Gift("A"), Gift("Other")], Offered(gifts));

        // The first pick replaces the opening choice of A and Other by the default C, A itself and
        // B, which A attaches.
        Gift("A").Collect();
        Assert.Equal([Gift("C"), Gift("A"), Gift("B")], gifts.GetListGiftUIDataCanShow());

        // A now stands at 3, its levelMax, and leaves the pool; B stands at 1 and stays. The list
        // of selected gifts names A once, however often it was taken.
        Array.ForEach(["A", "B", "A"], name => Gift(name).Collect());
        Assert.Equal([Gift("B"), Gift("C")], Offered(gifts));
        Assert.Equal([Gift("A"), Gift("B")], gifts.ListGiftDataSelect);
    }

    [Fact]
    public void A_gift_grows_rarer_with_each_collection()
    {
        using var game = new TestGame(Content, ["content"]);
        List<int> weights = [];

        for (var taken = 0; taken < 11; taken++)
        {
            // The weight is read before the collection, so the first figure is that of a gift not
            // yet taken. With a levelMax of 99, C isn't used up within the eleven rounds.
            weights.Add(Gift("C").Rate);
            Gift("C").Collect();
        }

        Assert.Equal([10, 9, 8, 7, 6, 5, 3, 3, 1, 1, 1], weights);
    }

    [Fact]
    public void The_end_of_a_level_resets_opening_and_bonus_gifts_too()
    {
        using var game = new TestGame(Content, ["content"]);
        var gifts = GiftUIResources.Instance;
        gifts.Initialize();
        Array.ForEach(["A", "Other", "Bonus"], name => Gift(name).Collect());
        // Bonus stands in neither list of the resources, so it is made known to them by Select
        // before the reset.
        gifts.Select(Gift("Bonus"));

        gifts.Reset();

        Assert.All(["A", "Other", "Bonus"], name => Assert.Equal(0, Gift(name).ColectCount));
    }

    [Theory]
    [InlineData("GiftSharpTips")]
    [InlineData("GiftClover")]
    public void A_gift_taken_past_its_last_level_still_has_its_last_description(string address)
    {
        using var game = new TestGame(folders: ["content"]);

        var texts = Enumerable.Range(0, 30).Select(_ =>
        {
            Gift(address).Collect();
            return Gift(address).Desc;
        });

        // By the last ten of thirty takings the levels have long run out; a single distinct text,
        // and not an empty one, must be left.
        Assert.NotEmpty(Assert.Single(texts.ToList().TakeLast(10).Distinct()));
    }

    [Theory]
    [InlineData("GiftFireBow", 1, "+6 Damage\n+40 Blast")]
    [InlineData("GiftFireBow", 2, "+18 Damage\n+190 Blast")]
    [InlineData("GiftFrostBow", 2, "+29% Crit chance\n+1 Pierce\n+15 Damage")]
    [InlineData("GiftSharpTips", 5, "+160 Damage")]
    [InlineData("GiftQuickHands", 3, "+1.8 Fire rate")]
    [InlineData("GiftIronSkin", 2, "+16% Armour\n+56.25% Health")]
    [InlineData("GiftWhetstone", 2, "+125% Sword damage\n-27.75% Sword reload")]
    [InlineData("GiftPurse", 2, "+6 Loot")]
    [InlineData("GiftClover", 1, "+20% chance of big upgrades")]
    [InlineData("GiftClover", 5, "+50% chance of big upgrades")]
    [InlineData("GiftHorde", 2, "12 more zombies with chests")]
    public void A_taken_gift_tells_what_its_takings_added_up_to(string address, int times, string taken)
    {
        using var game = new TestGame(folders: ["content"]);

        Enumerable.Range(0, times).ToList().ForEach(_ => Gift(address).Collect());

        Assert.Equal(taken, Gift(address).DescTaken);
    }

    [Fact]
    public void A_gift_whose_amount_grows_with_the_chests_counts_each_taking_at_its_own_amount_and_forgets_them_at_the_reset()
    {
        using var game = new TestGame(folders: ["content"]);
        var heart = (GiftStatNormalUIData)Gift("GiftBigHeart");
        var health = (ChestUpgradePlayerHealthCountData)heart.Data.UpgradeData;

        foreach (var chests in new[] { 1, 2 })
        {
            health.UpdateValue(chests);
            heart.Collect();
        }

        health.UpdateValue(3);
        // The sum keeps the amounts of one and two chests, 340 together; two takings counted at
        // the present amount would give 520.
        Assert.Equal(("+260 Health", "+340 Health"), (heart.Desc, heart.DescTaken));

        heart.Reset();
        // The amount for three chests is still in force after the reset, so one new taking tells
        // 260 and nothing of the 340.
        heart.Collect();
        Assert.Equal("+260 Health", heart.DescTaken);
    }

    [Fact]
    public void A_taken_gift_tells_what_the_damage_rate_makes_of_its_takings()
    {
        const string share = """
            DamageShare:
              type: GiftStatUIData
              iconUI: coin.svg
              listStatLevelUIData: {listUpgradeUI: {extends: Up, with: {of: $Raise.damageShare, by: 10}}}
            """;
        using var game = new TestGame(share, ["content"]);
        var damage = Assets.Load<PlayerStatData>("StatDamage").Current;

        // An addition taken before the rate rose adds more since; a share is one of the value as it stood, which the rate scales again.
        Gift("GiftSharpTips").Collect();
        damage.ChangeRateValue(1.2f);
        Gift("DamageShare").Collect();

        // Worked through: (20 + 15) × 1.2 = 42 after the tips and the rate. A tenth of 42 is 4.2,
        // which the rate makes 5.04, and 42 + 5.04 = 47.04. Hence the tips tell 15 × 1.2 = 18, and
        // the share 10 × 1.2 = 12%.
        Assert.Equal(47.04f, damage.Value, 0.001f);
        Assert.Equal(("+18 Damage", "+12% Damage"), (Gift("GiftSharpTips").DescTaken, Gift("DamageShare").DescTaken));
    }

    private static GiftUIData Gift(string address) => Assets.Load<GiftUIData>(address);

    /// <summary>
    /// The draw is random, so 200 draws are made to meet each gift of a small pool; sorting by name
    /// then gives a fixed order to compare.
    /// </summary>
    private static IEnumerable<GiftUIData> Offered(GiftUIResources gifts) =>
        Enumerable.Range(0, 200).Select(_ => gifts.GetRandom()).Distinct().OrderBy(gift => ((EngineObject)gift).Name);
}
