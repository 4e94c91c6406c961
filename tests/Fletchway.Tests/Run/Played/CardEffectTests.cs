/*
 * Equips cards, provokes the situation in which they act, and compares stats, health, hits or
 * coins with figures worked out from the card's own Value and Time. Reading those from the assets
 * keeps the tests valid when a card is retuned. Value has no common unit: depending on the card it
 * is added as points, taken as a percentage or used as seconds. Gear and RunUnderWay supply the
 * helpers that set up fights and deal damage.
 */
using Playtest;
using static Fletchway.Tests.Gear;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

/// <summary>What each card does in a run. Second wind and rerolls are tested with the panels that they act on.</summary>
public class CardEffectTests
{
    [Theory]
    [InlineData("CardStrength", "StatHealth")]
    [InlineData("CardBulwark", "StatArmour")]
    [InlineData("CardCritChance", "StatCritChance")]
    [InlineData("CardCritFactor", "StatCritDamage")]
    public void A_passive_card_raises_its_stat(string card, string stat)
    {
        using var run = new RunUnderWay([card]);

        // These cards add Value as points to the base; the timed cards further down multiply by a
        // percentage.
        Assert.Equal(Assets.Load<PlayerStatData>(stat).Current.ValueBase + Card(card).Value, Stat(stat));
    }

    [Fact]
    public void Strength_keeps_the_share_of_health_that_it_took_when_equipped_until_it_is_equipped_again()
    {
        using var run = new RunUnderWay(["CardStrength"]);
        var health = Assets.Load<PlayerStatData>("StatHealth").Current;
        var share = Card("CardStrength").Value / 100;
        var raise = DataAsset.Create<UpgradeValueData>();
        raise.SetValue(150);

        health.UpgradeOrigin(raise);
        run.Tap("Hud/PauseButton");
        run.Tap("PauseScreen/Replay");
        run.Game.Run(0.5f);
        // The bonus was fixed at a base of 100. For a Value of 20 it stays 20 after the base rises
        // to 150, even through a replay, and becomes 30 once the card is taken off and put on
        // again.
        Assert.Equal(100 * share, health.ValueBaseCurrent - health.ValueBase, 0.001);

        Card("CardStrength").UnEquiment();
        Card("CardStrength").Equiment();
        Assert.Equal(150 * share, health.ValueBaseCurrent - health.ValueBase, 0.001);
    }

    [Fact]
    public void Bulwark_softens_collisions_but_not_shots()
    {
        using var run = new RunUnderWay(["CardBulwark"]);

        Hurt("Shots", 10);
        Hurt("Bodies", 50);

        // Half of Value comes off the collision and nothing off the shot: with a Value of 20, 100
        // - 10 - (50 - 10) = 50.
        Assert.Equal(100 - 10 - (50 - (Card("CardBulwark").Value / 2)), Health, 0.01);
    }

    [Theory]
    [InlineData("CardRapidFire", "StatFireRate")]
    [InlineData("CardSuper", "StatDamage")]
    public void A_timed_card_raises_its_stat_until_its_time_is_up(string card, string stat)
    {
        using var run = new RunUnderWay([card]);
        Confront(1e5f);
        var usual = Stat(stat);

        run.Tap("Skills/Play");
        // The stat is read 0.2 s before the end and again 0.2 s after it, which pins the duration
        // from both sides.
        run.Game.Run(Card(card).Time - 0.2f);
        Assert.Equal(usual * (1 + (Card(card).Value / 100)), Stat(stat), 0.001);
        run.Game.Run(0.4f);
        Assert.Equal(usual, Stat(stat));
    }

    [Fact]
    public void The_booster_strengthens_one_volley()
    {
        using var run = new RunUnderWay(["CardDamageBooster"]);
        PlainArrows(100);
        var zombie = Confront(1e5f);
        run.Game.Run(1);

        run.Tap("Skills/Play");

        // The query is lazy, so the four hits are taken when the assertion sorts them, after the
        // tap. Sorting is needed because the strengthened hit may come at any place among them.
        var hits = Enumerable.Range(0, 4).Select(_ => run.Game.NextHit(zombie));
        Assert.Equal([100, 100, 100, 100 + Card("CardDamageBooster").Value], hits.Order());
    }

    [Fact]
    public void Death_touch_kills_what_it_meets_and_keeps_the_hero_whole_for_a_while()
    {
        using var run = new RunUnderWay(["CardDeathTouch"]);
        run.Tap("Skills/Play");

        // The card is already active when the zombie appears within reach, so the contact itself
        // has to kill it.
        var zombie = Confront(1e5f, distance: 1);
        run.Game.Step(3);
        var whole = Health;
        Hurt("Shots", 500);
        Assert.Equal((true, whole), (zombie.IsDie, Health));

        run.Game.Run(Card("CardDeathTouch").Time);
        Hurt("Shots", 10);
        Assert.Equal(whole - 10, Health);
    }

    [Fact]
    public void The_shield_takes_one_shot_and_another_once_it_has_recharged()
    {
        using var run = new RunUnderWay(["CardEnergyShield"]);
        Confront(1e6f);

        Hurt("Shots", 30);
        // The shot of 30 is absorbed and the trap's 10 gets through, hence 90.
        Hurt("Traps", 10);
        Assert.Equal(90, Health);

        // Value is the recharge time in seconds here. If the shield had not come back, the next
        // shot would leave 60.
        run.Game.Run(Card("CardEnergyShield").Value + 0.1f);
        Hurt("Shots", 30);
        Assert.Equal(90, Health);
    }

    [Fact]
    public void Double_enemy_adds_six_zombies_and_raises_what_a_kill_pays()
    {
        using var run = new RunUnderWay(["CardDoubleEnemy"]);
        // Three stages are in view with one zombie each, and the card has added one more to each
        // of them.
        Assert.Equal(6, Objects.FindAll<EnemyNormal>().Count);
        Assert.Equal(Stat("StatCoins") * (1 + (Card("CardDoubleEnemy").Value / 100)), PayForAKill(run), 0.001);

        // The stages in view took one each when the card came in; the next stage to be laid out takes all that is left.
        Set("StatHealth", Sturdy);
        new RunPlayer(run.Game).PlayUntil(() => RunPlayer.Level!.LevelData.StageCurrentCount == 1);
        var fourth = RunPlayer.Level!.LevelData.Stages.ElementAt(3);
        Assert.Equal([false, false, true], Stages.Select(stage => stage.Enemy2 is not null));
        // Three of the six extra zombies are still unplaced and join the fourth stage's own one,
        // which makes four beyond its start.
        Assert.Equal(4, Objects.FindAll<EnemyNormal>().Count(zombie => zombie.IsLive && zombie.Transform.Position.Z > fourth.posStart.Z));

        new RunPlayer(run.Game).PlayUntil(() => RunPlayer.Level!.LevelData.StageCurrentCount == 2);
        // The six are used up, so the stage laid out next gets no second enemy.
        Assert.Null(Stages[^1].Enemy2);
    }

    [Fact]
    public void Bounty_doubles_the_pay_in_some_runs()
    {
        using var run = new RunUnderWay(["CardBounty"]);
        Card("CardBounty").AddLevel(4);

        // Rebuilding the level draws the bounty anew. Dividing by the coin stat leaves 1 for plain
        // pay and 2 for doubled pay, and both must turn up within twelve runs.
        var pay = Enumerable.Range(0, 12).Select(_ =>
        {
            Raise("RecreateLevel");
            return PayForAKill(run) / Stat("StatCoins");
        });

        Assert.Equal([1, 2], pay.Distinct().Order());
    }

    [Fact]
    public void Recovery_adds_to_the_health_in_a_boss_chest()
    {
        using var run = new RunUnderWay(["CardRecovery"]);
        var heart = (ChestUpgradePlayerHealthCountData)Assets.Load<GiftStatNormalUIData>("GiftBigHeart").Data.UpgradeData;

        // Sets the heart to its worth at a chest count of 0, which is the 80 used below; with a
        // Value of 25 the hero would end at 100 + 100 = 200.
        heart.UpdateValue(chestCount: 0);
        Give("GiftBigHeart");

        Assert.Equal(100 + (80 * (1 + (Card("CardRecovery").Value / 100))), Health, 1.0);
    }

    [Fact]
    public void Luck_and_a_steady_pace_count_from_the_next_level_without_a_restart_of_the_game()
    {
        using var run = new RunUnderWay();
        var (luck, pace) = Measure();
        var slots = Assets.Load<SkillEquidmentSource>("CardSlots");

        foreach (var card in new[] { Card("CardLucky"), Card("CardSlowDown") })
        {
            // Equiment and AddCardData are both called, and the level is then recreated, before
            // the second measurement looks for the effect.
            card.Equiment();
            slots.AddCardData(card);
        }

        Raise("RecreateLevel");

        var (newLuck, newPace) = Measure();
        Assert.Equal(luck + Card("CardLucky").Value, newLuck);
        Assert.Equal(1 - (Card("CardSlowDown").Value / 100), newPace / pace, 0.001);

        (int Luck, float Pace) Measure()
        {
            run.Game.Run(0.5f);
            // Dividing the pace by the route makes the two measurements comparable though the hero
            // may not have run equally far. A Value of 20 should give a ratio of 0.8.
            return (Assets.Load<RateSource>("LuckRates").ListRate[^1].Value, Assets.Load<PlayerUpSpeedRuntime>("HeroPace").Value / Route);
        }
    }

    /// <summary>
    /// Kills the zombie with the lowest Z and returns the whole coin balance, not the difference.
    /// The result is the pay for one kill only while the balance starts at zero, as in a new or
    /// recreated level. Without a zombie MinBy yields null and the call throws.
    /// </summary>
    private static float PayForAKill(RunUnderWay run)
    {
        run.Game.Run(0.5f);
        Objects.FindAll<EnemyNormal>().MinBy(zombie => zombie.Transform.Position.Z)!.Die();
        return Coins.Value;
    }
}
