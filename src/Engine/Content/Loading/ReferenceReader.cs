/*
 * Resolves a content value to an engine object in two stages: Read finds a target, then Narrow
 * turns it into the type that the member wants. A value that isn't scalar is loaded inline, while
 * a scalar goes to FollowPath or FollowAddress according to its first character. Paths are walked
 * from the object that owns the value, so the tree around that object has to be shaped beforehand.
 */
namespace Engine;

/// <summary>Follows an address or a path to the asset, object or component that a member wants.</summary>
internal static class ReferenceReader
{
    public static EngineObject Read(ContentValue value, Type type)
    {
        // Objects and components can't be loaded inline by themselves, so a Template is loaded for
        // them and Narrow takes its root or a component of that.
        var wantsObject = type == typeof(SceneObject) || type.IsAssignableTo(typeof(SceneComponent));
        if (!value.IsScalar)
        {
            return Narrow(Assets.Loader.LoadInline(value, wantsObject ? typeof(Template) : type), type, null, value);
        }

        // "menu/Header#Button" gives the reference "menu/Header" and the component name "Button";
        // without a '#' the name is null.
        var parts = value.Text.Split('#', 2);
        var target = parts[0] is ['.' or '/', ..] ? FollowPath(parts[0], value) : FollowAddress(parts[0], value);
        return Narrow(target, type, parts.ElementAtOrDefault(1), value);
    }

    private static EngineObject FollowAddress(string reference, ContentValue at)
    {
        // Only the first slash splits, so "menu/Header/Title" loads "menu" and looks for
        // "Header/Title" below its root.
        var parts = reference.Split('/', 2);
        var asset = (Assets.Exists(parts[0]) ? Assets.Loader.Load(parts[0]) : null)
            ?? throw at.Error($"there is no asset at the address '{parts[0]}'");
        return parts.Length == 1
            ? asset
            : (asset as Template)?.Root.Transform.Find(parts[1])?.SceneObject ?? throw at.Error($"'{reference}' leads nowhere");
    }

    private static SceneObject FollowPath(string path, ContentValue at)
    {
        var owner = at.Owner ?? throw at.Error($"'{path}' is a path, and an asset can only refer to addresses");
        var start = path[0] == '/' ? EntryRoot(owner, at.Node.Source.Entry) : owner.Transform;
        var rest = path;
        // "//Door/Knob" searches for the nearest "Door" and then follows "Knob" from there.
        if (path.StartsWith("//", StringComparison.Ordinal))
        {
            var parts = path[2..].Split('/', 2);
            (start, rest) = (Nearest(start, parts[0], at), parts.ElementAtOrDefault(1) ?? "");
        }

        return start?.Find(rest)?.SceneObject ?? throw at.Error($"'{path}' leads nowhere from '{owner.Transform.Path}'");
    }

    /// <summary>The nearest object above that stands for the entry in which a path was written.</summary>
    private static Transform EntryRoot(SceneObject owner, string entry)
    {
        var current = owner.Transform;
        // The topmost object is accepted without a look at its lineage, so the climb ends there at
        // the latest.
        while (current.Parent is { } parent && !Assets.Loader.Lineages[current.SceneObject].Contains(entry))
        {
            current = parent;
        }

        return current;
    }

    /// <summary>The least deep descendant of a name, so that the insides of embedded templates don't get in the way.</summary>
    private static Transform? Nearest(Transform root, string name, ContentValue at)
    {
        // Goes down level by level. A name at depths 1 and 3 gives the one at depth 1, but two at
        // the same depth are an error.
        for (var level = root.Children; level.Count > 0; level = [.. level.SelectMany(each => each.Children)])
        {
            switch (level.Where(each => each.Name == name).ToList())
            {
                case [var only]:
                    return only;
                case [var first, var second, ..]:
                    throw at.Error($"'//{name}' could be '{first.Path}' or '{second.Path}'");
            }
        }

        return null;
    }

    private static EngineObject Narrow(EngineObject target, Type type, string? componentName, ContentValue at)
    {
        // A named component has to be looked up even if the target already fits the type.
        if (componentName is null && type.IsInstanceOfType(target))
        {
            return target;
        }

        var holder = target as SceneObject ?? (target as Template)?.Root
            ?? throw at.Error($"'{target.Name}' is a {target.GetType().Name}, not a {type.Name}");
        var wanted = componentName is null ? type : Assets.Types.Find(componentName, type, at);
        return wanted == typeof(SceneObject)
            ? holder
            : holder.GetComponent(wanted) ?? throw at.Error($"'{holder.Transform.Path}' has no {wanted.Name}");
    }
}
