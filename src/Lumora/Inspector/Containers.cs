namespace Lumora.Solvane;

/// <summary>Draws the members that share a name together.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Property, AllowMultiple = true)]
public abstract class ContainerAttribute(string name) : SolvaneAttribute
{
    public string Name { get; set; } = name;
}

/// <summary>A section that can be folded away.</summary>
public sealed class FoldoutAttribute(string name) : ContainerAttribute(name)
{
    public string Style { get; set; } = "";
}

/// <summary>A boxed group.</summary>
public sealed class GroupAttribute(string name) : ContainerAttribute(name);

/// <summary>Members side by side.</summary>
public sealed class HorizontalGroupAttribute(string name) : ContainerAttribute(name);

/// <summary>One tab of a group.</summary>
public sealed class TabGroupAttribute(string name, string id) : ContainerAttribute(name)
{
    public string Key { get; set; } = id;
}
