namespace Lumora.AssetLoader;

/// <summary>Loads from the game's content by address, and expects every handle back exactly once, even a failed one.</summary>
public sealed class AddressedAssetLoader : KeyedAssetLoader
{
    private readonly HashSet<int> unreleased = [];

    public override void Release(AssetLoadHandle handle)
    {
        if (!unreleased.Remove(handle.ControlId))
        {
            throw new InvalidOperationException($"There is no asset that has been requested for release (ControlId: {handle.ControlId}).");
        }
    }

    private protected override T Fetch<T>(string key) => Assets.Load<T>(key);

    private protected override void OnIssued(AssetLoadHandle handle) => unreleased.Add(handle.ControlId);
}
