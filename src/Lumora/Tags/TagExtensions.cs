using Lumora.Scriptable;

namespace Lumora.ExTag;

/// <summary>The tags of a scene object; one without a registered <see cref="Tag"/> has none, and cannot be given any.</summary>
public static class TagExtensions
{
    public static ReadOnlyList<StringConstant>? GetTags(this SceneObject go) => Tag.GetTags(go);

    public static bool HasTag(this SceneObject go, string? tag) => Tag.GetTagsForSceneObject(go)?.HasTag(tag) ?? false;

    public static bool HasTag(this SceneObject go, StringConstant tag) => go.HasTag(tag.Value);

    public static bool HasAnyTag(this SceneObject go, List<string> tags) => tags.Exists(go.HasTag);

    public static bool HasAnyTag(this SceneObject go, List<StringConstant> stringConstants) => stringConstants.Exists(go.HasTag);

    public static void AddTag(this SceneObject go, StringConstant? tag) => Tag.GetTagsForSceneObject(go)?.AddTag(tag);

    public static void RemoveTag(this SceneObject go, string? tag) => Tag.GetTagsForSceneObject(go)?.RemoveTag(tag);
}
