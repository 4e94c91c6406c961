/*
 * Checks the ordering, removal, enumeration and copying of PriorityList, and the serving order of
 * PriorityQueue. In both, lower numbers come first and equal ones keep the order in which they
 * were added.
 */
using Lumora.ExLib;

namespace Lumora.Tests;

public class PriorityTests
{
    /// <summary>
    /// Sorts to E (-5), B and A (0), A and C (1).
    /// </summary>
    private readonly PriorityList<string> list = new() { { "A", 1 }, { "B", 0 }, { "C", 1 }, { "A", 0 }, { "E", -5 } };

    [Fact]
    public void Equal_priorities_keep_their_order_and_removal_takes_the_first_match()
    {
        Assert.Equal("EBAAC", string.Concat(list));
        Assert.Equal((true, false), (list.Remove("B"), list.Remove("B")));
        Assert.Equal("EAAC", string.Concat(list));
    }

    [Fact]
    public void A_change_fails_a_cursor_that_has_started()
    {
        using var cursor = list.GetEnumerator();
        // A change before the first MoveNext is tolerated; the one after it is not.
        list.Add("F", 9);
        Assert.True(cursor.MoveNext());
        list.Remove("F");
        Assert.Throws<InvalidOperationException>(() => cursor.MoveNext());
    }

    [Fact]
    public void Copying_checks_its_target()
    {
        var objects = new object?[6];
        list.CopyTo(objects, 1);
        Assert.Equal([null, "E", "B", "A", "A", "C"], objects);

        // Each array has one fault: 25 slots but two dimensions, one slot short of five, and the
        // right length with the wrong element type.
        Assert.Equal("array has invalid rank.", Failure(new string[5, 5]));
        Assert.Equal("array does not have enough space.", Failure(new string[4]));
        Assert.Equal("Type of the array element is invalid.", Failure(new int[5]));

        string Failure(Array array) => Assert.Throws<ArgumentException>(() => list.CopyTo(array, 0)).Message;
    }

    [Fact]
    public void The_queue_serves_the_lowest_priority_first()
    {
        var queue = new PriorityQueue<char>();
        queue.Enqueue('x', 2);
        queue.Enqueue('y', 1);
        queue.Enqueue('z', 1);

        // Peek leaves "y" in place, so it shows twice.
        Assert.Equal("yyzx", $"{queue.Peek()}{queue.Dequeue()}{queue.Dequeue()}{queue.Dequeue()}");
        Assert.Throws<InvalidOperationException>(() => queue.Dequeue());
    }
}
