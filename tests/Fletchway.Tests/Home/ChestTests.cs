/*
 * Checks buying and opening chests in the shop, from the price and the contents to the reveal.
 * AtTheShop prepares the won chapters and opens the tab, and the tests then add gems and buy
 * through the confirmation popup. What was won is read from the copies counted on the cards in the
 * catalogue, so it can be compared with what the opening shows. One test swaps the popup
 * container's loader for LosingLoader, to make the opening fail after the gems have been spent.
 */
using Lumora.AssetLoader;
using Lumora.SceneFlow;
using Lumora.UI;
using Playtest;

namespace Fletchway.Tests;

public class ChestTests
{
    private static List<CardSkillData> Cards => Assets.Load<CardSkillSourceData>("CardCatalogue").ListData;

    [Theory]
    [InlineData("Wooden")]
    [InlineData("Golden")]
    [InlineData("Royal")]
    public void A_chest_pays_at_once_shows_each_card_once_and_cannot_be_bought_on_credit(string name)
    {
        using var game = AtTheShop(chaptersWon: 1);
        var chest = Assets.Load<ChestData>($"{name}Chest");
        Assert.Equal((3, 100), (chest.ListRate.Count, chest.ListRate.Sum()));
        // Leaves the player one gem short of a second chest. At a price of 50 that is 99 gems,
        // then 49 after the first purchase.
        UserData.AddDiamon((2 * chest.Price) - 1);

        game.Hand.Tap($"{name}/Open");
        game.Hand.Tap("ComfirmPurchaseChestPopup/Buy");
        game.RunUntil(() => Eyes.See("ChestOpenPopup/Reveal/Chest"));

        // Read while the chest has just come into view, before a card is revealed, so the payout
        // cannot depend on the player tapping to the end.
        var coins = UserData.GetCurrentCoin();
        // CoinMax itself is not paid out, while InRange includes both ends, hence the minus one.
        Assert.InRange(coins, chest.CoinMin, chest.CoinMax - 1);
        Assert.Equal(chest.CardCount, Cards.Sum(card => card.Count));
        // The achievement counts the cards received, so one chest moves it by its CardCount.
        Assert.Equal(chest.CardCount, Assets.Load<ArchievementMissionData>("AchieveChests").CountCurrent);

        var won = Cards.FindAll(card => card.Count > 0);
        game.Hand.Tap("ChestOpenPopup/Continue");
        Assert.Equal($"x{coins}", Eyes.Read("Reveal/Coins/Count"));
        var revealed = won.ConvertAll(_ =>
        {
            game.Hand.Tap("ChestOpenPopup/Continue");
            return (Eyes.Read("Reveal/Card/Name"), Eyes.Read("Reveal/Card/Count"));
        });
        // Both sides are sorted, as the order of the reveal does not matter. Copies of the same
        // card share one reveal with their count.
        Assert.Equal(won.Select(card => (card.Name, $"x{card.Count}")).Order(), revealed.Order());

        game.Hand.Tap("ChestOpenPopup/Continue");
        Assert.Equal(won.Count, Eyes.All("Summary/ReceivedCard").Count());
        game.Hand.Tap("ChestOpenPopup/Continue");

        game.Hand.Tap($"{name}/Open");
        game.RunUntil(() => Eyes.CanTap("ComfirmPurchaseChestPopup/Close"));
        Assert.False(Eyes.CanTap("ComfirmPurchaseChestPopup/Buy"));
        Assert.Equal((chest.Price - 1, coins), (UserData.GetCurrentDiamon(), UserData.GetCurrentCoin()));
    }

    [Fact]
    public void Frantic_tapping_buys_one_chest()
    {
        using var game = AtTheShop(chaptersWon: 1);
        UserData.AddDiamon(Assets.Load<ChestData>("GoldenChest").Price);
        game.Hand.Tap("Golden/Open");
        game.RunUntil(() => Eyes.CanTap("ComfirmPurchaseChestPopup/Buy"));
        // The spot is kept because the button goes away. The taps then land there on every step,
        // whatever has taken its place.
        var spot = Eyes.SpotOn(Eyes.All("ComfirmPurchaseChestPopup/Buy").First())!.Value;

        for (var taps = 0; taps < 200; taps++)
        {
            InputQueue.Tap(spot);
            game.Step();
        }

        Assert.Equal((0, Assets.Load<ChestData>("GoldenChest").CardCount), (UserData.GetCurrentDiamon(), Cards.Sum(card => card.Count)));
    }

    [Fact]
    public void The_gems_come_back_when_the_opening_cannot_be_loaded()
    {
        using var game = AtTheShop(chaptersWon: 1);
        UserData.AddDiamon(100);
        game.Hand.Tap("Wooden/Open");
        game.RunUntil(() => Eyes.See("ComfirmPurchaseChestPopup"));
        var popups = PopupContainer.Find(ContainerNames.MainPopups)!;
        // Swapped in once the confirmation is already up, so that what gets lost is the opening
        // that follows.
        popups.AssetLoader = new LosingLoader(popups.AssetLoader);

        game.Hand.Tap("ComfirmPurchaseChestPopup/Buy");
        game.Run(1);

        Assert.Equal((100, 0), (UserData.GetCurrentDiamon(), Cards.Sum(card => card.Count)));
        Assert.NotEmpty(game.Errors);
        // The error is expected here, so it is taken off the list once it has been seen.
        game.Errors.Clear();
    }

    [Fact]
    public void The_shop_is_closed_until_cards_are_unlocked()
    {
        using var game = AtTheShop(chaptersWon: 0);

        Assert.True(Eyes.See("ShopTab/Closed"));
        Assert.False(Eyes.See("ShopTab/Open"));
    }

    private static PlayedGame AtTheShop(int chaptersWon)
    {
        var game = new PlayedGame(() => Roads.Season(chaptersWon));
        game.ReachMenu();
        game.Hand.Tap("TabBar/Shop");
        return game;
    }

    private sealed class LosingLoader(IAssetLoader inner) : IAssetLoader
    {
        /// <summary>
        /// The changed key names nothing the inner loader knows, so a genuine failed load comes
        /// back instead of a made-up one.
        /// </summary>
        public AssetLoadHandle<T> Load<T>(string key) where T : EngineObject => inner.Load<T>($"Lost{key}");

        public AssetLoadHandle<T> LoadAsync<T>(string key) where T : EngineObject => inner.LoadAsync<T>($"Lost{key}");

        public void Release(AssetLoadHandle handle) => inner.Release(handle);
    }
}
