/*
 * Converts a content value by dispatching on the wanted type. Read settles null, unwraps Nullable
 * and picks a reader for references, enums, primitives or vectors; the remaining types go to
 * ReadComposite, which tells collections, dictionaries and nested objects apart by their
 * AuthoredType. Elements are converted one at a time through As, and nested objects are filled by
 * MemberFiller. Text that doesn't fit is reported as an error at the value that holds it.
 */
using System.Collections;
using System.Globalization;

namespace Engine;

/// <summary>Turns what content writes into a value of the type that a member wants.</summary>
internal static class ValueReader
{
    public static object? Read(ContentValue value, Type type)
    {
        // Null suits reference types and nullable structs; for an int or a Vector3 it is an error.
        if (value.IsNull)
        {
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null
                ? throw value.Error($"expected a {type.Name} (a colour or other text with # needs quotes)")
                : null;
        }

        // From here on an int? is treated as an int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Engine objects come first, so they are looked up or loaded inline by ReferenceReader and
        // never constructed as nested values. A Quaternion is written as three Euler angles.
        return type switch
        {
            _ when type.IsAssignableTo(typeof(EngineObject)) => ReferenceReader.Read(value, type),
            _ when type.IsEnum => ReadEnum(value, type),
            _ when type == typeof(string) => value.Text,
            _ when type.IsPrimitive || type == typeof(decimal) || type == typeof(DateTime) => ReadPrimitive(value, type),
            _ when type == typeof(Vector2) => new Vector2(ReadFloats(value, 2)),
            _ when type == typeof(Vector3) => new Vector3(ReadFloats(value, 3)),
            _ when type == typeof(Vector4) => new Vector4(ReadFloats(value, 4)),
            _ when type == typeof(Quaternion) => Quaternion.Euler(new Vector3(ReadFloats(value, 3))),
            _ => ReadComposite(value, type),
        };
    }

    /// <summary>The type that a value names under "type", or else the declared one.</summary>
    public static Type ConcreteType(ContentValue value, Type declared)
    {
        if (NamesType(value, declared) && value["type"] is { } name)
        {
            return Assets.Types.Find(name.Text, declared, name);
        }

        // Interfaces count as abstract too, so a member declared as one needs a "type" in its map.
        return declared.IsAbstract ? throw value.Error($"say which kind of {declared.Name} this is, with 'type'") : declared;
    }

    // A nested value may have a member of its own that is called "type".
    private static bool NamesType(ContentValue value, Type declared) =>
        value.IsMap && (declared.IsAssignableTo(typeof(DataAsset)) || AuthoredType.Of(declared).Find("type") is null);

    private static object ReadPrimitive(ContentValue value, Type type)
    {
        try
        {
            // The invariant culture makes "1.5" read the same on every machine. A number out of
            // range, such as 300 for a byte, ends as an error at the value.
            return Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw value.Error($"'{value.Text}' is not a {type.Name}");
        }
    }

    private static object ReadEnum(ContentValue value, Type type)
    {
        // "top-left" becomes "topleft", which matches TopLeft because case is ignored. A list is
        // joined with commas, which TryParse combines as flags, and an empty list becomes "0", the
        // zero value.
        var words = value.OneOrMany.Select(item => item.Text.Replace("-", "", StringComparison.Ordinal));
        var names = string.Join(',', words.DefaultIfEmpty("0"));
        return Enum.TryParse(type, names, ignoreCase: true, out var result)
            ? result
            : throw value.Error($"'{names}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static float[] ReadFloats(ContentValue value, int count)
    {
        // The scalar 2 for a Vector3 gives (2, 2, 2), whereas a list must have exactly as many
        // numbers as the vector.
        float[] numbers = value.IsScalar ? [.. Enumerable.Repeat(value.As<float>(), count)] : [.. value.Items.Select(x => x.As<float>())];
        return numbers.Length == count ? numbers : throw value.Error($"expected {count} numbers, or one for all");
    }

    private static object ReadComposite(ContentValue value, Type type)
    {
        var shape = AuthoredType.Of(type);
        // A single item may stand for a whole collection without being written as a list. For an
        // interface, a scalar is a reference and a map describes a nested object.
        return shape.Kind switch
        {
            AuthoredKind.Array or AuthoredKind.Collection => shape.NewCollection(value.OneOrMany.Select(item => item.As(shape.Element!))),
            AuthoredKind.Dictionary => ReadDictionary(value, type),
            _ when type.IsInterface && value.IsScalar => ReferenceReader.Read(value, type),
            _ => ReadNested(value, type),
        };
    }

    private static IDictionary ReadDictionary(ContentValue value, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, item) in value.Pairs)
        {
            // Keys are converted like values. If two of them become equal, the later entry
            // replaces the earlier one.
            dictionary[key.As(type.GenericTypeArguments[0])!] = item.As(type.GenericTypeArguments[1]);
        }

        return dictionary;
    }

    private static object ReadNested(ContentValue value, Type declared)
    {
        var type = ConcreteType(value, declared);
        // A "type" can name an asset class where the member declares only an interface, and assets
        // are made by the loader.
        if (type.IsAssignableTo(typeof(DataAsset)))
        {
            return Assets.Loader.LoadInline(value, type);
        }

        // Held as an object, so a struct stays in the same box while its members are filled.
        var nested = Activator.CreateInstance(type, nonPublic: true)!;
        // "type" is taken out only where it named the class; otherwise it is a member to be
        // filled.
        MemberFiller.Read(nested, NamesType(value, declared) ? value.Without("type") : value);
        (nested as IAfterLoad)?.OnAfterLoad();
        // Comes after OnAfterLoad, so the check sees what that has set.
        MemberFiller.Check(nested, value);
        return nested;
    }
}
