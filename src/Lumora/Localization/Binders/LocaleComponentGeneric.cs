/*
 * Supplies its base with the value type, presence and current value of one typed variable, which
 * may be null.
 */
namespace Lumora.Localization;

/// <summary>A binder that shows one localized asset.</summary>
public abstract class LocaleComponentGeneric<TVariable, T> : LocaleComponentGenericBase
    where TVariable : LocaleVariable<T>
{
    [Authored] private TVariable? variable;

    /// <summary>
    /// Assigning refreshes at once, without waiting for enabling or a language change.
    /// </summary>
    public TVariable? Variable
    {
        get => variable;
        set
        {
            variable = value;
            ForceUpdate();
        }
    }

    protected override Type GetValueType() => typeof(T);

    protected override bool HasLocaleValue() => variable is not null;

    protected override object? GetLocaleValue() => GetValueOrDefault(variable);
}
