namespace Lumora.Localization;

/// <summary>Keeps a copy of the current language's template as its child.</summary>
public class LocaleTemplateComponent : LocaleComponent
{
    [Authored] private LocaleTemplate? template;

    private SceneObject? _instance;

    protected override bool TryUpdateComponentLocalization(bool isOnValidate)
    {
        if (template is null)
        {
            return false;
        }

        Objects.Destroy(_instance);
        _instance = template.Value is { } original ? Objects.Copy(original, Transform) : null;
        return true;
    }
}
