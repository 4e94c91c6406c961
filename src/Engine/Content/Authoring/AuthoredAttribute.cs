namespace Engine;

/// <summary>
/// Marks a field or settable property that content fills and copies carry. Public mutable fields are authored without it, unless they
/// are marked <see cref="NonSerializedAttribute"/>. A reference that isn't nullable must be filled.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute
{
    /// <summary>The key in content, where the member's own name will not do: an asset's "type" names its class.</summary>
    public string? Key { get; set; }

    /// <summary>Names a group, such as "save ids", in which content may use each value only once.</summary>
    public string? UniqueAmong { get; set; }
}
