/*
 * Searches the live scene objects of a list for a component, returning the first match or all of
 * them.
 */
namespace Lumora.Scriptable.ExLib;

/// <summary>Finds components on the scene objects of a shared list.</summary>
public static class Extension
{
    /// <summary>
    /// The sequence is lazy, so the search ends at the first match.
    /// </summary>
    public static T? Get<T>(this ScriptableListSceneObject? list, Func<SceneObject, bool>? predicate = null)
        where T : class =>
        Components<T>(list, predicate).FirstOrDefault();

    public static List<T> GetList<T>(this ScriptableListSceneObject? list, Func<SceneObject, bool>? predicate = null)
        where T : class =>
        [.. Components<T>(list, predicate)];

    /// <summary>
    /// A null list yields nothing, and the predicate sees live objects only.
    /// </summary>
    private static IEnumerable<T> Components<T>(ScriptableListSceneObject? list, Func<SceneObject, bool>? predicate)
        where T : class =>
        (list.OrNull() ?? Enumerable.Empty<SceneObject>())
            .Where(each => each.IsAlive() && predicate?.Invoke(each) != false)
            .Select(each => each.GetComponent<T>())
            .OfType<T>();
}
