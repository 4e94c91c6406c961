namespace Engine;

/// <summary>A value as it is written in content, for types that read a form of their own.</summary>
public readonly struct ContentValue
{
    internal ContentValue(Node node, string field, SceneObject? owner = null) => (Node, Field, Owner) = (node, field, owner);

    /// <summary>The object whose component is being filled; paths start from it.</summary>
    public SceneObject? Owner { get; }

    public bool IsNull => Node is ScalarNode { IsNull: true };

    public bool IsScalar => Node is ScalarNode;

    public bool IsList => Node is ListNode;

    public bool IsMap => Node is MapNode;

    public string Text => Node is ScalarNode scalar ? scalar.Text : throw Error("expected a single value");

    public IReadOnlyList<ContentValue> Items => Node is ListNode list ? [.. list.Items.Select(With)] : throw Error("expected a list");

    /// <summary>The items of a list, nothing for null, or else the value alone.</summary>
    public IReadOnlyList<ContentValue> OneOrMany => this switch
    {
        { IsList: true } => Items,
        { IsNull: true } => [],
        _ => [this],
    };

    public IReadOnlyList<(ContentValue Key, ContentValue Value)> Pairs
    {
        get
        {
            var self = this;
            return [.. Map.Pairs.Select(pair => (self.Child(pair.Key.Text, pair.Key), self.Child(pair.Key.Text, pair.Value)))];
        }
    }

    internal Node Node { get; }

    internal string Field { get; }

    internal MapNode Map => Node as MapNode ?? (IsNull ? new MapNode(Node.Source, []) : throw Error("expected a map of fields"));

    /// <summary>The value under a key of this map, or null.</summary>
    public ContentValue? this[string key] => Map[key] is { } node ? Child(key, node) : null;

    public T As<T>() => (T)As(typeof(T))!;

    public object? As(Type type) => ValueReader.Read(this, type);

    /// <summary>Fills an object's authored members from this map, passing over the keys that the caller reads itself.</summary>
    public void Fill(object target, params string[] except) => MemberFiller.Fill(target, Without(except));

    public ContentException Error(string problem) => Node.Source.Error(Field, problem);

    internal ContentValue With(Node node) => new(node, Field, Owner);

    internal ContentValue Without(params string[] keys) => IsMap && keys.Length > 0 ? With(Map.Without(keys)) : this;

    internal ContentValue OwnedBy(SceneObject? owner) => new(Node, Field, owner);

    private ContentValue Child(string key, Node node) => new(node, key, Owner);
}
