/*
 * Checks scriptable variables: when a change is announced, how values are saved and loaded, when
 * they reset, and how ranges and references work. The main class shares one game per test, whose
 * assets differ in saving, clamping and reset rule. Values are loaded when a variable is first
 * fetched, so a test that plants a stored value does so before that. A second class checks that
 * save ids are unique.
 */
using Lumora.Scriptable;

namespace Lumora.Tests;

public sealed class VariableTests : IDisposable
{
    private readonly TestGame game = new("""
        other: {type: Scene}
        Coins: {type: IntVariable, saved: true, defaultValue: 5}
        Gems: {type: IntVariable, saved: true, guid: gem_key, isClamped: true, minMax: [0, 10], debugLogEnabled: true}
        Score: {type: IntVariable}
        RunScore: {type: IntVariable, resetOn: AdditiveSceneLoaded}
        BestScore: {type: IntVariable, resetOn: ApplicationStarts}
        Speed: {type: FloatVariable, isClamped: true}
        Tint: {type: ColorVariable, saved: true}
        Tuning: {type: Tuning, local: 4, shared: {variable: Speed}}
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_real_change_is_announced()
    {
        var speed = DataAsset.Create<FloatVariable>();
        List<(float, float)> heard = [];
        speed.OnValueChanged += value => heard.Add((speed.PreviousValue, value));
        // Minus zero equals the initial 0 and is silent. NaN is announced once, which needs
        // Equals, because the == operator would treat the second NaN as a change.
        Array.ForEach([-0f, 3, 3, float.NaN, float.NaN], value => speed.Value = value);

        Assert.Equal([(0, 3), (3, float.NaN)], heard);
    }

    [Fact]
    public void Saved_values_outlast_a_restart_under_their_id_or_else_their_address()
    {
        // Coins starts from its default 5, so 7 is saved, under its address because it has no
        // guid. Gems is saved under gem_key.
        Int("Coins").Add(2);
        Int("Gems").Value = 3;
        Int("Score").Value = 9;
        Assets.Load<ColorVariable>("Tint").SetRandom();
        var tint = Assets.Load<ColorVariable>("Tint").Value;
        game.Restart();

        Assert.Equal((7, 3, 0), (Int("Coins").Value, Int("Gems").Value, Int("Score").Value));
        Assert.Equal((7, 3, false), (Data.Load<int>("Coins"), Data.Load<int>("gem_key"), Data.HasKey("Score")));
        Assert.Equal(tint, Assets.Load<ColorVariable>("Tint").Value);
        // A random colour has full alpha and at least one channel at zero.
        Assert.Equal((0, 1), (Math.Min(tint.R, tint.G, tint.B), tint.A));
    }

    [Fact]
    public void A_stored_value_out_of_range_is_clamped_written_back_and_logged()
    {
        // Stored before the first fetch of Gems, which loads the 99, clamps it to 10 and saves
        // that before logging the load.
        Data.Save("gem_key", 99);
        var gems = Int("Gems");

        Assert.Equal((10, 10, 10), (gems.Value, gems.PreviousValue, Data.Load<int>("gem_key")));
        Assert.Equal(
            [
                "<color=#f75369>[Variable]</color> Gems : 10 <color=#f75369>[Saved]</color>",
                "<color=#f75369>[Variable]</color> Gems : 10 <color=#f75369>[Loaded].</color>",
            ],
            game.Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// The expected values follow the order Score, RunScore, BestScore, Coins. A single load resets
    /// Score and reloads Coins as 8; an additive one resets RunScore alone.
    /// </summary>
    [Theory]
    [InlineData(LoadMode.Single, new[] { 0, 1, 1, 8 })]
    [InlineData(LoadMode.Additive, new[] { 1, 0, 1, 1 })]
    public void A_scene_load_resets_or_reloads_the_variables_whose_rule_names_it(LoadMode mode, int[] expected)
    {
        IntVariable[] variables = [Int("Score"), Int("RunScore"), Int("BestScore"), Int("Coins")];
        Array.ForEach(variables, variable => variable.Value = 1);
        // Changes the store without telling the variable, so that a reload can be told from a kept
        // value.
        Data.Save("Coins", 8);
        Scenes.Load("other", mode);

        Assert.Equal(expected, variables.Select(variable => variable.Value));
    }

    [Fact]
    public void Reset_saves_the_empty_value_and_then_stops_saving()
    {
        Int("Coins").Reset();
        Int("Coins").Value = 3;

        // The fallback of -1 tells a saved 0 from a missing key. The 3 set after the reset is not
        // stored, and the default of 5 has become 0.
        Assert.Equal((0, 0), (Data.Load("Coins", -1), Int("Coins").DefaultValue));
    }

    /// <summary>
    /// An empty range gives the ratio 0 instead of a division by zero. In a reversed range the
    /// minimum is tested first: 7 is below 10 and becomes 10, ratio 0, while 12 is above 5 and
    /// becomes 5, ratio 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 25, 25, 0.25f)]
    [InlineData(0, 100, 150, 100, 1)]
    [InlineData(5, 5, 9, 5, 0)]
    [InlineData(10, 5, 7, 10, 0)]
    [InlineData(10, 5, 12, 5, 1)]
    public void The_range_clamps_and_gives_the_ratio(float min, float max, float assigned, float value, float ratio)
    {
        var speed = Assets.Load<FloatVariable>("Speed");
        (speed.Min, speed.Max, speed.Value) = (min, max, assigned);

        Assert.Equal((value, ratio), (speed.Value, speed.Ratio));
    }

    [Fact]
    public void A_reference_is_a_bare_value_or_goes_through_its_variable()
    {
        var tuning = Assets.Load<Tuning>("Tuning");
        tuning.local.Value += 146;
        tuning.shared.Value = 150;

        // The local reference holds a bare 4 + 146 = 150; the shared one is clamped to 100 by
        // Speed.
        Assert.Equal((150, 100, 100), (tuning.local.Value, tuning.shared.Value, Assets.Load<FloatVariable>("Speed").Value));
    }

    [Fact]
    public void Setting_an_unsaved_variable_allocates_nothing()
    {
        var (score, position) = (Int("Score"), DataAsset.Create<Vector3Variable>());
        // The listener sets a second variable, so the measurement covers a chain of two changes.
        score.OnValueChanged += value => position.Value = new Vector3(value);

        Assert.Equal(0, TestGame.Allocated(() => score.Add(1)));
    }

    private static IntVariable Int(string address) => Assets.Load<IntVariable>(address);

    private sealed class Tuning : DataAsset
    {
        public FloatReference local = null!;
        public FloatReference shared = null!;
    }
}

public class SaveIdTests
{
    /// <summary>
    /// In the second row the clash is between A's guid and the address B, which serves as the save
    /// id where no guid is given.
    /// </summary>
    [Theory]
    [InlineData("{type: IntVariable, saved: true, guid: B}", "{type: BoolVariable, saved: true, guid: B}")]
    [InlineData("{type: IntVariable, saved: true, guid: B}", "{type: BoolVariable, saved: true}")]
    public void Two_variables_cannot_share_a_save_id(string first, string second)
    {
        using var game = new TestGame($"A: {first}\nB: {second}");
        Assert.Contains("guid", Assert.Throws<ContentException>(() => Assets.LoadAll()).Message);
    }
}
