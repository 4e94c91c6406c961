/*
 * Checks how FoliageManager keeps spawn points: accepting, converting, restyling, copying and
 * removing them, and freeing card buffers along the way. Most tests give the Garden a WatchedGpu
 * with no card behind it, which counts buffers and work, so they need no window. The last tests
 * cover what FoliageWind publishes to shaders and the arrows it draws.
 */
using static Lumora.Foliage.Tests.Garden;

namespace Lumora.Foliage.Tests;

public sealed class PaintingTests
{
    [Fact]
    public void An_item_is_refused_until_it_has_what_it_needs()
    {
        using var garden = new Garden(new WatchedGpu());
        // The material is kept so that the bush can be made valid again below.
        var material = Bush.instanceMaterial;
        (Bush.instanceMaterial, Blades.shader, Tree.instancesLOD) = (null, null, []);

        // A refusal is the index -1, and a null item is refused the same way. The first accepted
        // point gets index 0.
        Assert.All<FoliageItem?>([Bush, Blades, Tree, null], item => Assert.Equal(-1, garden.Manager.AddSpawnPoint(item, default)));
        Assert.Null(garden.Manager.GetSpawnDataList(Bush));

        Bush.instanceMaterial = material;
        Assert.Equal(0, garden.Manager.AddSpawnPoint(Bush, default));
    }

    [Fact]
    public void Points_are_kept_in_the_managers_space_and_are_not_converted_again_when_handed_to_another_item()
    {
        using var garden = new Garden(new WatchedGpu());
        var (manager, space) = (garden.Manager, garden.Manager.Transform);
        (space.Position, space.EulerAngles, space.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));

        manager.AddSpawnPoint(Bush, At(new(14, 0, 0)));
        manager.AddSpawnPoint(Bush, default);
        manager.ReprojectSpawnData(Bush, 1, new(10, 6, 0), Vector3.Right, Color.Red);
        manager.ReplaceSpawnData(Bush, Blades);
        manager.ReplaceSpawnData(Bush, Bush);

        var points = manager.GetSpawnDataList(Bush)!;
        // World X 14 is 4 from the manager's origin. Halved by the scale and turned back by 90
        // degrees, that is 2 along local Z. The second point's height of 6 becomes 3 in the same
        // way.
        Assert.Equal([new(0, 0, 2), new(0, 3, 0)], points.Select(point => Vector3.Round(point.position)));
        Assert.Equal((Vector3.Forward, Color.Red), (Vector3.Round(points[1].normal), points[1].surfaceColor));
        // Handing points over copies them as they are: a second conversion would make the lists
        // differ. Replacing an item by itself must neither lose nor double its points.
        Assert.Equal(points, manager.GetSpawnDataList(Blades));
    }

    [Theory]
    [InlineData("Bush")]
    [InlineData("Blades")]
    public void Restyling_changes_only_what_is_listed_and_not_locked(string address)
    {
        using var garden = new Garden(new WatchedGpu());
        var (manager, item) = (garden.Manager, Assets.Load<FoliageItem>(address));
        var shades = new Gradient((0, Color.Red), (1, Color.Blue));
        garden.Plant(item, Scatter(4, 1));
        var points = manager.GetSpawnDataList(item)!;

        // The calls build on each other. All sizes become 2, points 1 and 2 take a shade but not
        // the size 9, point 3 gets 5 and green, and the last call, with both locks on, changes
        // nothing.
        manager.UpdateAllSpawnData(item, sizeFactorLock: false, colorLock: true, 2, shades);
        manager.MassUpdateSpawnData(item, [1, 2], sizeFactorLock: true, colorLock: false, 9, shades);
        manager.UpdateSpawnData(item, 3, 5, Color.Green);
        manager.UpdateAllSpawnData(item, sizeFactorLock: true, colorLock: true, 7, shades);

        Assert.Equal([2, 2, 2, 5], points.Select(point => point.sizeFactor));
        // Neither red nor blue has green in it, so 0 marks the points that took a shade. Point 0
        // is still white and point 3 is green.
        Assert.Equal([1, 0, 0, 1], points.Select(point => point.color.G));
        Assert.NotEqual(points[1].color, points[2].color);
    }

    [Fact]
    public void Every_way_of_losing_a_renderer_frees_its_buffers()
    {
        var gpu = new WatchedGpu();
        using var garden = new Garden(gpu);
        var manager = garden.Manager;
        Array.ForEach(Items, item => garden.Plant(item, Vector3.Zero));
        // The terms follow the order of Items: bush, tree, blades and tufts.
        Assert.Equal(6 + 10 + 3 + 3, gpu.LiveBuffers);

        manager.Enabled = false;
        Assert.Equal(0, gpu.LiveBuffers);

        // The reference is taken before the item is destroyed, because the check below still has
        // to ask the manager about it.
        var tufts = Tufts;
        Objects.DestroyNow(tufts);
        manager.Enabled = true;
        // Removing the last point drops the item's whole entry, so the list below is null and not
        // empty.
        manager.RemoveSpawnPoint(Bush, 0);
        manager.ClearSpawnPoints(Tree);
        manager.RemoveSpawnPoint(Blades, 0);
        Assert.Equal(0, gpu.LiveBuffers);
        Assert.Empty(garden.Step());
        Assert.All<FoliageItem>([Bush, Tree, Blades, tufts], item => Assert.Null(manager.GetSpawnDataList(item)));

        Assert.Equal(0, manager.AddSpawnPoint(Bush, default));
        // The bush gets a point again first, so that destroying the manager is tried with an entry
        // in place.
        Objects.DestroyNow(manager.SceneObject);
        Assert.Equal(0, gpu.LiveBuffers);
    }

    [Fact]
    public void Points_are_drawn_once_saved_and_come_along_in_content_and_in_copies()
    {
        using var garden = new Garden(new WatchedGpu(), """
            Bed:
              type: Template
              FoliageManager:
                foliageItems: [Tufts, Bush]
                foliageRenderers:
                  - {type: FoliageProceduralRenderer, foliageManager: ., foliageProceduralItem: Tufts, spawnDataList: {position: [1, 2, 3]}}
            """);
        var bed = Assets.Load<Template>("Bed").Instantiate().RequireComponent<FoliageManager>();
        bed.AddSpawnPoint(Bush, At(Vector3.One));
        // The bush point isn't saved yet, so the tufts from the content give the one draw.
        Assert.Single(garden.Step());

        var copy = Objects.Copy(bed);
        // Copying saves the points of the original as well, so two managers now draw two items
        // each.
        Assert.Equal(4, garden.Step().Count);

        bed.RemoveSpawnPoint(Bush, 0);
        // The copy has a list of its own, so removing the point from the original leaves it alone.
        Assert.Equal([At(Vector3.One)], copy.GetSpawnDataList(Bush));
        Assert.Equal(new Vector3(1, 2, 3), copy.GetSpawnDataList(Tufts)![0].position);
    }

    [Fact]
    public void Without_compute_shaders_one_message_is_logged_and_nothing_is_drawn()
    {
        using var garden = new Garden(gpu: null);
        Array.ForEach(Items, item => garden.Plant(item, Vector3.Zero, Vector3.One));

        Assert.Empty(garden.Step());
        // Four items with two points each still log a single message, not one for each renderer or
        // point.
        Assert.Contains("OpenGL 4.3", Assert.Single(garden.Game.Logged).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Nothing_is_drawn_until_there_is_a_main_camera()
    {
        using var garden = new Garden(new WatchedGpu());
        Objects.DestroyNow(garden.Eye);
        // Grass without culling doesn't depend on the view for its triangles, yet it has to wait
        // for a camera too.
        Tufts.applyCulling = false;
        Array.ForEach(Items, item => garden.Plant(item, Vector3.Zero));
        Assert.Empty(garden.Step());

        new SceneObject("Latecomer").AddComponent<Camera>();
        Assert.Equal(6, garden.Step().Count);
    }

    [Fact]
    public void Levels_never_shrink_along_the_list_and_wait_for_a_missing_mesh()
    {
        using var garden = new Garden(new WatchedGpu(), """
            Shrub:
              extends: Tree
              instancesLOD: [[Post, Leaf, false, 0.5], {instanceMaterial: Leaf, LODFactor: 0.3}, [Post, Leaf, false, 0.8]]
            """);
        var shrub = Assets.Load<FoliageLODInstance>("Shrub");
        garden.Plant(shrub, Vector3.Zero);

        // A factor below the one before it is raised to that one: 0.5, 0.3, 0.8 becomes 0.5, 0.5,
        // 0.8.
        Assert.Equal([0.5f, 0.5f, 0.8f], shrub.instancesLOD.Select(level => level.LODFactor));
        // One missing mesh holds back all three levels, not just its own.
        Assert.Empty(garden.Step());

        shrub.instancesLOD[1].instancedMesh = Bush.instancedMesh;
        Assert.Equal(3, garden.Step().Count(draw => draw.Properties.GetBuffer(ShaderProperty.Id("_TransformBuffer")) is not null));
    }

    [Fact]
    public void The_wind_publishes_where_it_comes_from_and_has_no_direction_when_upright()
    {
        using var garden = new Garden(more: "Wind: {type: Template, rotation: [0, 90, 0], FoliageWind: {strength: 3}}");
        var wind = Assets.Load<Template>("Wind").Instantiate().Transform;
        static Vector4 Global(string name) => WorldLook.Globals.GetVector(ShaderProperty.Id("_GLOBAL_FoliageWind" + name));
        // Turned by 90 degrees, the wind blows along +X, so the direction it comes from is -X.
        Assert.Equal((new Vector4(-1, 0, 0, 0), 3), (Vector4.Round(Global("Direction")), Global("Strength").X));

        wind.EulerAngles = new Vector3(60, 0, 0);
        garden.Step();
        // The second component carries world Z. A pitch of 60 degrees leaves half the length on
        // the ground plane, which is scaled back up to 1.
        Assert.Equal(-1, Global("Direction").Y, 1e-5f);

        wind.EulerAngles = new Vector3(90, 0, 0);
        garden.Step();
        // Upright, the wind has no part on the ground plane to scale, so the result has to be zero
        // and not NaN.
        Assert.Equal(Vector4.Zero, Global("Direction"));
    }

    [Fact]
    public void The_winds_two_arrows_point_the_way_it_blows()
    {
        using var garden = new Garden(more: "Wind: {type: Template, rotation: [0, 90, 0], FoliageWind: {}}");

        Assets.Load<Template>("Wind").Instantiate().RequireComponent<FoliageWind>().DrawGizmos();

        // The wind blows along +X here, so the two lines that end beyond 2.99 are the ones that
        // reach the tips.
        Assert.Equal((14, 2), (DebugLines.Current.Count, DebugLines.Current.Count(line => line.To.X > 2.99f)));
    }
}
