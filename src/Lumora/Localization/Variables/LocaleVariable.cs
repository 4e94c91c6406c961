using System.Diagnostics.CodeAnalysis;
using Lumora.Sequence;

namespace Lumora.Localization;

/// <summary>A data asset with an entry for each language.</summary>
public abstract class ScriptableLocaleBase : DataAsset
{
    public abstract LocaleItemBase[] LocaleItems { get; }

    public abstract Type GetGenericType { get; }
}

/// <summary>A value that depends on the current language, and falls back on its first entry.</summary>
public abstract class LocaleVariable<T> : ScriptableLocaleBase
{
    public override Type GetGenericType => typeof(T);

    public LocaleItem<T>[] TypedLocaleItems => LocaleItems as LocaleItem<T>[] ?? [.. LocaleItems.Cast<LocaleItem<T>>()];

    public T Value => TryGetLocaleValue(Locale.CurrentLanguage, out var value) ? value : FirstValue;

    public T FirstValue => L.FirstOrDefault(TypedLocaleItems) is { } first ? first.Value! : default!;

    [return: NotNullIfNotNull(nameof(variable))]
    public static implicit operator T?(LocaleVariable<T>? variable) => variable is null ? default : variable.Value;

    public bool HasLocale(Language? language) => L.Any(TypedLocaleItems, item => item.Language == language);

    /// <summary>An entry that is there but empty counts as found: it doesn't fall back.</summary>
    public bool TryGetLocaleValue(Language? language, [MaybeNullWhen(false)] out T value)
    {
        foreach (var item in TypedLocaleItems)
        {
            if (item.Language == language)
            {
                value = item.Value!;
                return true;
            }
        }

        value = default;
        return false;
    }
}

/// <summary>A localized asset that content writes by language code: <c>{en: Play, de: Spielen}</c>.</summary>
public abstract class LocaleVariable<T, TItem> : LocaleVariable<T>, IReadsContent
    where TItem : LocaleItem<T>, new()
{
    [Authored] protected TItem[] items = [new()];

    public override LocaleItemBase[] LocaleItems => items;

    void IReadsContent.Read(ContentValue value) =>
        items = [.. value.Pairs.Select(pair => new TItem { Language = LanguageOf(pair.Key), Value = pair.Value.As<T>() })];

    // A text with a comma that lacks its quotes ends up here too, as a key made of the words after the comma.
    private static Language LanguageOf(ContentValue code) =>
        Language.FindBuiltIn(code.Text)
        ?? (LocaleSettings.IsExist() ? LocaleSettings.AvailableLanguages.Find(language => language.Code == code.Text) : null)
        ?? throw code.Error($"'{code.Text}' is not a language code (a text with a comma needs quotes)");
}
