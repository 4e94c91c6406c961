/*
 * Sets up the scene that the foliage tests share and offers short ways to fill and step it. A test
 * constructs a Garden, changes the settings of its items, plants points, then calls Step and
 * inspects the draws. The item properties load from the content of the running game, so they need
 * a live Garden.
 */
namespace Lumora.Foliage.Tests;

/// <summary>A running engine with a camera, an empty manager and one item of each kind.</summary>
internal sealed class Garden : IDisposable
{
    /// <summary>
    /// The blank line at the end makes the string end with a line break, so that content passed as
    /// more starts on a line of its own.
    /// </summary>
    private const string Content = """
        Layers: {type: Layers, names: [Pressure]}
        Leaf: {type: ProgramMaterial, program: instanced.glsl}
        Post: {type: ShapeMesh, shapes: {box: [1, 2, 1], at: [0, 1, 0], round: 0}}
        Bush:
          type: FoliageInstance
          instanceCullingCS: frustum-culling.comp
          instancedMesh: Post
          instanceMaterial: Leaf
          maxDrawDistance: 40
        Tree:
          type: FoliageLODInstance
          LODCullingCS: lod-culling.comp
          maxDrawDistance: 50
          instancesLOD: [[Post, Leaf, false, 0.2], [Post, Leaf, false, 0.5], [Post, Leaf, false, 1]]
        Blades: {type: FoliageGrassBlades, renderingCS: grass-blades.comp, shader: blades.glsl}
        Tufts: {type: FoliageGrassQuad, renderingCS: grass-quads.comp, shader: tufts.glsl}
        test:
          type: Scene
          children:
            Eye: {position: [0, 1, -5], Camera: {background: Color, hiddenLayers: Pressure}}
            Foliage: {LocalFoliageManager: {}}

        """;

    /// <summary>
    /// A null gpu stands for a machine without compute shaders.
    /// </summary>
    public Garden(IGpu? gpu = null, string more = "")
    {
        Game = new TestGame(Content + more, ["src/Lumora.Foliage/Shaders"], host => host.Gpu = gpu);
        Manager = Game.Find<FoliageManager>("Foliage");
        Eye = Game.Find<Camera>("Eye");
    }

    /// <summary>
    /// Repeated loads have to give the same object, since tests set a field through this property
    /// and expect the renderer to see it.
    /// </summary>
    public static FoliageInstance Bush => Assets.Load<FoliageInstance>(nameof(Bush));

    public static FoliageLODInstance Tree => Assets.Load<FoliageLODInstance>(nameof(Tree));

    public static FoliageGrassBlades Blades => Assets.Load<FoliageGrassBlades>(nameof(Blades));

    public static FoliageGrassQuad Tufts => Assets.Load<FoliageGrassQuad>(nameof(Tufts));

    public static FoliageItem[] Items => [Bush, Tree, Blades, Tufts];

    public TestGame Game { get; }

    public FoliageManager Manager { get; }

    public Camera Eye { get; }

    public static SpawnData At(Vector3 place) => new(place, Vector3.Up, Color.Gray, 1, Color.White);

    /// <summary>
    /// Heights stay within 2 of the ground whatever the reach, so the points form a wide, flat
    /// field.
    /// </summary>
    public static Vector3[] Scatter(int count, float reach) =>
        [.. Enumerable.Range(0, count).Select(_ => new Vector3(Rng.Range(-reach, reach), Rng.Range(-2f, 2f), Rng.Range(-reach, reach)))];

    public void Plant(FoliageItem item, params Vector3[] places) => Plant(item, [.. places.Select(At)]);

    /// <summary>Gives an item these points of the manager's space all at once, and has them drawn from the next frame on.</summary>
    public void Plant(FoliageItem item, SpawnData[] points)
    {
        // The manager is off while its list is replaced, and switching it on again builds the
        // renderers from the saved points.
        Manager.Enabled = false;
        // Adding a placeholder makes the manager create the list, and Clear then removes it along
        // with earlier points. Filling the list directly skips the conversion from world space
        // that AddSpawnPoint does. For an item the manager refuses there is no list, and Clear
        // would throw.
        Manager.AddSpawnPoint(item, default);
        var list = Manager.GetSpawnDataList(item)!;
        list.Clear();
        list.AddRange(points);
        Manager.OnBeforeSave();
        Manager.Enabled = true;
    }

    /// <summary>Runs a frame, and gives its draws.</summary>
    public IReadOnlyList<IndirectDraw> Step()
    {
        Game.Step();
        // No copy is taken here, so read the draws before stepping again.
        return IndirectDraw.Submitted;
    }

    public void Dispose() => Game.Dispose();
}
