/*
 * Checks how the serializable collections and Optional read authored text and how Objects.Copy
 * treats them. Each test loads a Shelf asset, compares its fields with the text, then changes it
 * to see what a copy takes over.
 */
using Lumora.Solvane.Serialization.Collections.Generic;

namespace Lumora.Tests;

public class AuthoredCollectionTests
{
    /// <summary>
    /// In the second case key 1 comes twice: it keeps its first place but takes the last value, 9.
    /// Lists of unequal length give an empty dictionary.
    /// </summary>
    [Theory]
    [InlineData("{9: 1, 2: 5, 4: 0}", "[9, 1][2, 5][4, 0]")]
    [InlineData("{keys: [1, 2, 1], values: [7, 8, 9]}", "[1, 9][2, 8]")]
    [InlineData("{keys: [1, 2, 3], values: [7, 8]}", "")]
    public void A_dictionary_and_its_copies_hold_what_was_authored_in_that_order(string table, string expected)
    {
        using var game = new TestGame($"Shelf: {{type: Shelf, table: {table}}}");
        var shelf = Assets.Load<Shelf>("Shelf");
        Assert.Equal(expected, string.Concat(shelf.table!));

        // An entry added at run time does not reach the copy, unlike changes to the other
        // collections below.
        shelf.table![100] = 1;
        Assert.Equal(expected, string.Concat(Objects.Copy(shelf).table!));
    }

    [Fact]
    public void An_optional_compares_by_value_whatever_its_switch()
    {
        using var game = new TestGame("Shelf: {type: Shelf, label: {enabled: false, value: x}}");
        var label = Assets.Load<Shelf>("Shelf").label;

        Assert.Equal((false, "x"), ((bool)label, (string?)label));
        // The label is switched off and the new optional is on, yet they are equal because just
        // the value counts.
        Assert.True(label == new Optional<string>("x") && label != default(Optional<string>) && label.Equals("x"));
        Assert.True(new Optional<string>(null).Enabled);
    }

    [Fact]
    public void The_other_collections_are_copied_as_they_stand_and_in_their_order()
    {
        using var game = new TestGame("Shelf: {type: Shelf, set: [a, b, a], queue: [a, b, c], stack: [a, b, c], chain: [a, b]}");
        var shelf = Assets.Load<Shelf>("Shelf");
        // Dequeue also removes "a" from the shelf, which is why the copied queue reads "bc".
        Assert.Equal((2, "a", "c"), (shelf.set.Count, shelf.queue.Dequeue(), shelf.stack.Peek()));

        shelf.set.Add("z");
        shelf.stack.Push("z");
        shelf.chain.AddFirst("z");
        var copy = Objects.Copy(shelf);
        // Clearing after the copy shows that the copy has its own stack.
        shelf.stack.Clear();

        Assert.True(copy.set.SetEquals(["a", "b", "z"]));
        Assert.Equal(("bc", "zcba", "zab"), (string.Concat(copy.queue), string.Concat(copy.stack), string.Concat(copy.chain)));
    }

    private sealed class WordSet : SerializableHashSet<string>;

    private sealed class WordQueue : SerializableQueue<string>;

    private sealed class WordStack : SerializableStack<string>;

    private sealed class WordChain : SerializableLinkedList<string>;

    private sealed class Shelf : DataAsset
    {
        public WordSet set = [];
        public WordQueue queue = new();
        public WordStack stack = new();
        public WordChain chain = new();
        public IntDictionary? table;
        public Optional<string> label;
    }
}
