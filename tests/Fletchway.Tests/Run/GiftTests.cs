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

        Gift("A").Collect();
        Assert.Equal([Gift("C"), Gift("A"), Gift("B")], gifts.GetListGiftUIDataCanShow());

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

        Assert.NotEmpty(Assert.Single(texts.ToList().TakeLast(10).Distinct()));
    }

    private static GiftUIData Gift(string address) => Assets.Load<GiftUIData>(address);

    private static IEnumerable<GiftUIData> Offered(GiftUIResources gifts) =>
        Enumerable.Range(0, 200).Select(_ => gifts.GetRandom()).Distinct().OrderBy(gift => ((EngineObject)gift).Name);
}
