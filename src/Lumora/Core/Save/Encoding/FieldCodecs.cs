/*
 * Saves structs and plain classes field by field through reflection: both codecs hand their value
 * to SavedFields, which keeps a typed slot for each instance field, private ones included. A slot
 * passes its field on under the declared type, so nested values find their own codec or adapter.
 * No names are stored, so adding, removing, reordering or retyping a field changes the layout.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora;

/// <summary>A struct, such as a colour or a vector: its fields, with no token.</summary>
internal sealed class StructCodec<T> : Codec<T>
    where T : struct
{
    private readonly SavedFields fields = new(typeof(T));

    public override int MinSize => fields.MinSize;

    public override void Write(SaveWriter writer, T value) => fields.Write(writer, value);

    public override T Read(SaveReader reader) => (T)fields.Read(reader);
}

/// <summary>A plain object: a token, then its fields.</summary>
internal sealed class ClassCodec<T> : TokenCodec<T>
    where T : class
{
    private readonly SavedFields fields = new(typeof(T));

    protected override void WriteContent(SaveWriter writer, T value) => fields.Write(writer, value);

    protected override T ReadContent(SaveReader reader) => (T)fields.Read(reader);
}

/// <summary>The fields of a type in declaration order, each encoded by its own type.</summary>
internal sealed class SavedFields(Type type)
{
    /// <summary>
    /// GetFields promises no order, so the metadata token fixes the one that Write and Read share.
    /// </summary>
    private readonly Slot[] slots =
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(info => info.MetadataToken)
            .Select(info => (Slot)Activator.CreateInstance(typeof(Slot<>).MakeGenericType(info.FieldType), info)!),
    ];

    public int MinSize => slots.Sum(slot => slot.MinSize);

    public void Write(SaveWriter writer, object owner) => Array.ForEach(slots, slot => slot.Write(writer, owner));

    public object Read(SaveReader reader)
    {
        // No constructor or field initializer runs. A struct comes boxed, and the slots fill that
        // box before the caller unboxes it.
        var owner = RuntimeHelpers.GetUninitializedObject(type);
        Array.ForEach(slots, slot => slot.Read(reader, owner));
        return owner;
    }

    private abstract class Slot
    {
        public abstract int MinSize { get; }

        public abstract void Write(SaveWriter writer, object owner);

        public abstract void Read(SaveReader reader, object owner);
    }

    private sealed class Slot<T>(FieldInfo info) : Slot
    {
        /// <summary>
        /// Looked up on demand: in the constructor, a class with a field of its own type would
        /// build codecs without end.
        /// </summary>
        public override int MinSize => Codecs.BuiltIn<T>().MinSize;

        public override void Write(SaveWriter writer, object owner) => writer.Write((T)info.GetValue(owner)!);

        public override void Read(SaveReader reader, object owner) => info.SetValue(owner, reader.Read<T>());
    }
}
