/*
 * Copies an asset or a scene tree with the help of one map from originals to copies. CopyTree
 * works in three passes: CopyShape creates the objects and components and enters them in the map,
 * CopyMembers then fills in the authored values, and the OnAfterLoad calls on components come
 * last. A reference can thus point to any copied place in the tree, even one created later, and
 * still be remapped.
 */
using System.Collections;

namespace Engine;

/// <summary>Makes one deep copy: authored values are duplicated, references into the tree are remapped, and assets are shared.</summary>
internal sealed class Copier
{
    private readonly Dictionary<EngineObject, EngineObject> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SceneComponent Original, SceneComponent Copy)> components = [];

    /// <summary>
    /// An object that was not copied is missing from the map and comes back as itself, so
    /// references to it stay shared.
    /// </summary>
    public T CopyOf<T>(T original) where T : EngineObject => (T)copies.GetValueOrDefault(original, original);

    public DataAsset CopyAsset(DataAsset original)
    {
        var copy = (DataAsset)Blank(original);
        copy.Name = original.Name;
        // Entered before the members are copied, so that an asset that refers to itself ends up
        // referring to its copy.
        copies[original] = copy;
        CopyMembers(original, copy);
        (copy as IAfterLoad)?.OnAfterLoad();
        return copy;
    }

    /// <summary>Copies a tree, and leaves the copy dormant.</summary>
    public SceneObject CopyTree(SceneObject original)
    {
        var root = CopyShape(original, null);
        foreach (var (from, to) in components)
        {
            CopyMembers(from, to);
        }

        foreach (var (_, copy) in components)
        {
            (copy as IAfterLoad)?.OnAfterLoad();
        }

        return root;
    }

    /// <summary>
    /// The type needs a parameterless constructor, which may be non-public.
    /// </summary>
    private static object Blank(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private SceneObject CopyShape(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, (Transform)Blank(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        copies[original] = copy;
        copy.Transform.CopyPoseFrom(original.Transform);
        copy.SetActive(original.IsSwitchedOn);
        if (parent is not null)
        {
            copy.HangUnder(parent);
        }

        foreach (var component in original.Components.Where(each => each.IsAlive()))
        {
            // The new object was built with its transform, so that one is only paired with the
            // original, not attached.
            var twin = component == original.Transform ? copy.Transform : copy.Attach((SceneComponent)Blank(component));
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children.Where(each => each.IsAlive()))
        {
            CopyShape(child.SceneObject, copy);
        }

        return copy;
    }

    /// <summary>
    /// OnBeforeSave runs on the original first, so that it can bring its authored members up to
    /// date; only those members are carried over.
    /// </summary>
    private void CopyMembers(object from, object to)
    {
        (from as IBeforeSave)?.OnBeforeSave();
        foreach (var member in AuthoredType.Of(from.GetType()).Members)
        {
            member.Set(to, CopyValue(member.Get(from)));
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Enum)
        {
            return value;
        }

        if (value is EngineObject reference)
        {
            return CopyOf(reference);
        }

        var type = AuthoredType.Of(value.GetType());
        return type.Kind switch
        {
            AuthoredKind.Shared => value,
            AuthoredKind.Array => CopyArray((Array)value, type),
            AuthoredKind.Collection => type.NewCollection(((IEnumerable)value).Cast<object?>().Select(CopyValue)),
            AuthoredKind.Dictionary => CopyDictionary((IDictionary)value),
            _ => CopyNested(value),
        };
    }

    private Array CopyArray(Array original, AuthoredType type)
    {
        var copy = (Array)original.Clone();
        // Clone has already duplicated value elements that need no deeper copy. Other elements go
        // through CopyValue, since they may refer into the tree.
        if (type.Element is { IsValueType: true } element && AuthoredType.Of(element).Kind == AuthoredKind.Shared)
        {
            return copy;
        }

        for (var i = 0; i < copy.Length; i++)
        {
            copy.SetValue(CopyValue(copy.GetValue(i)), i);
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Blank(original);
        foreach (DictionaryEntry pair in original)
        {
            // Keys are copied as well, so that a key that refers into the tree is remapped.
            copy.Add(CopyValue(pair.Key)!, CopyValue(pair.Value));
        }

        return copy;
    }

    /// <summary>
    /// Nested objects are not entered in the map, so one that two members share becomes two copies.
    /// </summary>
    private object CopyNested(object original)
    {
        var copy = Blank(original);
        CopyMembers(original, copy);
        (copy as IAfterLoad)?.OnAfterLoad();
        return copy;
    }
}
