namespace Fletchway;

/// <summary>Marks a field that holds an id, for tools that show content.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GUIDAttribute : Attribute;
