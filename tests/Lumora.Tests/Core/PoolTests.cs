/*
 * Checks how object pools lend, take back and clear scene objects, and when parked objects die
 * with a scene. Each test runs in a game of its own, built from the assets in the field below, and
 * loads a pool from them by address. It then moves objects through Request and Return, with scene
 * loads or frames in between, and compares identity, switched-on state and destruction. Root finds
 * the template that the template pools are asked for, and ParkOneUnderANewParent sets up the
 * garbage collection test.
 */
using System.Runtime.CompilerServices;
using Engine.Particles;
using Engine.UI;

namespace Lumora.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// The pools that extend Wolves differ from it in one setting each, so a different result in a
    /// test comes from that setting.
    /// </summary>
    private readonly TestGame game = new("""
        test: {type: Scene}
        other: {type: Scene}
        Wolf: {type: Template}
        Bear: {type: Template}
        Spark: {type: Template, ParticleEmitter: {burst: 3}}
        Wolves: {type: SceneObjectPool, isCacheSpawned: true, factory: {template: Wolf}}
        AdditiveWolves: {extends: Wolves, resetOn: AdditiveSceneLoaded}
        LastingWolves: {extends: Wolves, resetOn: ApplicationStarts}
        Badges: {extends: Wolves, rootIsUI: true}
        Beasts: {type: ExtendSceneObjectPoolComponent, isCacheSpawned: true}
        Effects: {type: FxPool}
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Objects_wait_switched_off_under_the_root_and_the_last_returned_is_lent_first()
    {
        var pool = Assets.Load<SceneObjectPool>("Wolves");
        pool.Prewarm(2);
        // The second call adds nothing and logs one message, so the root has two children below
        // and not four.
        pool.Prewarm(2);
        var root = game.Find("Wolves").Transform;
        Assert.Equal([false, false], root.Children.Select(child => child.SceneObject.IsSwitchedOn));
        Assert.Equal("Pool Wolves has already been prewarmed.", Assert.Single(game.Logged).Message);

        var wolves = pool.Request(3).ToList();
        // Taken out of the root while on loan, so the three children counted below show that a
        // return also puts an object back under the root.
        wolves[2].Transform.SetParent(null);
        Assert.All(wolves, wolf => Assert.True(wolf.IsSwitchedOn));
        pool.ReturnAllSpawned();

        Assert.Equal([false, false, false], root.Children.Select(child => child.SceneObject.IsSwitchedOn));
        Assert.Same(wolves[2], pool.Request());
    }

    [Theory]
    [InlineData("Wolves", false)]
    [InlineData("AdditiveWolves", true)]
    [InlineData("LastingWolves", false)]
    public void An_additive_load_clears_only_the_pools_that_ask_for_it(string address, bool isCleared)
    {
        var pool = Assets.Load<SceneObjectPool>(address);
        var wolf = pool.Request();
        pool.Return(wolf);
        Scenes.Load("other", LoadMode.Additive);
        // The old scene stays loaded in an additive load, so only the pool can have destroyed the
        // wolf. A step runs before IsDestroyed is read.
        game.Step();

        // Both values go together: a cleared pool has destroyed the wolf and lends another, and
        // any other pool lends the same wolf again.
        Assert.Equal((isCleared, isCleared), (wolf.IsDestroyed, pool.Request() != wolf));
    }

    [Fact]
    public void Objects_destroyed_with_their_scene_are_never_lent_again()
    {
        var pool = Assets.Load<SceneObjectPool>("LastingWolves");
        var wolves = pool.Request(3).ToList();
        // Covers three cases: wolves[0] is parked when its scene goes, wolves[1] is returned by
        // hand after its death, and wolves[2] is still on loan until ReturnAllSpawned. None may
        // come back from the last request.
        pool.Return(wolves[0]);
        Scenes.Load("other");
        pool.Return(wolves[1]);
        pool.ReturnAllSpawned();

        Assert.All(pool.Request(3), wolf => Assert.True(wolf.IsAlive()));
    }

    [Theory]
    [InlineData("Wolves")]
    [InlineData("LastingWolves")]
    [InlineData("Beasts")]
    public void A_pool_keeps_nothing_of_a_scene_that_has_gone(string address)
    {
        // The parent is made in a method that is not inlined, so no local of this frame can keep
        // it alive. After the load, a living parent means that something such as the pool still
        // refers to it.
        var parent = ParkOneUnderANewParent(Assets.Load<DataAsset>(address));
        Scenes.Load("other");
        game.Step();
        GC.Collect();

        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void A_template_pool_lends_only_copies_of_the_requested_template()
    {
        var pool = Assets.Load<ExtendSceneObjectPoolComponent>("Beasts");
        var (wolf, stranger) = (pool.Request(Root("Wolf")), new SceneObject("Stranger"));
        // The stranger never came from this pool, yet it is taken in and switched off like the
        // wolf.
        pool.Return(new[] { wolf, stranger });

        // The wolf is parked at this point and must not be lent for another template.
        Assert.StartsWith("Bear", pool.Request(Root("Bear")).Name);
        Assert.Same(wolf, pool.Request(Root("Wolf")));
        Assert.False(stranger.IsSwitchedOn);

        ((IPoolCleaner)pool).InternalClearPool();
        game.Step();
        // Clearing destroys what is parked, here the stranger, and spares the wolf, which was lent
        // again above.
        Assert.Equal((true, false), (stranger.IsDestroyed, wolf.IsDestroyed));
    }

    [Fact]
    public void Reusing_an_object_allocates_nothing()
    {
        var (wolves, beasts) = (Assets.Load<SceneObjectPool>("Wolves"), Assets.Load<ExtendSceneObjectPoolComponent>("Beasts"));
        // Loaded ahead so that the lookup is not part of what is measured.
        var bear = Root("Bear");

        Assert.Equal(0, TestGame.Allocated(() => wolves.Return(wolves.Request())));
        Assert.Equal(0, TestGame.Allocated(() => beasts.Return(beasts.Request(bear))));
    }

    [Fact]
    public void An_effect_returns_half_a_second_after_its_latest_request()
    {
        var (pool, spark) = (Assets.Load<FxPool>("Effects"), Root("Spark").RequireComponent<ParticleEmitter>());
        var effect = pool.Request(spark);
        game.Run(0.3f);
        // The second request restarts the half second at 0.3, so the effect is due at 0.8. It is
        // still on at 0.7 and off at 0.9; counted from the first request, it would have gone at
        // 0.5.
        pool.Return(effect);
        Assert.Same(effect, pool.Request(spark));

        game.Run(0.4f);
        Assert.True(effect.SceneObject.IsSwitchedOn);
        game.Run(0.2f);
        Assert.False(effect.SceneObject.IsSwitchedOn);
        Assert.NotSame(pool.Request(spark), pool.Request(spark));
        Assert.Null(pool.Request(null));
    }

    [Fact]
    public void An_interface_root_fills_its_parent()
    {
        var panel = UIRect.Create("Panel");
        panel.SizeDelta = new Vector2(300, 200);
        Assets.Load<SceneObjectPool>("Badges").SetParent(panel, resetPosition: true);

        Assert.Equal(new Vector2(300, 200), game.Find<UIRect>("Panel/Badges").Size);
    }

    private static SceneObject Root(string template) => Assets.Load<Template>(template).Root;

    /// <summary>Parks an object, under a parent that only the weak reference returned holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ParkOneUnderANewParent(DataAsset pool)
    {
        var parent = new SceneObject("Den");
        // Request takes a template root in one pool type and nothing in the other, so each has its
        // own case. A further type needs a case too, or nothing is parked and the caller's test
        // proves nothing.
        switch (pool)
        {
            case SceneObjectPool plain:
                plain.SetParent(parent.Transform);
                plain.Return(plain.Request());
                break;
            case ExtendSceneObjectPoolComponent copies:
                copies.SetParent(parent.Transform);
                copies.Return(copies.Request(Root("Wolf")));
                break;
        }

        return new WeakReference(parent);
    }
}
