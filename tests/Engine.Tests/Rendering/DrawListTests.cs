/*
 * Checks what DrawList makes of a scene: which things it draws, how it groups them into batches,
 * and what it writes for their joints. Place puts copies of an authored template into the scene,
 * and Collect gathers the list for the main camera and returns its batches. The list is reused
 * between calls, so results of an earlier Collect must be read before the next one. Several tests
 * also hold it to allocating little or nothing.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly DrawList list = new();
    private readonly TestGame game = new("""
        Glass: {type: Material, blending: alpha}
        Flash: {type: Material, emission: "#ffffff"}
        Cube: {type: ShapeMesh, shapes: {box: 1}}
        Pane: {type: Template, MeshRenderer: {material: Glass}, Model: Cube}
        Trees: {type: Template, Scenery: {length: 400, rows: {of: Cube, every: 10, x: 2, shadow: 1}}}
        Figure:
          type: Template
          MeshRenderer: {}
          Model: [{box: 1}]
          children:
            Head: {position: [0, 1, 0], Model: [{sphere: 0.5}]}
        test: {type: Scene, children: {Eye: {Camera: {}, Atmosphere: {fog: [50, 100]}}}}
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Copies_of_a_figure_are_one_batch_without_those_out_of_sight()
    {
        // The last three are behind the camera, far to the side, and beyond the fog, which ends at
        // 100. Without fog the one at 110 comes back.
        Place("Figure", new(0, 0, 10), new(1, 0, 20), new(0, 0, -10), new(50, 0, 20), new(0, 0, 110));
        Place("Figure", new Vector3(0, 0, 30))[0].SetActive(false);

        Assert.Equal(2, Assert.Single(Collect()).Count);

        WorldLook.Fog = false;
        Assert.Equal(3, Assert.Single(Collect()).Count);
    }

    [Fact]
    public void See_through_things_come_last_and_from_back_to_front()
    {
        Place("Pane", new(0, 0, 10), new(0, 0, 30), new(0, 0, 20));
        Place("Figure", new Vector3(0, 0, 5));

        var batches = Collect();

        // The figure is nearest, yet it is drawn first because it is opaque.
        Assert.Equal([Blending.Opaque, Blending.Alpha], batches.Select(batch => batch.Material.Blending));
        Assert.Equal([30, 20, 10], Enumerable.Range(0, 3).Select(i => JointPosition(batches[1], i, 0).Z));
    }

    [Fact]
    public void Joints_follow_their_objects_and_vanish_with_them()
    {
        var head = Place("Figure", new Vector3(0, 0, 10))[0].Transform.Find("Head")!;
        head.LocalPosition = new Vector3(1, 2, 0);
        // Joint 0 is the body and joint 1 the head. The position is in the world: the head's (1,
        // 2, 0) plus the figure's z of 10.
        Assert.Equal(new Vector3(1, 2, 10), JointPosition(Collect()[0], 0, 1));

        head.SceneObject.SetActive(false);
        Collect();
        // With one figure in the list, the last three rows belong to the head. They stay in place
        // but turn to zero, so the layout is the same for hidden joints.
        Assert.All(list.InstanceData[^3..], row => Assert.Equal(Vector4.Zero, row));
    }

    [Fact]
    public void An_edited_or_replaced_mesh_is_drawn_as_it_now_is()
    {
        var model = Place("Figure", new Vector3(0, 0, 10))[0].RequireComponent<Model>();
        // The share of the head, which stays the same while the body's mesh changes.
        var before = Collect()[0].Mesh.Triangles.Length - model.Mesh!.Triangles.Length;

        model.Mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };
        Assert.Equal(before + 3, Collect()[0].Mesh.Triangles.Length);

        // Edits the mesh in place, so the joined mesh has to notice a change of content and not
        // only a new reference.
        model.Mesh.Triangles = [0, 1, 2, 2, 1, 0];
        Assert.Equal(before + 6, Collect()[0].Mesh.Triangles.Length);
    }

    [Fact]
    public void Overrides_and_swaps_change_one_renderer_only()
    {
        var renderers = Place("Figure", new(0, 0, 10), new(0, 0, 20), new(0, 0, 30)).ConvertAll(each => each.RequireComponent<Renderer>());
        var block = new PropertyBlock();
        block.SetColor("_Color", new Color(1, 0, 0));
        renderers[0].SetOverrides(block);
        renderers[1].Material = Assets.Load<Material>("Flash");
        // Colours a copy that belongs to this renderer; the shared Flash stays white, as checked
        // below.
        renderers[1].OwnMaterials[0].Color = new Color(0, 1, 0);

        Assert.Equal([new Color(1, 0, 0), new Color(0, 1, 0), Color.White], renderers.Select(renderer => renderer.Paint.Color));
        Assert.Equal(Color.White, renderers[1].Paint.Emission);
        Assert.Equal(Color.White, Assets.Load<Material>("Flash").Color);
        // The first and third renderers keep the same material and share a batch although their
        // colours differ. Only the swapped material splits off.
        Assert.Equal(2, Collect().Count);
    }

    [Fact]
    public void Scenery_is_culled_prop_by_prop_and_leaves_the_random_source_alone()
    {
        Place("Trees", Vector3.Zero);
        Rng.Seed(5);
        var next = Rng.Value;
        Rng.Seed(5);

        // One prop every 10 over a length of 400 makes at least 40 places, while the fog ends at
        // 100, so a count near 20 shows that props are dropped one by one.
        Assert.InRange(Assert.Single(Collect()).Count, 17, 22);
        Assert.InRange(list.Shadows.Count, 17, 22);
        Assert.Equal(next, Rng.Value);
    }

    [Fact]
    public void A_figure_is_joined_once_and_a_new_copy_costs_no_more_than_its_list_of_joints()
    {
        var (first, second) = (Place("Figure", new Vector3(0, 0, 10))[0], Place("Figure", new Vector3(0, 0, 20))[0]);
        var joined = Assert.IsType<JointedMesh>(Assert.Single(Collect()).Mesh);
        var (body, head) = (first.GetComponent<Model>()!.Mesh!, first.Transform.Find("Head")!.GetComponent<Model>()!.Mesh!);

        Assert.Equal([.. body.Vertices, .. head.Vertices], joined.Vertices);
        // The head's vertices follow the body's, so its indices are shifted by the body's vertex
        // count.
        Assert.Equal([.. body.Triangles, .. head.Triangles.Select(index => index + body.VertexCount)], joined.Triangles);
        Assert.Equal([.. body.Vertices.Select(_ => 0), .. head.Vertices.Select(_ => 1)], joined.Joints);
        Assert.Equal(joined.VertexCount, joined.Uvs.Length);

        // Keeps the number of drawn figures at two, so the bytes measured belong to the new copy
        // and not to a larger batch. Placing it happens before the measurement.
        second.SetActive(false);
        Place("Figure", new Vector3(0, 0, 30));
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(Camera.Main!);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Same(joined, Assert.Single(list.Batches).Mesh);
        Assert.InRange(spent, 0, 64);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Place("Trees", Vector3.Zero);
        Place("Pane", new(0, 0, 10), new(0, 0, 20));
        var figures = Place("Figure", [.. Enumerable.Range(0, 1000).Select(i => new Vector3(0, 0, i / 5f))]);

        Assert.Equal(0, TestGame.Allocated(() =>
        {
            // The static lambda captures nothing and is cached, so the test itself adds no
            // allocation per frame.
            figures.ForEach(static figure => figure.Transform.Rotation *= Quaternion.Euler(0, 5, 0));
            Collect();
        }));
    }

    private static List<SceneObject> Place(string template, params Vector3[] positions) =>
        [.. positions.Select(position => Objects.Copy(Assets.Load<SceneObject>(template), position, Quaternion.Identity))];

    private List<DrawBatch> Collect()
    {
        list.Collect(Camera.Main!);
        return list.Batches;
    }

    /// <summary>
    /// Reads the translation of a joint from the instance rows. An instance has two rows ahead of
    /// its joints, and a joint takes three, with the translation in W. With First 0 and a stride of
    /// 8, joint 1 of instance 2 starts at row 16 + 2 + 3 = 21.
    /// </summary>
    private Vector3 JointPosition(DrawBatch batch, int instance, int joint)
    {
        var row = batch.First + instance * batch.Stride + 2 + joint * 3;
        return new Vector3(list.InstanceData[row].W, list.InstanceData[row + 1].W, list.InstanceData[row + 2].W);
    }
}
