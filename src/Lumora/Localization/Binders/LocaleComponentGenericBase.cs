/*
 * Writes a localized value into a property of another component by reflection. Subclasses supply
 * the value and its type. The property is looked up by name and kept in _propertyInfo, either when
 * code calls TrySetComponentAndProperty or, from the authored fields, in OnCreated. Until a lookup
 * has succeeded, TryUpdateComponentLocalization changes nothing and returns false.
 */
using System.Reflection;

namespace Lumora.Localization;

/// <summary>A binder that sets a named property of another component, which it finds on its own object unless content names one.</summary>
public abstract class LocaleComponentGenericBase : LocaleComponent
{
    private const BindingFlags AnyCase = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    [Authored] private SceneComponent? component;
    private Optional<string> property = "";
    private PropertyInfo? _propertyInfo;

    [Authored]
    private string Property
    {
        get => property.Value ?? "";
        set => property = value;
    }

    public bool TrySetComponentAndProperty<T>(string propertyName)
        where T : SceneComponent
    {
        component = GetComponent<T>();
        if (component is null)
        {
            return false;
        }

        // A failed lookup clears the name but leaves component set, so
        // TrySetComponentAndPropertyIfNotSet returns false from then on without searching again.
        _propertyInfo = FindProperty(component, propertyName);
        property = _propertyInfo is null ? "" : propertyName;
        return _propertyInfo is not null;
    }

    public bool TrySetComponentAndPropertyIfNotSet<T>(string propertyName)
        where T : SceneComponent => component is null && TrySetComponentAndProperty<T>(propertyName);

    /// <summary>The properties of a component that could take this binder's values.</summary>
    public List<PropertyInfo> FindProperties(SceneComponent component) =>
        [.. component.GetType().GetProperties(AnyCase).Where(each => each.CanWrite && each.PropertyType.IsAssignableTo(GetValueType()))];

    protected abstract Type GetValueType();

    protected abstract bool HasLocaleValue();

    protected abstract object? GetLocaleValue();

    /// <summary>
    /// A property already found is kept; only without one is the authored name resolved.
    /// </summary>
    protected override void OnCreated() => _propertyInfo ??= component is null ? null : FindProperty(component, Property);

    protected override bool TryUpdateComponentLocalization(bool isOnValidate)
    {
        if (!HasLocaleValue() || _propertyInfo is null)
        {
            return false;
        }

        _propertyInfo.SetValue(component, GetLocaleValue());
        return true;
    }

    /// <summary>
    /// The name matches in any case, so "Text" finds text, but the type must equal GetValueType()
    /// exactly. A property that can't be written counts as not found.
    /// </summary>
    private PropertyInfo? FindProperty(SceneComponent target, string name) =>
        target.GetType().GetProperty(name, AnyCase) is { CanWrite: true } found && found.PropertyType == GetValueType() ? found : null;
}
