namespace Lumora.Solvane;

/// <summary>Ties a member to the value of another, compared with an argument if one is given.</summary>
public abstract class ConditionAttribute(string name, object? arg = null) : ManipulatorAttribute
{
    public string Name { get; set; } = name;
    public object? Arg { get; set; } = arg;
}

/// <summary>Shows the member only while the condition holds.</summary>
public sealed class ShowIfAttribute(string member, object? comparer = null) : ConditionAttribute(member, comparer);

/// <summary>Hides the member while the condition holds.</summary>
public sealed class HideIfAttribute(string member, object? comparer = null) : ConditionAttribute(member, comparer);

/// <summary>Allows editing only while the condition holds.</summary>
public sealed class EnableIfAttribute(string member, object? comparer = null) : ConditionAttribute(member, comparer);

/// <summary>Forbids editing while the condition holds.</summary>
public sealed class DisableIfAttribute(string member, object? comparer = null) : ConditionAttribute(member, comparer);
