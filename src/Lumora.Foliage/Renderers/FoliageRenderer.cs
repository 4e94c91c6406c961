using System.Runtime.InteropServices;

namespace Lumora.Foliage;

/// <summary>Holds the points of one item, in its manager's space, and draws them.</summary>
public abstract class FoliageRenderer
{
    private static bool hasReportedNoGpu;

    public bool active = true;

    [Authored] protected List<SpawnData> spawnDataList = [];
    [Authored] protected FoliageManager foliageManager = null!;

    static FoliageRenderer() => Runtime.OnReset(() => hasReportedNoGpu = false);

    protected Span<SpawnData> Points => CollectionsMarshal.AsSpan(spawnDataList);

    public abstract void Render();

    public abstract void Initialize();

    public abstract void Release();

    /// <summary>Appends a point, and gives its index.</summary>
    public abstract int AddSpawnPoint(SpawnData spawnData);

    public abstract void RemoveSpawnPoint(int index);

    public abstract void ClearSpawnPoints();

    public abstract void UpdateSpawnData(int index, float sizeFactor, Color color);

    /// <summary>Gives every point the size and a random colour of the gradient, except for whichever of the two is locked.</summary>
    public abstract void UpdateAllSpawnData(bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient);

    /// <summary>Does what <see cref="UpdateAllSpawnData"/> does, to the listed points.</summary>
    public abstract void MassUpdateSpawnData(
        List<int> indices, bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient);

    public abstract void ReprojectSpawnData(int index, Vector3 position, Vector3 normal, Color surfaceColor);

    public abstract void Update();

    /// <summary>Lets go of the graphics card before a tool reloads code.</summary>
    public void OnAssemblyReload() => Release();

    public List<SpawnData> GetSpawnDataList() => spawnDataList;

    /// <summary>Takes over another renderer's list itself, its manager and whether it is active.</summary>
    public void CopyFrom(FoliageRenderer other) =>
        (spawnDataList, active, foliageManager) = (other.spawnDataList, other.active, other.foliageManager);

    /// <summary>The world box around a box of the manager's space.</summary>
    public Bounds TransformBounds(Bounds localBounds) => localBounds.Transformed(foliageManager.Transform.LocalToWorld);

    public Camera? GetCamera() => Camera.Main;

    /// <summary>The graphics card; or null, which is reported once in a run.</summary>
    protected static IGpu? FindGpu()
    {
        var gpu = Runtime.Host.Gpu;
        if (gpu is null && !hasReportedNoGpu)
        {
            hasReportedNoGpu = true;
            Log.Warning("Foliage is not drawn: it needs compute shaders (OpenGL 4.3), which are not available here.");
        }

        return gpu;
    }

    protected void Restyle(int index, float sizeFactor, Color color) =>
        (Points[index].sizeFactor, Points[index].color) = (sizeFactor, color);

    protected void Restyle(IEnumerable<int> indices, bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient)
    {
        foreach (var index in indices)
        {
            var point = spawnDataList[index];
            Restyle(index, sizeFactorLock ? point.sizeFactor : sizeFactor, colorLock ? point.color : colorGradient.Evaluate(Rng.Value));
        }
    }

    protected void Reproject(int index, Vector3 position, Vector3 normal, Color surfaceColor) =>
        spawnDataList[index] = spawnDataList[index] with { position = position, normal = normal, surfaceColor = surfaceColor };
}
