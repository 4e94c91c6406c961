/*
 * Compares the binary searches with plain counting on random sorted arrays, and a weighted bag's
 * draws with its weights.
 */
using CsCheck;

namespace Lumora.Tests;

public class SearchTests
{
    [Fact]
    public void Binary_searches_agree_with_linear_ones() => Gen.Select(Gen.Int[0, 9].Array[1, 12], Gen.Int[-1, 10]).Sample((keys, key) =>
    {
        Array.Sort(keys);
        Func<int, int> self = each => each;
        Func<int, int, int> order = (a, b) => a - b;
        // For keys 2, 5, 5, 8 and key 5, below is 1 and upTo is 3, so the equal keys lie at 1 to
        // 2. For key 6 both are 3, so the closest lower bound is 3 and the closest upper bound 2.
        var (below, upTo, end) = (keys.Count(each => each < key), keys.Count(each => each <= key), keys.Length);
        var isThere = upTo > below;

        Assert.Equal(Array.IndexOf(keys, key), BinarySearch.LowerBound(keys, 0, end, key, self, order));
        Assert.Equal(Array.LastIndexOf(keys, key), BinarySearch.UpperBound(keys, 0, end, key, self, order));
        Assert.Equal(below, BinarySearch.LowerBoundClosest(keys, 0, end, key, self, order));
        Assert.Equal(upTo - 1, BinarySearch.UpperBoundClosest(keys, 0, end, key, self, order));
        FoundOr(-1, BinarySearch.FindFirstIntKey(keys, key, self));
        FoundOr(below - 1, BinarySearch.FindClosest(keys, 0, end, key, self, order, selectLower: true));
        FoundOr(below, BinarySearch.FindClosest(keys, 0, end, key, self, order, selectLower: false));

        // Any of several equal keys will do, but a missing key must give exactly the fallback.
        void FoundOr(int otherwise, int index) => Assert.InRange(index, isThere ? below : otherwise, isThere ? upTo - 1 : otherwise);
    });

    [Fact]
    public void A_bag_draws_in_proportion_to_the_weights()
    {
        // A fixed seed repeats the same draws, so the tolerance cannot fail by chance.
        Rng.Seed(1);
        int[] weights = [1, 0, 2, 0, 3, 4];
        var bag = new Bag<int>(weights, weight => weight);
        var draws = Enumerable.Range(0, 20_000).Select(_ => bag.Take()).ToList();

        // The weights add up to 10, so index 4 with weight 3 should take 0.3 of the draws, give or
        // take 0.01.
        Assert.All(weights.Index(), each => Assert.Equal(each.Item / 10.0, draws.Count(draw => draw == each.Index) / 20_000.0, 0.01));
        Assert.Equal((-1, 0, 1), (new Bag([]).Take(), new Bag([5]).Take(), new Bag([0, 0, 0, 0]).Take()));
    }
}
