namespace Fletchway;

/// <summary>All features, in the order they are presented.</summary>
public class FeatureSoruce : DataAsset
{
    [Authored] public List<FeatureData> ListData { get; private set; } = [];

    /// <summary>The features that are due and have not been presented yet.</summary>
    public List<FeatureData> GetListFeatureUnlock() => ListData.FindAll(feature => !feature.IsShowedUnlock && feature.IsCanShow);

    public int GetIndex(FeatureData data) => ListData.IndexOf(data);
}
