namespace Engine.Desktop;

/// <summary>Keeps what was uploaded for each asset, and frees what is destroyed or has not been drawn for a long while.</summary>
internal sealed class GpuCache<TAsset, TUpload>(Func<TAsset, TUpload> upload, Action<TUpload> free)
    where TAsset : class
{
    private const int SweepsToKeep = 3600;

    private readonly Dictionary<TAsset, (TUpload Upload, int LastUsed)> entries = [];
    private int sweeps;

    public TUpload Get(TAsset asset)
    {
        var uploaded = entries.TryGetValue(asset, out var entry) ? entry.Upload : upload(asset);
        entries[asset] = (uploaded, sweeps);
        return uploaded;
    }

    public void Drop(TAsset asset)
    {
        if (entries.Remove(asset, out var entry))
        {
            free(entry.Upload);
        }
    }

    public void Sweep()
    {
        sweeps++;
        foreach (var (asset, entry) in entries)
        {
            if (sweeps - entry.LastUsed > SweepsToKeep || asset is EngineObject { IsDestroyed: true })
            {
                Drop(asset);
            }
        }
    }
}
