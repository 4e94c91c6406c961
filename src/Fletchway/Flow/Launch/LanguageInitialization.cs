using Lumora.Localization;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>The start-up step that sets the language, unless the launcher has, and saves every change of it.</summary>
public class LanguageInitialization : Initialize
{
    [Authored] private BoolVariable isInitialized = null!;

    public override void Init()
    {
        Locale.Instance.OnLocaleChangedEvent += OnLocaleChanged;
        if (!isInitialized.Value)
        {
            UserData.LoadLanguageSetting(LocaleSettings.DetectDeviceLanguage);
        }
    }

    protected override void OnDestroyed() => Locale.Instance.OnLocaleChangedEvent -= OnLocaleChanged;

    private void OnLocaleChanged(object? sender, LocaleChangedEventArgs change) => UserData.SetCurrentLanguage(Locale.CurrentLanguage);
}
