/*
 * Checks the arithmetic of stats, upgrades, luck and distance pay, and the counting of pauses,
 * without playing a run. Most tests load the small Content text into a TestGame of their own, so
 * they start from the same values and share no changes. Expected numbers therefore follow from
 * Content: its stat starts at 10 + 5 = 15.
 */
namespace Fletchway.Tests;

public class StatTests
{
    private const string Content = """
        Stat: {type: PlayerStatData, level: {}, listStatData: {fValue: {defaultValue: 10}, fUpgradeValue: {defaultValue: 5}}}
        Percent: {type: UpgradeUITempData, playerStatData: Stat, upgradeData: {type: UpgradePercentData, value: 20, desc: '+{0}%\nmore'}}
        Luck: {type: RateSource, listRate: [{isUp: true}, {}, {}, {origin: 5}]}
        Coins: {type: LevelCoinConfig, coin: {}, listConfig: [[1, 0, 100], [2, 100, 300]]}
        """;

    [Fact]
    public void A_stat_layers_its_parts_and_a_reset_leaves_only_what_lasts_and_the_card()
    {
        using var game = new TestGame(Content);
        var stat = Assets.Load<PlayerStatData>("Stat").Current;
        List<float> told = [];
        stat.OnValueChanged += told.Add;

        stat.AddTemp(3);
        stat.ChangePlusValue(2);
        stat.ChangeRateValue(1.5f);
        stat.ChangeCardValue(4);
        stat.Reset();

        // The parts combine as (15 + 3 + 2) * 1.5 + 4 = 34; the card comes after the rate, or the
        // result would be 36. Reset adds no entry to the list, and leaves 15 + 4 = 19.
        Assert.Equal([18, 20, 30, 34], told);
        Assert.Equal(19, stat.Value);
    }

    [Fact]
    public void Percent_upgrades_of_a_run_compound()
    {
        using var game = new TestGame(Content);
        var upgrade = Assets.Load<UpgradeUIData>("Percent");

        upgrade.Collect();
        upgrade.Collect();

        // 15 * 1.2 * 1.2 = 21.6, where adding the two percentages would give 21.
        Assert.Equal(21.6f, upgrade.PlayerStatData.Value, 3);
        Assert.Equal("+20%\nmore", upgrade.Desc);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(100.01f, 101)]
    [InlineData(15.125f, 15.12f)]
    public void Values_show_in_hundredths_up_to_a_hundred_and_rounded_up_beyond(float value, float shown)
    {
        using var game = new TestGame(Content);
        var stat = Assets.Load<PlayerStatData>("Stat");

        stat.Current.ChangeTemp(value - stat.Value);

        // 15.125 is an exact half in binary and shows as 15.12, not 15.13, while anything above
        // 100 goes up to the next whole number.
        Assert.Equal(shown, stat.ValueUIFormat);
    }

    [Fact]
    public void Luck_replaces_its_last_shift_and_no_weight_goes_below_zero()
    {
        using var game = new TestGame(Content);
        var source = Assets.Load<RateSource>("Luck");

        source.UpdateRate(30);
        source.UpdateRate(40);

        // The shift of 40 raises the first weight to 90, not 120, so the earlier 30 is gone. The
        // others drop by 13, a third of 40 cut to a whole number, and the last stops at 0 instead
        // of 5 - 13. A zero weight is then never drawn.
        Assert.Equal([90, 37, 37, 0], source.ListRate.Select(rate => rate.Value));
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 500).Select(_ => source.GetRandom()).Distinct().Order());
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(150, 4)]
    [InlineData(350, 14)]
    public void Distance_pays_by_band(float distance, float coins)
    {
        using var game = new TestGame(Content);

        Assert.Equal(coins, Assets.Load<LevelCoinConfig>("Coins").CoinReceiveTotal(distance));
    }

    [Fact]
    public void Pauses_stack_and_an_unbalanced_end_restores_the_speed()
    {
        using var game = new TestGame();
        // The first UnPause has no Pause to match. It must not be counted as credit, or the first
        // Pause after it would fail to stop time.
        Action[] steps = [Game.UnPause, Game.Pause, Game.Pause, Game.UnPause, Game.UnPause];

        Assert.Equal([1, 0, 0, 0, 1], steps.Select(step =>
        {
            step();
            return Time.Scale;
        }));
    }
}
