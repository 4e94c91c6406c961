namespace Lumora;

/// <summary>Which scene loads return a shared asset to its initial state.</summary>
public enum ResetType
{
    /// <summary>A scene loaded in single mode.</summary>
    SceneLoaded = 0,

    /// <summary>No scene load.</summary>
    ApplicationStarts = 1,

    /// <summary>A scene loaded additively.</summary>
    AdditiveSceneLoaded = 2,
}

/// <summary>Applies a <see cref="ResetType"/> to a scene load.</summary>
public static class ResetTypeExtensions
{
    public static bool Matches(this ResetType resetOn, LoadMode mode) =>
        (resetOn, mode) is (ResetType.SceneLoaded, LoadMode.Single) or (ResetType.AdditiveSceneLoaded, LoadMode.Additive);
}
