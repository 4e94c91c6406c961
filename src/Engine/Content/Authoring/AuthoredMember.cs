using System.Reflection;

namespace Engine;

/// <summary>A field or property that content fills.</summary>
internal sealed class AuthoredMember(MemberInfo member)
{
    private readonly FieldInfo? storage = member as FieldInfo;
    private readonly PropertyInfo? property = member as PropertyInfo;

    /// <summary>The key in content: the member's name in camel case, without underscores in front or a backing field's brackets.</summary>
    public string Key { get; } = member.GetCustomAttribute<AuthoredAttribute>()?.Key ?? KeyOf(member.Name);

    public Type Type => storage?.FieldType ?? property!.PropertyType;

    public string? UniqueAmong { get; } = member.GetCustomAttribute<AuthoredAttribute>()?.UniqueAmong;

    public bool IsRequired => !Type.IsValueType && Nullability.WriteState == NullabilityState.NotNull && !IsTypeParameter;

    public bool NeedsElements =>
        (Nullability.ElementType ?? Nullability.GenericTypeArguments.LastOrDefault())?.WriteState == NullabilityState.NotNull;

    private NullabilityInfo Nullability =>
        field ??= storage is null ? new NullabilityInfoContext().Create(property!) : new NullabilityInfoContext().Create(storage);

    // A member of type T says nothing about whether it may be empty.
    private bool IsTypeParameter =>
        member.DeclaringType is { IsGenericType: true } owner
        && owner.GetGenericTypeDefinition().GetMemberWithSameMetadataDefinitionAs(member)
            is FieldInfo { FieldType.IsGenericParameter: true } or PropertyInfo { PropertyType.IsGenericParameter: true };

    public object? Get(object target) => storage is null ? property!.GetValue(target) : storage.GetValue(target);

    public void Set(object target, object? value)
    {
        storage?.SetValue(target, value);
        property?.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static string KeyOf(string memberName)
    {
        var name = memberName.Split('>')[0].TrimStart('<', '_');
        return name.Length == 0 ? name : char.ToLowerInvariant(name[0]) + name[1..];
    }
}
