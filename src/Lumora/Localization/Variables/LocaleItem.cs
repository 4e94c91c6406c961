namespace Lumora.Localization;

/// <summary>The entry of one language in a localized asset.</summary>
public abstract class LocaleItemBase
{
    [Authored]
    public Language? Language { get; set; }

    public abstract object? ObjectValue { get; set; }
}

/// <summary>A language and its value.</summary>
public class LocaleItem<T> : LocaleItemBase
{
    public LocaleItem()
    {
    }

    public LocaleItem(Language? language, T? value) => (Language, Value) = (language, value);

    [Authored]
    public T? Value { get; set; }

    public override object? ObjectValue
    {
        get => Value;
        set => Value = (T?)value;
    }
}
