/*
 * Exercises tag lookup, tag changes at run time, layer masks and component searches over a shared
 * list. The tests start from the same small scene, in which Dog carries its own tags and Wolf
 * inherits them from a template. xUnit creates the class anew for each test and disposes it
 * afterwards, so tags changed in one test do not reach the next.
 */
using Lumora.ExTag;
using Lumora.Scriptable;
using Lumora.Scriptable.ExLib;

namespace Lumora.Tests;

public sealed class TagTests : IDisposable
{
    private readonly TestGame game = new("""
        Layers: {type: Layers, names: [Water, Air, Ground]}
        Mask: {type: LayerNamesToMask, layerNames: [{value: Default}, {value: Ground}, {value: Nowhere}]}
        Beast: {type: StringConstant, value: beast}
        Wild: {type: StringConstant, value: Wild}
        Wolf: {type: Template, Tag: {tags: [Wild, Beast]}}
        test:
          type: Scene
          children:
            Rock: {}
            Dog: {Tag: {tags: [Beast, Beast]}}
            Wolf: {extends: Wolf}
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Objects_are_found_by_tag_while_they_are_active()
    {
        var (dog, wolf) = (game.Find("Dog"), game.Find("Wolf"));
        Assert.Equal([dog, wolf], Tag.FindAllByTag("beast")!);
        Assert.Equal(["beast", "Wild"], wolf.GetTags()!.Select(tag => tag.Value));
        Assert.Equal((true, false), (wolf.HasAnyTag(["tame", "Wild"]), game.Find("Rock").HasTag("beast")));
        // Dog lists Beast twice. The repeat is logged and Dog still appears once in the result
        // above.
        Assert.Contains(game.Logged, entry => entry.Message == "Same key [\"beast\"] already exist!");

        wolf.SetActive(false);
        // A known tag without an active object gives an empty list, while a tag that nobody
        // carries gives null, so callers have to handle both.
        Assert.Empty(Tag.FindAllByTag("Wild")!);
        Assert.Null(Tag.FindAllByTag("tame"));
        Assert.Null(Tag.FindByTag("Wild"));
    }

    [Fact]
    public void Tags_changed_at_run_time_are_copied_and_survive_the_rebuild_that_a_newcomer_causes()
    {
        var dog = game.Find("Dog");
        dog.AddTag(Assets.Load<StringConstant>("Wild"));
        dog.RemoveTag("beast");
        var pup = Objects.Copy(dog);
        // The list already holds pup before the call. Finding pup once, and last, shows that the
        // old contents are replaced and not added to.
        List<SceneObject> found = [pup];
        Tag.FindAllByTagNoAlloc("Wild", found);

        Assert.Equal([dog, game.Find("Wolf"), pup], found);
        Assert.Equal([game.Find("Wolf")], Tag.FindAllByTag("beast")!);
    }

    /// <summary>
    /// Default is bit 0, and Ground follows Water and Air as bit 3, so the mask is 1 + 8 = 9.
    /// Nowhere adds no bit.
    /// </summary>
    [Fact]
    public void A_mask_skips_names_that_are_no_layer() => Assert.Equal(9, Assets.Load<LayerNamesToMask>("Mask").AsMask);

    [Fact]
    public void Components_are_found_on_the_objects_of_a_shared_list()
    {
        var list = DataAsset.Create<ScriptableListSceneObject>();
        list.AddRange([game.Find("Rock"), game.Find("Dog"), game.Find("Wolf")]);

        Assert.Equal(["Dog", "Wolf"], list.GetList<Tag>().Select(tag => tag.Name));
        Assert.Equal("Wolf", list.Get<Tag>(each => each.HasTag("Wild"))?.Name);
        // Called as a plain static method because the list is null, which has to give an empty
        // result and not throw.
        Assert.Empty(Extension.GetList<Tag>(null));
    }
}
