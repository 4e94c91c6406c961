/*
 * Turns a content value into a tree of scene objects in several passes. Shape creates an object
 * with its components, hangs it under its parent and recurses through ShapeChildren, but only
 * queues the components' fields in unfilled. Once the whole tree stands, Build calls shaped, fills
 * the queued components and then finishes them. The order matters because a field may hold a path
 * to an object that is shaped after its own.
 */
using Engine.UI;

namespace Engine;

/// <summary>Builds a dormant tree of objects: first all of its shape, then its fields, so that any path in it can be followed.</summary>
internal sealed class TreeBuilder
{
    private const string Removed = "remove";
    private const int DeepestTree = 64;

    private readonly ContentLoader loader = Assets.Loader;
    /// <summary>
    /// In shaping order, a parent's components before those of its children. Each value carries its
    /// owner, from which paths start.
    /// </summary>
    private readonly List<(SceneComponent Component, ContentValue Value)> unfilled = [];

    public static SceneObject Build(string name, ContentValue value, List<string> lineage, Action<SceneObject> shaped)
    {
        var builder = new TreeBuilder();
        var root = builder.Shape(name, value, lineage, null, 0);
        // The callback sees the complete tree with its object properties set, but with no queued
        // component filled yet.
        shaped(root);
        foreach (var (component, fields) in builder.unfilled)
        {
            MemberFiller.Read(component, fields);
        }

        // A second loop, so that a component is finished only when the others have their fields
        // too.
        builder.unfilled.ForEach(each => builder.loader.Finish(each.Component, each.Value));
        return root;
    }

    private static bool IsRemoved(ContentValue value) => value is { IsScalar: true, Text: Removed };

    /// <summary>Folds keys such as "Header/Title" into the children that they lead through.</summary>
    private static MapNode FoldPaths(ContentValue children)
    {
        // Plain keys go in first, so a path key overrides its child wherever the two are written.
        var folded = new MapNode(children.Node.Source, [.. children.Map.Pairs.Where(pair => !pair.Key.Text.Contains('/'))]);
        foreach (var (key, value) in children.Map.Pairs.Where(pair => pair.Key.Text.Contains('/')))
        {
            MapNode Single(string name, Node node) => new(key.Source, [(new ScalarNode(key.Source, name), node)]);

            // "./Name" marks the last step, which must exist too.
            var steps = (key.Text.StartsWith("./", StringComparison.Ordinal) ? key.Text[2..] : key.Text).Split('/', 2);
            if (folded[steps[0]] is null)
            {
                throw key.Source.Error(key.Text, $"there is no child '{steps[0]}' to override");
            }

            // "Header/Title" becomes Header: {children: {"./Title": value}}. The rest is folded
            // when ShapeChildren reaches Header's children, which is after Header has been
            // extended, so the existence check covers children that it gained that way.
            folded = folded.Merge(Single(steps[0], steps.Length == 1 ? value : Single("children", Single($"./{steps[1]}", value))));
        }

        return folded;
    }

    private SceneObject Shape(string name, ContentValue value, List<string> lineage, SceneObject? parent, int depth)
    {
        // An upper-case first letter marks a component, anything else a property of the object.
        var components = value.Pairs
            .Where(pair => char.IsUpper(pair.Key.Text[0]) && !IsRemoved(pair.Value))
            .Select(pair => (Component: NewComponent(pair.Key), pair.Value))
            .ToList();
        var transform = components.Select(each => each.Component).OfType<Transform>().FirstOrDefault();
        // Below a UIRect an object gets a UIRect as well, unless it writes a position.
        var isInInterface = parent?.Transform is UIRect && value["position"] is null;
        if (transform is null && (isInInterface || components.Exists(each => each.Component is ILivesOnRect)))
        {
            // The implied rect is queued with an empty map, so that it is filled and finished like
            // a written one.
            components.Insert(0, (transform = new UIRect(), value.With(new MapNode(value.Node.Source, []))));
        }

        transform ??= new Transform();
        var made = new SceneObject(name, transform);
        loader.Lineages[made] = lineage;
        if (parent is not null)
        {
            // Copied before the properties are set, so the object's own "layer" wins; its children
            // are shaped later and inherit the result.
            made.Layer = parent.Layer;
            made.HangUnder(parent);
        }

        foreach (var (component, fields) in components)
        {
            // The transform already belongs to the object through the constructor and must not be
            // attached again.
            unfilled.Add((component == transform ? transform : made.Attach(component), fields.OwnedBy(made)));
        }

        foreach (var (key, property) in value.Pairs.Where(pair => !char.IsUpper(pair.Key.Text[0])))
        {
            SetProperty(made, key.Text, property);
        }

        if (value["children"] is { } children)
        {
            // The root has depth 0, and an object at depth 64 may not have children. Without this
            // limit a template that contains itself would recurse until the stack overflows.
            ShapeChildren(made, depth < DeepestTree ? children : throw children.Error("a template embeds itself"), depth + 1);
        }

        return made;
    }

    private void ShapeChildren(SceneObject parent, ContentValue children, int depth)
    {
        foreach (var (name, child) in children.With(FoldPaths(children)).Pairs.Where(pair => !IsRemoved(pair.Value)))
        {
            // Each child starts a lineage of its own, which Shape records in the loader for
            // ReferenceReader to find where a path was written.
            List<string> lineage = [];
            Shape(name.Text, child.With(loader.Expander.Extend(child.Map, lineage)), lineage, parent, depth);
        }
    }

    /// <summary>
    /// "Button#2" creates a Button: what follows the '#' is ignored here, so different keys can
    /// name the same type.
    /// </summary>
    private SceneComponent NewComponent(ContentValue key) =>
        (SceneComponent)Activator.CreateInstance(loader.Types.Find(key.Text.Split('#')[0], typeof(SceneComponent), key), nonPublic: true)!;

    private static void SetProperty(SceneObject target, string key, ContentValue value)
    {
        switch (key)
        {
            case "position":
                target.Transform.LocalPosition = value.As<Vector3>();
                break;
            case "rotation":
                target.Transform.LocalRotation = value.As<Quaternion>();
                break;
            case "scale":
                target.Transform.LocalScale = value.As<Vector3>();
                break;
            case "active":
                target.SetActive(value.As<bool>());
                break;
            case "tag":
                target.Tag = value.Text;
                break;
            case "layer":
                target.Layer = Layers.Read(value);
                break;
            // Shape reads the children itself, so they are accepted here without effect, as is
            // "type".
            case "type" or "children":
                break;
            default:
                throw value.Error("an object has position, rotation, scale, active, tag, layer, extends, with, children and Components");
        }
    }
}
