/*
 * Checks the cards from their texts and looks to their effect on the hero: equipping, upgrading,
 * buying slots, restoring a backup, the badge on the tab and a change of language. Most of the
 * work goes through AtTheCards, which prepares gems and copies and opens the tab, and Open, which
 * brings up the popup of one card. Results are read both from the screen and from the shared
 * assets behind it, and the effect on health or other stats is read once a run has started.
 */
using Engine.UI;
using Lumora;
using Lumora.SceneFlow;
using Lumora.Tracking;
using Playtest;

namespace Fletchway.Tests;

public class CardTests
{
    private const string Popup = "CardSkillItemSelectPopup";

    [Fact]
    public void A_timed_card_names_both_its_value_and_its_time()
    {
        using var game = new TestGame(folders: ["content"]);
        var card = Assets.Load<CardSkillData>("CardRapidFire");

        // The upgrade text has to hold both figures, so a translation or template that drops one
        // of them fails here.
        Assert.All([card.ValueDesc, "{0}".Fill(card.Time)], figure => Assert.Contains(figure, card.DescUpgrade));
    }

    [Theory]
    [InlineData(ECardRarityType.COMMON, "Common")]
    [InlineData(ECardRarityType.RARE, "Rare")]
    [InlineData(ECardRarityType.EPIC, "Epic")]
    public void Each_rarity_finds_its_own_looks(ECardRarityType rarity, string name)
    {
        using var game = new TestGame(folders: ["content"]);
        var looks = Assets.Load<CardSkillConfigData>("CardLooks");

        Assert.Equal(rarity, looks.GetRarityData(rarity)?.Rarity);
        Assert.Equal(name, looks.GetRarityData(rarity)?.DescColor);
        Assert.Equal(["Active", "Passive"], [looks.GetCardTypeName(ECardType.ACTIVE), looks.GetCardTypeName(ECardType.PASSIVE)]);
    }

    [Fact]
    public void An_equipped_and_upgraded_card_changes_the_next_run_and_survives_a_restart()
    {
        using var game = AtTheCards(gems: 5, ("CardStrength", 3));
        // The plain base is read before anything is equipped, as the measure for both the boosted
        // and the restored health.
        var baseHealth = Assets.Load<PlayerData>("HeroData").StatHealtData.Current.ValueBase;

        Open(game, "Strength");
        game.Hand.Tap($"{Popup}/Equip");
        game.Hand.Tap($"{Popup}/Upgrade");
        Assert.Equal("Level 2/5", Eyes.Read($"{Popup}/Levels/Current"));
        game.Hand.Tap($"{Popup}/Close");

        // Three copies were added and one remains, so the step to level 2 took two of them, along
        // with all 5 gems.
        Assert.Contains("1/4", Words(Row("Strength")));
        Assert.Equal(0, UserData.GetCurrentDiamon());
        Assert.Equal(1, Assets.Load<ArchievementMissionData>("AchieveCardUpgrades").CountCurrent);
        Assert.Contains("card_Strength_is_equipped", File.ReadAllText(Analytics.File));
        // Index 1 is the value at level 2, a percentage on top of the base. A value of 20 would
        // make the health 1.2 times the base.
        var boosted = baseHealth * (1 + (Card("CardStrength").GetValueByIndex(1) / 100));
        game.Hand.Tap("TabBar/Chapters");
        Assert.Equal(boosted, HealthAtTheStartOfARun(game), 0.01f);

        // Measuring the health leaves the game inside a run, so a relaunch is needed to get back
        // to the menu. It also proves that the card comes back from the save.
        game.Relaunch();
        game.ReachMenu();
        Assert.Equal(boosted, HealthAtTheStartOfARun(game), 0.01f);

        game.Relaunch();
        game.ReachMenu();
        game.Hand.Tap("TabBar/Cards");
        game.Hand.Tap("Strip/Select");
        // Taking the card off must bring the health back to the exact base, with nothing left over
        // from the earlier runs.
        game.Hand.Tap($"{Popup}/Unequip");
        game.Hand.Tap($"{Popup}/Close");
        game.Hand.Tap("TabBar/Chapters");
        Assert.Equal(baseHealth, HealthAtTheStartOfARun(game), 0.01f);
    }

    /// <summary>
    /// The first upgrade costs 5 gems, so 4 are one short. One copy is too few in the second row.
    /// With 14 gems, the 9 left after the first upgrade do not cover the second. The last row has
    /// plenty of both and ends at the top level, 5.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 1)]
    [InlineData(500, 1, 1)]
    [InlineData(14, 99, 2)]
    [InlineData(500, 99, 5)]
    public void Upgrading_stops_when_gems_copies_or_levels_run_out(int gems, int copies, int level)
    {
        using var game = AtTheCards(gems, ("CardStrength", copies));
        Open(game, "Strength");

        // Four upgrades lead from level 1 to 5, so eight tries go on well past the top. TryTap is
        // used because the button may not be there to tap.
        for (var tries = 0; tries < 8; tries++)
        {
            game.Run(0.4f);
            game.Hand.TryTap($"{Popup}/Upgrade");
        }

        Assert.Equal(level, Card("CardStrength").Level);
        // The lower bound of 0 catches an upgrade that spends more than there is.
        Assert.InRange(UserData.GetCurrentDiamon(), 0, gems);
        Assert.InRange(Card("CardStrength").Count, 0, copies);
    }

    [Fact]
    public void A_second_card_needs_a_second_slot_and_a_third_slot_needs_more_gems()
    {
        using var game = AtTheCards(gems: 100, ("CardBounty", 1));
        Open(game, "Strength");
        game.Hand.Tap($"{Popup}/Equip");
        game.Hand.Tap($"{Popup}/Close");

        Open(game, "Bounty");
        Assert.False(Eyes.See($"{Popup}/Equip"));
        // The button is hidden while no slot is free, so the method is called directly to show
        // that it refuses by itself.
        Objects.FindFirst<CardSkillItemSelectUI>()!.Equiment();
        Assert.False(Card("CardBounty").IsEquiment);
        game.Hand.Tap($"{Popup}/Close");

        game.Hand.Tap("Strip/Buy");
        Open(game, "Bounty");
        game.Hand.Tap($"{Popup}/Equip");
        game.Hand.Tap($"{Popup}/Close");
        game.Run(0.5f);

        Assert.Equal([Card("CardStrength"), Card("CardBounty")], Assets.Load<SkillEquidmentSource>("CardSlots").ListCardData);
        // The second slot took 30 of the 100 gems, and the 70 left are not enough for the next
        // one.
        Assert.Equal(("2/5", 70), (Eyes.Read("Slots/Count"), UserData.GetCurrentDiamon()));
        Assert.False(Eyes.CanTap("Strip/ForSale/Buy"));
        Assert.False(Row("Bulwark").Icon.SceneObject.IsActive);
    }

    [Fact]
    public void The_slots_follow_a_restored_backup()
    {
        using var game = AtTheCards(gems: 0);
        // The backup is taken while the slot is still empty. It is restored with another tab in
        // view, so the cards tab has to catch up when it is opened again.
        var backup = Data.Backup();
        Open(game, "Strength");
        game.Hand.Tap($"{Popup}/Equip");
        game.Hand.Tap($"{Popup}/Close");
        game.Hand.Tap("TabBar/Chapters");

        Data.Restore(backup);
        game.Hand.Tap("TabBar/Cards");

        Assert.True(Eyes.See("Strip/Free"));
        Assert.False(Eyes.See("Collection/Equipped"));
    }

    [Fact]
    public void A_restored_backup_takes_away_what_the_cards_equipped_since_then_gave()
    {
        string[] cards = ["Strength", "Bulwark", "Eagle Eye", "Bullseye"];
        string[] stats = ["StatHealth", "StatArmour", "StatCritChance", "StatCritDamage"];
        using var game = AtTheCards(gems: 0, ("CardBulwark", 1), ("CardCritChance", 1), ("CardCritFactor", 1));
        // One slot is there from the start, so three more make room for the four cards.
        Assets.Load<SkillEquidmentSource>("CardSlots").AddCount(3);
        game.Hand.Tap("TabBar/Chapters");
        ThroughTheCloud(game, "Backup");

        game.Hand.Tap("TabBar/Cards");
        foreach (var name in cards)
        {
            Open(game, name);
            game.Hand.Tap($"{Popup}/Equip");
            game.Hand.Tap($"{Popup}/Close");
        }

        game.Hand.Tap("TabBar/Chapters");
        game.PressPlay();
        // Shows that the cards did raise these stats; without it the zeros at the end would prove
        // nothing.
        Assert.All(stats, stat => Assert.NotEqual(0, CardPart(stat)));
        game.Hand.Tap("Hud/PauseButton");
        game.Hand.Tap("PauseScreen/Home");
        game.ReachMenu();
        ThroughTheCloud(game, "Restore");
        game.ReachMenu();
        game.PressPlay();

        Assert.All(stats, stat => Assert.Equal(0, CardPart(stat)));
    }

    [Fact]
    public void A_new_card_shows_the_dot_until_the_tab_has_been_visited_and_leaving_the_menu_drops_the_listeners()
    {
        using var game = new PlayedGame(() => Roads.Season(chaptersWon: 1));
        game.ReachMenu();
        Assert.False(Eyes.See("TabBar/Cards/Badge"));

        Card("CardLucky").AddCount(1);
        Assert.True(Eyes.See("TabBar/Cards/Badge"));
        game.Hand.Tap("TabBar/Cards");
        game.Hand.Tap("TabBar/Chapters");
        Assert.False(Eyes.See("TabBar/Cards/Badge"));

        game.PressPlay();
        // A null delegate has no subscribers. The card outlives the menu, so a listener left
        // behind would keep pointing at a screen that is gone.
        Assert.Null(Card("CardLucky").ActionUpgrade);
        Assert.Null(Card("CardLucky").ActionChangeCount);
    }

    [Fact]
    public void The_tab_in_view_follows_a_change_of_language()
    {
        using var game = AtTheCards(gems: 0);

        // Device detection is turned off so that the language just stored is the one loaded. The
        // label must change without the tab being opened again.
        UserData.SetCurrentLanguage("de");
        UserData.LoadLanguageSetting(detectDeviceLanguage: false);
        Assert.Equal("Stärke", Eyes.Read("CollectionCard/Name"));

        game.Hand.Tap("TabBar/Shop");
        UserData.SetCurrentLanguage("es");
        UserData.LoadLanguageSetting(detectDeviceLanguage: false);
        Assert.Equal("Cofre de madera", Eyes.Read("Wooden/Name"));
    }

    private static PlayedGame AtTheCards(int gems, params (string Address, int Copies)[] held)
    {
        // Gems and copies are set up in the callback, before the menu is reached, so the tab opens
        // on them. One won chapter is enough to open the cards.
        var game = new PlayedGame(() =>
        {
            Roads.Season(chaptersWon: 1);
            UserData.AddDiamon(gems);
            Array.ForEach(held, each => Card(each.Address).AddCount(each.Copies));
        });
        game.ReachMenu();
        game.Hand.Tap("TabBar/Cards");
        return game;
    }

    private static CardSkillData Card(string address) => Assets.Load<CardSkillData>(address);

    private static IEnumerable<string> Words(CardSkillItemUI row) => row.GetComponentsBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// Matches a whole label, not a part of one, and Single throws unless exactly one row carries
    /// the name.
    /// </summary>
    private static CardSkillItemUI Row(string name) => Objects.FindAll<CardSkillItemUI>().Single(row => Words(row).Contains(name));

    private static void Open(PlayedGame game, string name)
    {
        game.Hand.Tap(Row(name).Icon.SceneObject);
        // Waits until the popup can be used, so callers may tap its buttons straight away.
        game.RunUntil(() => Eyes.CanTap($"{Popup}/Close"));
    }

    /// <summary>
    /// The share that cards add is the current base less the plain base, so 0 means that no card is
    /// at work.
    /// </summary>
    private static float CardPart(string stat) =>
        Assets.Load<PlayerStatData>(stat).Current is var data ? data.ValueBaseCurrent - data.ValueBase : 0;

    private static void ThroughTheCloud(PlayedGame game, string way)
    {
        game.Hand.Tap("Home/Settings");
        game.Hand.Tap($"SettingPopup/{way}");
        game.Hand.Tap("Confirm");
        game.Hand.Tap("Games");
        game.Hand.Tap("Ok");
        game.Run(1);
        // After a backup the game is still in the menu with both popups open, so they are closed
        // here. After a restore the caller waits for the menu again instead.
        if (way == "Backup")
        {
            game.Hand.Tap("ChoosePlatformLoginPopup/Close");
            game.Hand.Tap("SettingPopup/Close");
            game.Run(0.5f);
        }
    }

    private static float HealthAtTheStartOfARun(PlayedGame game)
    {
        game.PressPlay();
        return Assets.Load<PlayerData>("HeroData").StatHealtData.Value;
    }
}
