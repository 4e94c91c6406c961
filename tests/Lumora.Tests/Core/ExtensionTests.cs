/*
 * Tests helper extensions for numbers, collections, transforms, interface rectangles, colours,
 * flags and preferences. A small scene with nested objects serves the hierarchy tests, and Root
 * looks its top object up by path. The remaining tests mostly need no scene and compare results
 * with literal values, many of them at the edges: empty lists, indexes out of range, clamped
 * colours and missing keys.
 */
using System.Globalization;
using Engine.UI;

namespace Lumora.Tests;

public sealed class ExtensionTests : IDisposable
{
    /// <summary>
    /// Two objects named X lie at different depths, so breadth-first and depth-first searches give
    /// different answers.
    /// </summary>
    private readonly TestGame game = new("""
        test:
          type: Scene
          children:
            Root: {children: {A: {children: {X: {}}}, X: {}}}
        """);

    private Transform Root => game.Find("Root").Transform;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Surplus digits are cut off, not rounded: 1239.99 becomes 1.23K. After the single letters,
    /// 10^15 starts the two-letter suffixes at AA.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("-123", "-123")]
    [InlineData("1000", "1K")]
    [InlineData("-1239.99", "-1.23K")]
    [InlineData("123456", "123.45K")]
    [InlineData("12345678901", "12.34B")]
    [InlineData("1000000000000000", "1AA")]
    public void Large_numbers_are_shortened_alike_in_every_culture(string number, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // A comma as decimal separator would spoil both parsing and output if the conversion used
        // the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var text = number.ToAlphabet();
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Each suffix spans three powers of ten from 10^15 on, so 10^92 is 77 powers above AA: 25
    /// steps to AZ with 10^2 left over. One more power gives step 26, BA.
    /// </summary>
    [Fact]
    public void Two_letter_suffixes_roll_over() =>
        Assert.Equal(("100AZ", "1BA"), (BigInteger.Pow(10, 92).ToAlphabet(), BigInteger.Pow(10, 93).ToAlphabet()));

    [Fact]
    public void A_shuffle_moves_every_element()
    {
        // Since the result is random, many rounds are needed to catch an element that stays in
        // place.
        for (var round = 0; round < 50; round++)
        {
            List<int> list = [0, 1, 2, 3, 4];
            int[] array = [0, 1, 2];
            list.Shuffle();
            array.Shuffle();
            Assert.Equal([0, 1, 2, 3, 4], list.Order());
            // Each value equals its starting index, so an equal pair would be an element that did
            // not move.
            Assert.DoesNotContain(list.Index().Concat(array.Index()), pair => pair.Index == pair.Item);
        }

        // With two entries the only order in which both have moved is the reversed one.
        Assert.Equal([new(2, 'b'), new(1, 'a')], new Dictionary<int, char> { [1] = 'a', [2] = 'b' }.Shuffle().ToList());
    }

    [Fact]
    public void Picks_and_swaps_tolerate_empty_and_out_of_range()
    {
        List<int> one = [7];
        one.Swap(0, 1);
        one.Swap(-1, 0);
        // Elements are evaluated from left to right: the first pop empties the list, so the second
        // pop and the pick see no items. An empty pop reports index 0, an empty pick -1.
        Assert.Equal([(7, 0), (0, 0), (0, -1)], [one.PopRandomWithIndex(), one.PopRandomWithIndex(), one.PickRandomWithIndex()]);
        Assert.Throws<ArgumentNullException>("collection", () => C.PickRandom<int>(null!));
        // By now the list is empty, so one key meets no values.
        Assert.Equal("Size keys and size values diffirent!", Assert.Throws<ArgumentException>(() => C.MakeDictionary([1], one)).Message);
    }

    [Fact]
    public void Walks_and_searches_keep_their_order_and_depth()
    {
        List<string> names = [];
        Root.TraverseHierarchy(each => names.Add(each.Name), depthLimit: 1);
        Root.InverseTraverseHierarchy(each => names.Add(each.Name));
        // The limited walk gives Root, A and the nearer X; the inverse walk gives X, A, X and
        // Root, with children before their parent.
        Assert.Equal("Root A X X A X Root", string.Join(' ', names));

        Assert.Same(Root, Root.FindDeepChildBreadthFirst("X")!.Parent);
        Assert.Equal("A", Root.FindDeepChildDepthFirst("X")!.Parent!.Name);
        // Only the breadth-first search counts the starting object itself as a match.
        Assert.Equal((Root, null), (Root.FindDeepChildBreadthFirst("Root"), Root.FindDeepChildDepthFirst("Root")));
        Assert.Throws<ArgumentException>(() => Root.ChangeLayersRecursively("Nowhere"));

        Root.RemoveAllChildren(force: true);
        Assert.Equal(0, Root.ChildCount);
    }

    [Fact]
    public void Axis_setters_leave_the_other_axes_alone()
    {
        var child = Root.GetChild(0);
        Root.Position = new Vector3(10, 20, 30);
        child.SetPositionXZ(1, 3);
        // After the world position is set, the local one is (-9, 0, -27). Adding 5 and 1 gives
        // (-9, 5, -26), which is (1, 25, 4) in the world.
        child.SetRelativeLocalPositionYZ(new Vector2(5, 1));
        child.SetScaleYZ(2);
        // The relative setter adds, so (1, 2, 2) becomes (2, 3, 3).
        child.SetRelativeScale(1);

        Assert.Equal((new Vector3(1, 25, 4), new Vector3(2, 3, 3)), (child.Position, child.LocalScale));
        Assert.Equal(new Vector2(-9, -26), child.GetLocalPositionXZ());
    }

    [Fact]
    public void A_size_delta_allows_for_stretched_anchors()
    {
        var (parent, child) = (UIRect.Create("Parent"), UIRect.Create("Child"));
        parent.SizeDelta = new Vector2(400, 200);
        (child.Pivot, child.AnchoredPosition) = (Vector2.Zero, new Vector2(7, 9));
        child.FillWithParent(parent);
        Assert.Equal((parent.Size, Vector2.Zero), (child.Size, child.AnchoredPosition));

        // With anchors stretched over a parent 200 high, a height of 50 needs a delta of 50 - 200
        // = -150, so passing 50 directly would be wrong.
        child.SetSizeDeltaY(child.GetSizeDeltaY(50));
        Assert.Equal(new Vector2(400, 50), child.Size);
    }

    [Fact]
    public void Colours_become_clamped_hexadecimal_and_back()
    {
        // Channels are clamped to 0 and 1 first, and 0.5 * 255 = 127.5 goes up to 128, which is
        // 80.
        Assert.Equal("#FF8000", new Color(2, 0.5f, -1).ToHtmlStringRGB());
        Assert.Equal(("<color=#FF0000FF>x</color>", "<color=#ff0000>x</color>"), ("x".TextColor(Color.Red), "x".TextColor("ff0000")));
        Assert.Equal((true, Color.Blue, false), ("0000ff".TryParseHtmlString(out var blue), blue, "".TryParseHtmlString(out _)));
    }

    /// <summary>
    /// Unlike Enum.HasFlag, a single common bit is enough: ReadWrite and Write | Delete share only
    /// Write.
    /// </summary>
    [Fact]
    public void Flags_match_on_any_shared_bit() => Assert.Equal(
        (true, false),
        (FileShare.ReadWrite.HasFlagUnsafe(FileShare.Write | FileShare.Delete), FileShare.Read.HasFlagUnsafe(FileShare.Write)));

    [Fact]
    public void Swapped_preferences_outlast_a_restart()
    {
        Preferences.Set("a", 1);
        C.SwapPreferences<int>("a", "b");
        game.Restart();

        // The missing key b counted as 0, so after the swap a holds 0.
        Assert.Equal((0, 1), (Preferences.Get<int>("a"), Preferences.Get<int>("b")));
        Assert.Throws<NotSupportedException>(() => C.SwapPreferences<bool>("a", "b"));
    }
}
