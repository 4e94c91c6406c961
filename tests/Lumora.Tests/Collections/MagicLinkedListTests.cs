/*
 * Exercises a linked list that keeps removed nodes in a cache and hands them out again, along with
 * its failure cases and its enumerator. Each test starts from a fresh list of a, b and c.
 */
namespace Lumora.Tests;

public class MagicLinkedListTests
{
    private readonly MagicLinkedList<string> list = ["a", "b", "c"];

    [Fact]
    public void Removed_nodes_are_emptied_and_reused_oldest_first()
    {
        var (first, last) = (list.First!, list.Last!);
        // The node of "c" enters the cache first and those of "a" and "b" follow, so the next two
        // additions get the old last node, then the old first.
        list.RemoveLast();
        list.Clear();
        Assert.Equal((3, null), (list.CacheNodeCount, first.Value));

        Assert.Same(last, list.AddLast("x"));
        Assert.Same(first, list.AddBefore(last, "w"));
        Assert.Equal(["w", "x"], list);
        // One cached node is left, enough to add and remove without allocating.
        Assert.Equal(0, TestGame.Allocated(() => list.Remove(list.AddFirst("v"))));
    }

    [Fact]
    public void Failed_removals_release_nothing()
    {
        Assert.False(list.Remove("x"));
        // An equal value is not enough: the node itself must belong to the list.
        Assert.Throws<InvalidOperationException>(() => list.Remove(new LinkedListNode<string>("a")));
        Assert.Equal(0, list.CacheNodeCount);
        Assert.Equal("First is invalid.", Assert.Throws<InvalidOperationException>(new MagicLinkedList<int>().RemoveFirst).Message);
    }

    [Fact]
    public void A_cursor_can_restart_and_notices_changes()
    {
        var cursor = list.GetEnumerator();
        Assert.True(cursor.MoveNext() && cursor.MoveNext() && cursor.MoveNext() && !cursor.MoveNext());
        Assert.Equal("c", cursor.Current);

        cursor.Reset();
        Assert.Equal((true, "a"), (cursor.MoveNext(), cursor.Current));

        list.RemoveLast();
        Assert.Equal(
            "Collection was modified; enumeration operation may not execute.",
            Assert.Throws<InvalidOperationException>(() => cursor.MoveNext()).Message);
    }
}
