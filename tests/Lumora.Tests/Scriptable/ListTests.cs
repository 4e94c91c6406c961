/*
 * Checks the scriptable list in two ways. A property test runs random sequences of changes and
 * compares Contains with IndexOf after each one, so that a membership record that drifts from the
 * elements is caught. The other test plays a fixed sequence and joins what the events report into
 * one string, which pins down their order.
 */
using CsCheck;
using Lumora.Scriptable;

namespace Lumora.Tests;

public class ListTests
{
    /// <summary>
    /// Three values make duplicates frequent, and null is a legal element that must be found like
    /// any other.
    /// </summary>
    private static readonly string?[] Vocabulary = ["a", "b", null];

    [Fact]
    public void Membership_always_agrees_with_the_elements() =>
        Gen.Select(Gen.Int[0, 6], Gen.Int[0, 2].Select(i => Vocabulary[i]), Gen.Int[0, 99]).Array[1, 40].Sample(steps =>
        {
            var list = new Words();
            foreach (var (operation, word, at) in steps)
            {
                // The order matters: the first five also work on an empty list, the last two need
                // an element. Insert may aim one past the end, and RemoveRange may reach beyond
                // it.
                Action[] operations =
                [
                    () => list.Add(word),
                    () => list.TryAddRange([word, word]),
                    () => list.Insert(at % (list.Count + 1), word),
                    () => list.Remove(word),
                    () => list.RemoveRange(at % 3, 2),
                    () => list.RemoveAt(at % list.Count),
                    () => list[at % list.Count] = word,
                ];
                // On an empty list the remainder by Count would divide by zero, so the choice is
                // limited to the first five.
                operations[list.IsEmpty ? operation % 5 : operation]();
                Assert.All(Vocabulary, each => Assert.Equal(list.IndexOf(each) >= 0, list.Contains(each)));
            }
        });

    [Fact]
    public void Each_change_is_announced_after_the_count_and_a_scene_load_clears()
    {
        using var game = new TestGame("other: {type: Scene}");
        var (list, heard) = (DataAsset.Create<Words>(), "");
        list.OnItemCountChanged += () => heard += $" {list.Count}";
        list.OnItemAdded += word => heard += $"+{word}";
        list.OnItemRemoved += word => heard += $"-{word}";
        list.OnItemsAdded += words => heard += $"+[{string.Concat(words)}]";
        list.OnItemsRemoved += words => heard += $"-[{string.Concat(words)}]";
        list.OnCleared += () => heard += " cleared";

        list.Add("a");
        list.AddRange([]);
        // Each call must return false and announce nothing; since all are false, none is
        // short-circuited.
        Assert.False(list.TryAdd("a") || list.TryAddRange(["a"]) || list.Remove("x") || list.RemoveRange(1, int.MaxValue));
        // The a is already there, so b, c and d are added, and removing two from index 1 leaves a
        // and d.
        Assert.True(list.TryAddRange(["a", "b", "c", "d"]) && list.RemoveRange(1, 2));
        // Removing during the loop is allowed; d goes before a, so the walk runs from the end.
        list.ForEach(word => list.Remove(word));
        // The additive load must not clear the list; the single load below does, and announces it
        // even though the list is already empty.
        Scenes.Load("other", LoadMode.Additive);
        Scenes.Load("other");

        Assert.Equal(" 1+a 4+[bcd] 2-[bc] 1-d 0-a cleared", heard);
    }

    private sealed class Words : ScriptableList<string?>;
}
