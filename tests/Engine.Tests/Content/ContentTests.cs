/*
 * Loads assets from YAML text and checks what the engine makes of them: templates with overrides
 * and paths, deep copies, circular references, the order of enabling, and error messages. Three
 * tests share Content, which fills the component and asset types Wiring, Ledger and HandedReward.
 * The others bring an entry or a file of their own. Nearly all go through Assets within a TestGame
 * that lasts for one test.
 */
namespace Engine.Tests;

public class ContentTests
{
    private const string Content = """
        Layers: {type: Layers, names: [Hero, Enemy]}
        Palette: {type: Values, red: "#ff0000", alarm: {color: $Palette.red, number: 9}}
        First: {type: Ledger, id: first, next: Second}
        Second: {extends: First, id: second, next: First}
        Part:
          type: Template
          params: {number: 1, friend: /}
          Wiring: {number: $number, other: $friend, ledger: {next: First}}
          children: {Inner: {Wiring: {other: /}, children: {Tip: , Spare: }}}
        Machine:
          type: Template
          Wiring:
            <<: $Palette.alarm
            mask: [Default, Enemy]
            prices: {bow: 5}
            rewards: [{type: HandedReward, amount: 3, to: //Right/Inner}]
            changed:
              - {target: ./Left, call: Number}
              - {target: ./Left, call: Double}
              - {target: ./Right, call: Number, arg: 40}
          children:
            Left: {extends: Part}
            Right: {extends: Part, with: {number: 2, friend: /}}
        Variant:
          extends: Machine
          children:
            Left: {with: {number: 7}}
            Left/Inner/Tip: {position: [1, 2, 3]}
            Left/Inner/Spare: remove
        """;

    [Fact]
    public void Templates_extend_embed_and_override_and_paths_start_where_they_were_written()
    {
        using var game = new TestGame(Content);

        var root = Assets.Load<Template>("Variant").Instantiate<Wiring>();

        var (left, right) = (game.Find<Wiring>("Left"), game.Find<Wiring>("Right"));
        // Number and colour come from $Palette.alarm through the merge key, the colour by way of a
        // second reference to $Palette.red. The mask is 0b101 because Default is layer 0 and the
        // listed names follow it, which makes Enemy layer 2.
        Assert.Equal((9, Color.Red, 0b101, 5), (root.Number, root.color, root.mask.Value, root.prices["bow"]));
        // Variant's own "with" replaces Left's number by 7, while Right keeps the 2 that Machine
        // gave it.
        Assert.Equal((7, 2), (left.Number, right.Number));
        // The same "/" means three objects here. As Part's default it is the root of that Part, so
        // Left points at itself; passed in by Machine it is Machine's root; and inside Part's
        // Inner it is the Part around it, here Right.
        Assert.Equal((left, root, right), (left.other, right.other, game.Find<Wiring>("Right/Inner").other));
        // Single also proves that Spare was removed and only Tip is left.
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(game.Find("Left/Inner").Transform.Children).Position);
        Assert.Same(left.ledger, right.ledger);
    }

    [Fact]
    public void A_copy_of_a_live_tree_is_deep_and_rewired_and_shares_assets_but_no_listeners()
    {
        using var game = new TestGame(Content);
        var original = Objects.Copy(Assets.Load<Wiring>("Machine"));
        // Added in code and not in content, so the copy must not have it; if it did, the Invoke
        // below would fail the test.
        original.changed.AddListener(_ => Assert.Fail("A run-time listener was copied."));

        var copy = Objects.Copy(original);
        copy.changed.Invoke(4);

        // The order is root, Left, its Inner, Right, its Inner. Left gets the invoked 4 and is
        // then doubled to 8, so calls run in the order written, and Right gets its fixed argument
        // 40 instead of the 4. The original's numbers stay as they were, which shows that the
        // copied event targets the copied children.
        Assert.Equal([9, 8, 0, 40, 0], copy.GetComponentsBelow<Wiring>().Select(each => each.Number));
        Assert.Equal([9, 1, 0, 2, 0], original.GetComponentsBelow<Wiring>().Select(each => each.Number));
        var reward = Assert.IsType<HandedReward>(Assert.Single(copy.rewards));
        // This reward is a copy of a copy, yet its load hook has counted only once, and its target
        // lies in the new tree.
        Assert.Equal((3, 1, copy.Transform.Find("Right/Inner")), (reward.amount, reward.Loads, reward.to));
        Assert.NotSame(original.prices, copy.prices);
        Assert.Equal(0, TestGame.Allocated(() => copy.changed.Invoke(4)));
    }

    [Fact]
    public void Assets_in_a_circle_are_all_filled_before_any_is_enabled()
    {
        using var game = new TestGame(Content);

        var first = Assets.Load<Ledger>("First");

        Assert.Same(first, first.next?.next);
        // Each Ledger notes in OnEnabled whether its neighbour already had an id. In a circle both
        // can say yes only if filling is finished for both before either is enabled.
        Assert.True(first.SawNextFilled && first.next!.SawNextFilled);
        // The address exists but holds a Ledger, and Find answers a wrong type with null.
        Assert.Null(Assets.Find<Template>("First"));
    }

    [Fact]
    public void Boot_steps_run_before_any_asset_is_enabled_and_quitting_disables_every_asset()
    {
        using var game = new TestGame("Herald: {type: Herald}");
        var herald = Assets.Load<Herald>("Herald");
        // The first value was recorded by the boot step, which loaded the asset while it was still
        // off.
        Assert.Equal((false, true), (Herald.WasOnDuringBoot, herald.IsOn));
        Assert.Same(herald, Assets.Load<Herald>(nameof(Herald)));

        var copy = Objects.Copy(herald);
        Assert.NotSame(herald, copy);
        Assert.True(copy.IsOn);

        Runtime.Quit();
        Assert.False(herald.IsOn);
    }

    [Theory]
    [InlineData("{type: Legder}", "type: there is no DataAsset type named 'Legder'")]
    [InlineData("{type: Template, Wirng: }", "Wirng: there is no SceneComponent type")]
    [InlineData("{type: Ledger, nxt: Good}", "nxt: Ledger has no such field")]
    [InlineData("{type: Ledger, next: Gone}", "next: there is no asset at the address 'Gone'")]
    [InlineData("{type: Ledger, id: taken, next: Good}", "id: 'taken' is already one of the save ids")]
    [InlineData("{type: Template, Needy: }", "ledger: Needy needs this Ledger")]
    [InlineData("{type: Template, Wiring: {other: ./Gone}}", "other: './Gone' leads nowhere")]
    [InlineData("{type: Template, Wiring: {other: Good}}", "other: 'Good' is a Ledger, not a Wiring")]
    [InlineData("{type: Template, Wiring: {number: many}}", "number: 'many' is not a Int32")]
    [InlineData("{type: Template, Wiring: {number: $Gone.value}}", "$Gone.value: there is no such parameter")]
    [InlineData("{type: Template, Wiring: {changed: {call: Gone}}}", "call: 'Bad' has no method 'Gone'")]
    [InlineData("{type: Template, layer: Gone}", "layer: there is no layer 'Gone'")]
    [InlineData("{type: Template, children: {Gone/Tip: }}", "Gone/Tip: there is no child 'Gone'")]
    [InlineData("{extends: Good, with: {size: 1}}", "size: there is no such parameter")]
    [InlineData("{extends: Bad}", "extends: 'Bad' extends itself")]
    [InlineData("{type: Ledger, id: a, id: b}", "id: is written twice")]
    [InlineData("{type: [}", "not valid YAML")]
    public void Wrong_wiring_names_file_line_and_field(string entry, string message)
    {
        using var game = new TestGame($"Good: {{type: Ledger, id: taken}}\nBad: {entry}");

        var error = Assert.Throws<ContentException>(() => Assets.Load<DataAsset>("Bad"));

        Assert.StartsWith($"inline/test.yaml:2: {message}", error.Message);
        // Loading everything must fail too, even though the faulty entry was already refused once.
        Assert.Throws<ContentException>(Assets.LoadAll);
    }

    [Theory]
    [InlineData("<svg")]
    [InlineData("<svg width=\"wide\"/>")]
    public void A_broken_picture_is_a_fault_of_content_that_names_its_file(string svg)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("torn.svg"), svg);
        // Declared after the folder and therefore disposed before it, so the game is gone by the
        // time the folder is cleaned up.
        using var game = new TestGame(folders: [Path.GetDirectoryName(folder.File("torn.svg"))!]);

        Assert.StartsWith("torn.svg: ", Assert.Throws<ContentException>(Assets.LoadAll).Message);
    }

    /// <summary>An asset that a boot step loads, to see whether the engine enabled it too early.</summary>
    private sealed class Herald : DataAsset
    {
        public static bool WasOnDuringBoot { get; private set; }

        public bool IsOn { get; private set; }

        [BootStep]
        private static void LookEarly()
        {
            // The check lets games whose content has no Herald get through this boot step.
            if (Assets.Exists(nameof(Herald)))
            {
                WasOnDuringBoot = Assets.Load<Herald>(nameof(Herald)).IsOn;
            }
        }

        protected override void OnEnabled() => IsOn = true;

        protected override void OnDisabled() => IsOn = false;
    }
}
