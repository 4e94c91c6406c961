/*
 * Holds a text for each language and lets code replace all the entries at once. The list overload
 * of SetLocaleItems hands over to the array one, which copies each item into a new TextLocaleItem,
 * so later changes to the caller's items don't show here.
 */
using System.Diagnostics.CodeAnalysis;
using Lumora.Scriptable;

namespace Lumora.Localization;

/// <summary>A text in each language.</summary>
public class LocaleText : LocaleVariable<string, LocaleText.TextLocaleItem>
{
    public void SetLocaleItems(List<LocaleItem<string>> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        SetLocaleItems(items.ToArray());
    }

    /// <summary>
    /// A null array or a null element throws before the field is assigned, so the old entries stay.
    /// </summary>
    [SuppressMessage("Usage", "CA2208", Justification = "The message is the name of the argument on purpose.")]
    public void SetLocaleItems(LocaleItem<string>[] items) => this.items = Array.ConvertAll(
        items ?? throw new ArgumentException(nameof(items)),
        item => new TextLocaleItem { Language = item.Language, Value = item.Value });

    public class TextLocaleItem : LocaleItem<string>;
}

/// <summary>A channel that carries a localized text.</summary>
public class ScriptableEventLocaleText : ScriptableEvent<LocaleText>;
