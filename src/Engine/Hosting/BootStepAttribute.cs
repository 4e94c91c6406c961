namespace Engine;

/// <summary>Marks a static method without parameters that runs at every start, before any asset is enabled or scene loaded.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BootStepAttribute : Attribute
{
    /// <summary>Lower runs first; equals run in the order of their assemblies and type names.</summary>
    public int Order { get; set; }
}
