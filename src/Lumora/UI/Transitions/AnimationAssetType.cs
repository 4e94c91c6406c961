namespace Lumora.UI;

/// <summary>Which of its two references a transition entry plays.</summary>
public enum AnimationAssetType
{
    Component,
    DataAsset,
}

internal static class AnimationAssetTypeExtensions
{
    /// <summary>The component itself or a fresh copy of the asset; nothing when the chosen reference is empty.</summary>
    public static ITransitionAnimation? Choose(
        this AnimationAssetType type, UITransitionComponent? component, UITransitionAnimationSO? asset) => type switch
        {
            AnimationAssetType.Component => component.OrNull(),
            AnimationAssetType.DataAsset => asset.OrNull()?.Copy(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
}
