/*
 * Checks how objects and components are found, and how tags, layers and instance ids behave. The
 * authored tree puts Marker components at several depths, one of them on an inactive object, and
 * the tests search for them through the private interface IMarked, comparing labels to see both
 * which were found and in what order.
 */
namespace Engine.Tests;

public class LookupTests
{
    private const string Content = """
        Layers: {type: Layers, names: [Hero, Enemy]}
        test:
          type: Scene
          children:
            Top:
              Marker: {label: top}
              children:
                Mid:
                  tag: Gate
                  layer: Enemy
                  children:
                    Low: {Marker: {label: low}, children: {Leaf: }}
                    Hidden: {active: false, Marker: {label: hidden}}
        """;

    private interface IMarked
    {
        string Label { get; }
    }

    [Fact]
    public void Lookups_go_by_interface_nearest_first_and_follow_the_order_of_siblings()
    {
        using var game = new TestGame(Content);
        var (top, mid) = (game.Find("Top"), game.Find("Top/Mid"));

        Assert.Equal("low", game.Find("Top/Mid/Low/Leaf").GetComponentAbove<IMarked>()?.Label);
        Assert.Equal("top", mid.GetComponentAbove<IMarked>()?.Label);
        Assert.Null(mid.GetComponent<IMarked>());
        // The search includes the object it starts from, hence "top", and skips the inactive
        // Hidden unless asked.
        Assert.Equal(["top", "low"], Labels(top.GetComponentsBelow<IMarked>()));
        Assert.Equal(["top", "low", "hidden"], Labels(top.GetComponentsBelow<IMarked>(includeInactive: true)));

        // Hidden now comes before Low among the children of Mid, and the result order must follow.
        game.Find("Top/Mid/Hidden").Transform.SiblingIndex = 0;
        Assert.Equal(["top", "hidden", "low"], Labels(top.GetComponentsBelow<IMarked>(includeInactive: true)));

        game.Find("Top/Mid/Low").Transform.SetParent(null);
        Assert.Equal(["top"], Labels(top.GetComponentsBelow<IMarked>(includeInactive: false)));
        // Sorted because the order of FindAll is not part of the check. Low is found although it
        // has left Top; Hidden is inactive and stays out.
        Assert.Equal(["low", "top"], Labels(Objects.FindAll<IMarked>()).Order());
    }

    [Fact]
    public void Tags_and_named_layers_come_from_content_and_ids_never_come_round_again()
    {
        int lastId;
        using (var game = new TestGame(Content))
        {
            var mid = game.Find("Top/Mid");
            // The authored names follow the built-in "Default" at 0, so Hero is 1 and Enemy is 2.
            Assert.Equal(("Gate", "Enemy", 2), (mid.Tag, Layers.NameOf(mid.Layer), mid.Layer));
            Assert.Equal((0, -1, ""), (Layers.IndexOf("Default"), Layers.IndexOf("Nobody"), Layers.NameOf(9)));
            Assert.True(new LayerMask(1 << mid.Layer).Contains(Layers.IndexOf("Enemy")));

            var doomed = new SceneObject("Doomed");
            lastId = doomed.InstanceId;
            Objects.DestroyNow(doomed);
            Assert.False(doomed.IsAlive());
        }

        using (new TestGame(Content))
        {
            // The first game is disposed by now, so a larger id shows that the counter carries on
            // from one game to the next.
            Assert.True(new SceneObject().InstanceId > lastId);
        }
    }

    private static string[] Labels(IEnumerable<IMarked> found) => [.. found.Select(each => each.Label)];

    private sealed class Marker : SceneComponent, IMarked
    {
        /// <summary>
        /// Filled from the "label" key of the content, although it is private.
        /// </summary>
        [Authored] private string label = "";

        public string Label => label;
    }
}
