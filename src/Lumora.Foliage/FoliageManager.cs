namespace Lumora.Foliage;

/// <summary>Keeps the points painted for each foliage item, in its own space, and has them drawn every frame.</summary>
/// <remarks>
/// Painting works on the map, and drawing walks the saved list: a newly painted item is drawn once <see cref="OnBeforeSave"/> has run,
/// and generated grass shows new points from the next time the manager is enabled.
/// </remarks>
public class FoliageManager : SceneComponent, IAfterLoad, IBeforeSave
{
    [Authored] private List<FoliageItem> foliageItems = [];
    [Authored] private List<FoliageRenderer> foliageRenderers = [];

    private OrderedDictionary<FoliageItem, FoliageRenderer> rendererDictionary = [];

    /// <summary>Adds a point given in world space, and gives its index; or -1 if the item lacks what it needs to be drawn.</summary>
    public int AddSpawnPoint(FoliageItem? item, SpawnData spawnData) => AddLocalPoint(item, spawnData with
    {
        position = Transform.PointToLocal(spawnData.position),
        normal = Transform.DirectionToLocal(spawnData.normal),
    });

    public void RemoveSpawnPoint(FoliageItem item, int index)
    {
        var renderer = RendererOf(item);
        renderer?.RemoveSpawnPoint(index);
        if (renderer?.GetSpawnDataList() is [])
        {
            Drop(item);
        }
    }

    public void ClearSpawnPoints(FoliageItem item)
    {
        RendererOf(item)?.ClearSpawnPoints();
        rendererDictionary.Remove(item);
    }

    public void UpdateSpawnData(FoliageItem item, int index, float sizeFactor, Color color) =>
        RendererOf(item)?.UpdateSpawnData(index, sizeFactor, color);

    public void UpdateAllSpawnData(FoliageItem item, bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient) =>
        RendererOf(item)?.UpdateAllSpawnData(sizeFactorLock, colorLock, sizeFactor, colorGradient);

    public void MassUpdateSpawnData(
        FoliageItem item, List<int> indices, bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient) =>
        RendererOf(item)?.MassUpdateSpawnData(indices, sizeFactorLock, colorLock, sizeFactor, colorGradient);

    /// <summary>Moves a point onto another place, given in world space.</summary>
    public void ReprojectSpawnData(FoliageItem item, int index, Vector3 position, Vector3 normal, Color surfaceColor) =>
        RendererOf(item)?.ReprojectSpawnData(
            index, Transform.PointToLocal(position), Transform.DirectionToLocal(normal), surfaceColor);

    /// <summary>Adds every point of one item to another; the source keeps its own.</summary>
    public void ReplaceSpawnData(FoliageItem sourceItem, FoliageItem newItem)
    {
        if (sourceItem != newItem)
        {
            GetSpawnDataList(sourceItem)?.ForEach(point => AddLocalPoint(newItem, point));
        }
    }

    /// <summary>The live list of an item's points, or null if it has none.</summary>
    public List<SpawnData>? GetSpawnDataList(FoliageItem item) => RendererOf(item)?.GetSpawnDataList();

    /// <summary>Shows changes to the items while the game is not playing.</summary>
    public void UpdateRenderers()
    {
        if (!Runtime.IsPlaying)
        {
            foliageRenderers.ForEach(static renderer => renderer.Update());
        }
    }

    public void OnAfterLoad()
    {
        rendererDictionary = [];
        foreach (var (item, renderer) in foliageItems.Zip(foliageRenderers))
        {
            rendererDictionary[item] = renderer;
        }
    }

    public void OnBeforeSave() => (foliageItems, foliageRenderers) = ([.. rendererDictionary.Keys], [.. rendererDictionary.Values]);

    protected override void OnEnabled()
    {
        foliageRenderers.ForEach(static renderer => renderer.Initialize());
        rendererDictionary.Keys.Where(item => !item.IsAlive()).ToList().ForEach(Drop);
    }

    protected override void OnLateFrame() => RenderAll();

    protected override void OnDisabled() => foliageRenderers.ForEach(static renderer => renderer.Release());

    // A renderer that was painted and never saved is in no list, and may hold buffers all the same.
    protected override void OnDestroyed() => rendererDictionary.Keys.ToList().ForEach(Drop);

    private FoliageRenderer? RendererOf(FoliageItem item) => rendererDictionary.GetValueOrDefault(item);

    private int AddLocalPoint(FoliageItem? item, SpawnData point) =>
        item.IsAlive() && (RendererOf(item) ?? AddRenderer(item)) is { } renderer ? renderer.AddSpawnPoint(point) : -1;

    private FoliageRenderer? AddRenderer(FoliageItem item)
    {
        FoliageRenderer? renderer = item switch
        {
            FoliageInstance { IsComplete: true } instance => new FoliageInstanceRenderer(instance, this),
            FoliageProceduralItem { IsComplete: true } procedural => new FoliageProceduralRenderer(procedural, this),
            FoliageLODInstance { instancesLOD.Count: > 0 } levels => new FoliageLODInstanceRenderer(levels, this),
            _ => null,
        };
        if (renderer is not null)
        {
            rendererDictionary.Add(item, renderer);
            RenderAll();
        }

        return renderer;
    }

    private void Drop(FoliageItem item)
    {
        rendererDictionary[item].Release();
        rendererDictionary.Remove(item);
    }

    private void RenderAll() => foliageRenderers.ForEach(static renderer => renderer.Render());
}

/// <summary>A manager for the foliage of one object rather than of a whole scene.</summary>
public class LocalFoliageManager : FoliageManager;
