/*
 * Identifies a language by its code, along with a name and a mark for those that content defines
 * itself. Equality and hashing use Code alone, so a custom language with the code "de" equals the
 * built-in German. Read fills an existing instance from content, while the conversions to and from
 * DeviceLanguage go by Name.
 */
namespace Lumora.Localization;

/// <summary>A language, equal to any other with its code. Content writes <c>de</c>, or <c>{name, code}</c> for its own.</summary>
public sealed partial class Language(string? name, string? code, bool custom = false) : IEquatable<Language>, IReadsContent
{
    private Language()
        : this(null, null)
    {
    }

    public string Name { get; private set; } = name ?? "";

    public string Code { get; private set; } = code ?? "";

    public bool Custom { get; private set; } = custom;

    /// <summary>
    /// A device language with no built-in namesake, such as Hindi or Unknown, becomes English.
    /// </summary>
    public static implicit operator Language(DeviceLanguage device) =>
        Array.Find(BuiltInLanguages, language => language.Name == device.ToString()) ?? English;

    /// <summary>
    /// A custom language gives Unknown even if its name is also a member of the enum.
    /// </summary>
    public static explicit operator DeviceLanguage(Language language) =>
        !language.Custom && Enum.GetNames<DeviceLanguage>().Contains(language.Name)
            ? Enum.Parse<DeviceLanguage>(language.Name)
            : DeviceLanguage.Unknown;

    public static bool operator ==(Language? left, Language? right) => Equals(left, right);

    public static bool operator !=(Language? left, Language? right) => !Equals(left, right);

    public bool Equals(Language? other) => other is not null && Code == other.Code;

    public override bool Equals(object? obj) => Equals(obj as Language);

    public override int GetHashCode() => Code.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Name;

    void IReadsContent.Read(ContentValue value)
    {
        // Only a map with both keys makes a custom language. Anything else is looked up as a
        // built-in code, and a failed lookup throws before this instance is changed.
        var read = value.IsMap && value["name"] is { } ownName && value["code"] is { } ownCode
            ? new Language(ownName.Text, ownCode.Text, custom: true)
            : FindBuiltIn(value.Text) ?? throw value.Error($"'{value.Text}' is not the code of a built-in language");
        (Name, Code, Custom) = (read.Name, read.Code, read.Custom);
    }

    internal static Language? FindBuiltIn(string code) => Array.Find(BuiltInLanguages, language => language.Code == code);
}
