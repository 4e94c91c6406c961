/*
 * Picks the encoding for a type: an adapter made for exactly that type comes first, then a
 * built-in codec that is chosen by reflection and cached per type. Composite codecs hand their
 * parts back to the writer or reader, which ask here again, so a nested type is resolved piece by
 * piece.
 */
namespace Lumora;

/// <summary>The built-in encoding of one type.</summary>
internal abstract class Codec<T> : IBinaryAdapter<T>
{
    /// <summary>The fewest bytes that a value takes.</summary>
    public abstract int MinSize { get; }

    public abstract void Write(SaveWriter writer, T value);

    /// <summary>
    /// Must take exactly the bytes that Write appended: nothing marks where a value ends, so one
    /// byte too many shifts all that follows.
    /// </summary>
    public abstract T Read(SaveReader reader);
}

/// <summary>Chooses the encoding of each type. Saves outlive builds and leave the device, so none of these may ever change.</summary>
internal static class Codecs
{
    /// <summary>
    /// The writer and the reader both refuse deeper nesting, before a cycle or damaged input can
    /// exhaust the stack.
    /// </summary>
    public const int MaxDepth = 64;

    public static IBinaryAdapter<T> For<T>(IReadOnlyList<IBinaryAdapter>? adapters) =>
        adapters?.OfType<IBinaryAdapter<T>>().FirstOrDefault() ?? BuiltIn<T>();

    public static Codec<T> BuiltIn<T>() => Cache<T>.Codec ??= (Codec<T>)Activator.CreateInstance(Choose(typeof(T)))!;

    /// <summary>
    /// The order of the cases matters: bool, float and double are primitives but not binary
    /// integers, byte[] is also an array, and DateTime is also a struct.
    /// </summary>
    private static Type Choose(Type type) => type switch
    {
        _ when type == typeof(bool) => typeof(BoolCodec),
        _ when type == typeof(float) => typeof(FloatCodec),
        _ when type == typeof(double) => typeof(DoubleCodec),
        _ when type == typeof(string) => typeof(StringCodec),
        _ when type == typeof(DateTime) => typeof(DateTimeCodec),
        _ when type == typeof(byte[]) => typeof(BlobCodec),
        _ when type.IsAssignableTo(typeof(EngineObject)) => typeof(EngineObjectCodec<>).MakeGenericType(type),
        _ when IsMadeFrom(type, typeof(List<>)) => typeof(ListCodec<>).MakeGenericType(type.GenericTypeArguments),
        _ when IsMadeFrom(type, typeof(Dictionary<,>)) => typeof(DictionaryCodec<,>).MakeGenericType(type.GenericTypeArguments),
        { IsPrimitive: true } => typeof(IntegerCodec<>).MakeGenericType(type),
        { IsEnum: true } => typeof(EnumCodec<,>).MakeGenericType(type, type.GetEnumUnderlyingType()),
        { IsSZArray: true } => typeof(ArrayCodec<>).MakeGenericType(type.GetElementType()!),
        { IsValueType: true } when !IsMadeFrom(type, typeof(Nullable<>)) => typeof(StructCodec<>).MakeGenericType(type),
        _ when IsPlainClass(type) => typeof(ClassCodec<>).MakeGenericType(type),
        _ => throw new NotSupportedException($"A {type} cannot be saved without an adapter."),
    };

    private static bool IsMadeFrom(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// The base must be object itself, since GetFields leaves out the private fields of a base
    /// class.
    /// </summary>
    private static bool IsPlainClass(Type type) =>
        type is { IsClass: true, IsAbstract: false }
        && type.BaseType == typeof(object)
        && !type.IsAssignableTo(typeof(System.Collections.IEnumerable));

    private static class Cache<T>
    {
        public static Codec<T>? Codec;
    }
}
