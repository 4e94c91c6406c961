namespace Lumora.Solvane;

/// <summary>Marks a class as experimental.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExperimentalAttribute : SolvaneAttribute;

/// <summary>Orders a member among its siblings.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class OrderAttribute(int order) : SolvaneAttribute
{
    public int Order { get; set; } = order;
}

/// <summary>Asks for the tool's plain drawing.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class UseDefaultEditor : SolvaneAttribute;

/// <summary>Hides the line that names the class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HideScriptFieldAttribute : SolvaneAttribute;

/// <summary>Makes a class's members searchable.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SearchableEditorAttribute : SolvaneAttribute;

/// <summary>Marks a class that draws fields.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DrawerAttribute : SolvaneAttribute;

/// <summary>Makes a tool window scroll.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScrollableWindowAttribute : SolvaneAttribute;

/// <summary>Calls a method when the member is edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Property)]
public sealed class OnGUIChangedAttribute(string method) : SolvaneAttribute
{
    public string Name { get; set; } = method;
}

/// <summary>Calls a method when the field's value changes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnValueChangedAttribute(string name) : SolvaneAttribute
{
    public string Name { get; set; } = name;
}

/// <summary>Hides some fields of a nested value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideChildrenAttribute(params string[] names) : SolvaneAttribute
{
    public string[] Names { get; set; } = names;
}

/// <summary>Shows a property as if it were a field.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SerializePropertyAttribute : SolvaneAttribute;

/// <summary>Describes a type in the type picker, or leaves it out.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SearchContent(string name) : SolvaneAttribute
{
    public string Name { get; set; } = name;
    public string Image { get; set; } = "";
    public string Tooltip { get; set; } = "";
    public bool Hidden { get; set; }
}
