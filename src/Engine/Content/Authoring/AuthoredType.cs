using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>How values of a type are filled and copied.</summary>
internal enum AuthoredKind
{
    /// <summary>Plain values and immutable objects, which a copy takes as they are.</summary>
    Shared,
    Array,
    Collection,
    Dictionary,
    Nested,
}

/// <summary>What loading and copying need to know about a type, worked out once.</summary>
internal sealed class AuthoredType
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredType> Known = [];

    private readonly Type type;
    private readonly Dictionary<string, AuthoredMember> byKey = new(StringComparer.OrdinalIgnoreCase);

    private AuthoredType(Type type)
    {
        this.type = type;
        Members = [.. MembersOf(type).Select(member => new AuthoredMember(member))];
        foreach (var member in Members)
        {
            byKey[member.Key] = member;
        }

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        Element = type.GetElementType() ?? type.GenericTypeArguments.LastOrDefault();
        Kind = type switch
        {
            { IsArray: true } => AuthoredKind.Array,
            _ when definition == typeof(List<>) || definition == typeof(HashSet<>) => AuthoredKind.Collection,
            _ when definition == typeof(Dictionary<,>) => AuthoredKind.Dictionary,
            _ => IsShared() ? AuthoredKind.Shared : AuthoredKind.Nested,
        };
    }

    public AuthoredKind Kind { get; }

    /// <summary>The element type of an array or collection, or the value type of a dictionary.</summary>
    public Type? Element { get; }

    /// <summary>The authored members, those of base types first.</summary>
    public AuthoredMember[] Members { get; }

    public static AuthoredType Of(Type type) => Known.GetOrAdd(type, static each => new AuthoredType(each));

    public AuthoredMember? Find(string key) => byKey.GetValueOrDefault(key.TrimStart('_'));

    /// <summary>Makes an array, list or set of this type.</summary>
    public object NewCollection(IEnumerable<object?> items)
    {
        var values = items.ToArray();
        var array = Array.CreateInstance(Element!, values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            array.SetValue(values[i], i);
        }

        return Kind == AuthoredKind.Array ? array : Activator.CreateInstance(type, [(IEnumerable)array])!;
    }

    private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null
            ? []
            : MembersOf(type.BaseType)
                .Concat(type.GetFields(Declared).Where(IsAuthored))
                .Concat(type.GetProperties(Declared).Where(property => Attribute.IsDefined(property, typeof(AuthoredAttribute), false)));

    private static bool IsAuthored(FieldInfo field) =>
        field.IsDefined(typeof(AuthoredAttribute))
        || (field is { IsPublic: true, IsInitOnly: false }
            && !field.IsDefined(typeof(NonSerializedAttribute))
            && !field.FieldType.IsAssignableTo(typeof(Delegate)));

    private bool IsShared() =>
        type.IsValueType
            ? type.IsPrimitive || Members.All(member => member.Type.IsValueType && Of(member.Type).Kind == AuthoredKind.Shared)
            : type.GetConstructor(Declared, Type.EmptyTypes) is null || (Members.Length == 0 && type.IsAssignableTo(typeof(IReadsContent)));
}
