/*
 * Tries the outfit page by tapping tiles, prices and tabs, and compares the dressed hero, the worn
 * marks and the saved choice. OnPage prepares the saved data and opens the page; Slot and Part
 * then find a piece's controls by its ID. The tests keep three states apart: a piece tried on in
 * the preview, a piece owned, and a piece worn and saved.
 */
using Engine.Figures;
using Lumora.SceneFlow;
using Lumora.UI;
using Playtest;

namespace Fletchway.Tests;

public class OutfitTests
{
    /// <summary>
    /// Fetched on each use, since a relaunch builds a new page and an old reference would show the
    /// previous hero.
    /// </summary>
    private static CanvasFigure Hero => Eyes.All("OutfitPage/Preview/Hero").Single().RequireComponent<CanvasFigure>();

    /// <summary>
    /// The left shoe stands for the pair; an empty slot gives null.
    /// </summary>
    private static (string? Hat, string? Shirt, string? Shoe) Worn =>
        (Hero.ShownIn("Hat")?.Name, Hero.ShownIn("Shirt")?.Name, Hero.ShownIn("ShoeL")?.Name);

    private static IEnumerable<string> Marked =>
        Eyes.All("OutfitPage/Worn").Select(mark => mark.GetComponentAbove<OutfitSlotElement>()!.Piece.id);

    [Fact]
    public void A_piece_is_tried_on_bought_worn_and_kept()
    {
        using var game = OnPage(() => UserData.AddCoin(600));
        Assert.Equal(("hat-archer.svg", "shirt-archer.svg", "shoe-archer.svg"), Worn);

        // The first tap on a piece that isn't owned only changes the preview; the saved hat stays
        // the archer's.
        game.Hand.Tap(Part("hat/pirate", "Tile"));
        Assert.Equal(("hat-pirate.svg", "hat/archer"), (Worn.Hat, UserData.GetCurrentSkinHat()));

        // Buying spends all 600 coins but doesn't put the hat on. It takes another tap on the tile
        // to move the mark.
        game.Hand.Tap(Part("hat/pirate", "Buy"));
        Assert.Equal(0, UserData.GetCurrentCoin());
        Assert.Equal(["hat/archer"], Marked);

        game.Hand.Tap(Part("hat/pirate", "Tile"));
        Assert.Equal(["hat/pirate"], Marked);

        game.Hand.Tap("OutfitPage/Shirts");
        game.Run(0.2f);
        game.Hand.Tap(Part("shirt/wizard", "WatchAd"));
        game.Hand.Tap(Part("shirt/wizard", "Tile"));
        // The knight's shirt is only tried on, so after the relaunch the hero must wear the
        // wizard's, the last one that was owned and tapped.
        game.Hand.Tap(Part("shirt/knight", "Tile"));
        game.Relaunch();
        OpenPage(game);
        Assert.Equal(("hat-pirate.svg", "shirt-wizard.svg", "shoe-archer.svg"), Worn);
        Assert.False(Part("hat/pirate", "Buy").IsActive);
    }

    /// <summary>
    /// 249 coins buy nothing, 600 are spent completely, and 1300 leave 50 after purchases of 1250
    /// in all.
    /// </summary>
    [Theory]
    [InlineData(249, 249)]
    [InlineData(600, 0)]
    [InlineData(1300, 50)]
    public void Tapping_every_price_twice_never_overdraws(int coins, int left)
    {
        using var game = OnPage(() => UserData.AddCoin(coins));

        // Hats come twice, so the first tab is tried again with whatever the others left over.
        foreach (var tab in (string[])["Hats", "Shirts", "Shoes", "Hats"])
        {
            game.Hand.Tap($"OutfitPage/{tab}");
            game.Run(0.2f);
            // Positions are noted before any tap, because a purchase can remove its button. The
            // second tap then lands on the same spot, as a hasty double tap would.
            foreach (var spot in Eyes.All("OutfitPage/Buy").Select(button => button.Transform.Position.AsVector2()).ToList())
            {
                game.Hand.Tap(spot);
                game.Hand.Tap(spot);
            }
        }

        Assert.Equal(left, UserData.GetCurrentCoin());
    }

    [Fact]
    public void Free_coins_bring_prices_within_reach_on_every_tab()
    {
        using var game = OnPage(() => UserData.AddCoin(100));
        // Shirts is visited while the balance is still 100, so returning to it later shows whether
        // a tab seen earlier follows the coins gained since.
        game.Hand.Tap("OutfitPage/Shirts");
        game.Hand.Tap("OutfitPage/Shoes");
        game.Run(0.2f);
        Assert.False(Eyes.CanTap("OutfitPage/Buy"));

        game.Hand.Tap("OutfitPage/FreeCoins");
        Assert.True(Eyes.CanTap("OutfitPage/Buy"));

        game.Hand.Tap("OutfitPage/FreeCoins");
        game.Hand.Tap("OutfitPage/Shirts");
        game.Hand.Tap("OutfitPage/Buy");
        Assert.Equal((0, true), (UserData.GetCurrentCoin(), Assets.Load<OutfitUnitVariable>("ShirtWinter").IsUnlocked()));
    }

    [Fact]
    public void A_saved_piece_that_the_game_no_longer_has_gives_way_to_the_beginners()
    {
        using var game = OnPage(() => UserData.SetCurrentSkinHat("hat/retired"));

        Assert.Equal("hat-archer.svg", Worn.Hat);
    }

    [Fact]
    public void The_hero_finishes_the_last_of_two_quick_changes_before_he_rests()
    {
        using var game = OnPage(() => { });
        var dressUp = Hero.Data.FindAnimation("dress-up")!;
        game.Hand.Tap(Part("hat/wizard", "Tile"));
        // The second change comes halfway through the first, and the animation must start over. At
        // its length less 0.15 it still plays, though the first run would have ended long before;
        // 0.3 later it is past its end and the hero idles.
        game.Run(dressUp.Length / 2);
        game.Hand.Tap(Part("hat/knight", "Tile"));

        game.Run(dressUp.Length - 0.15f);
        Assert.Same(dressUp, Hero.Track(0).Current);
        game.Run(0.3f);
        Assert.Same(Hero.Data.FindAnimation("idle"), Hero.Track(0).Current);
    }

    [Fact]
    public void The_handlers_that_the_layout_binds_dress_the_preview_as_a_tap_would()
    {
        using var game = OnPage(() => { });
        var preview = Objects.FindFirst<OutfitPreviewView>()!;
        string[] beginners = ["hat/archer", "shirt/archer", "shoes/archer"];
        // The order is fixed: base, eyes and nose, then hat, shirt and shoes. That is why index 3
        // below is the hat.
        Assert.Equal(["skin-base", "eyes/green", "nose/short", .. beginners], preview.BuildCharacterSkins());

        Slot("hat/pirate").OnButtonPressed();
        Assert.Equal(("hat/pirate", "hat/archer"), (preview.BuildCharacterSkins()[3], preview.GetSkinOrDefault(OutfitType.Hat)));

        // Refreshing drops the piece that was only tried on and returns to the saved one.
        preview.Refresh();
        Assert.Equal("hat/archer", preview.BuildCharacterSkins()[3]);
    }

    [Fact]
    public void Every_piece_has_a_skin_and_each_type_one_free_piece()
    {
        using var game = new PlayedGame();
        var doll = Assets.Load<FigureData>("HeroDoll");

        Assert.All(Enum.GetValues<OutfitType>(), type =>
        {
            var pieces = Assets.Load<CharacterOutfitContainer>("Wardrobe").Find(type)!.list.Select(unit => unit.Value).ToList();
            Assert.All(pieces, piece => Assert.NotNull(doll.FindSkin(piece.skinId)));
            // Assert.Single demands exactly one unlocked piece per type and returns it, so its
            // unlock type can be checked as well.
            Assert.Equal(OutfitUnlockType.BeginnerGift, Assert.Single(pieces, piece => piece.isUnlocked).unlockType);
        });
    }

    private static PlayedGame OnPage(Action arrange)
    {
        var game = new PlayedGame(() =>
        {
            Roads.Season();
            // Runs after Roads.Season(), so a test's own coins or saved pieces are applied on top
            // of that state.
            arrange();
        });
        OpenPage(game);
        return game;
    }

    private static void OpenPage(PlayedGame game)
    {
        game.ReachMenu();
        game.Hand.Tap("PlayTab/Outfit");
        game.Run(1);
    }

    private static OutfitSlotElement Slot(string piece) => Objects.FindAll<OutfitSlotElement>().Single(slot => slot.Piece.id == piece);

    /// <summary>
    /// Finds the child even while it is inactive, which the check for a hidden price button relies
    /// on.
    /// </summary>
    private static SceneObject Part(string piece, string name) => Slot(piece).Transform.Find(name)!.SceneObject;
}
