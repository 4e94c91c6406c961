using System.Diagnostics.CodeAnalysis;
using Lumora.Sequence;

namespace Lumora.Localization;

/// <summary>Holds the current language, and announces every change of it.</summary>
public sealed class Locale
{
    private static Locale? instance;

    private Language? _currentLanguage = L.FirstOrDefault(LocaleSettings.AvailableLanguages);

    static Locale() => Runtime.OnReset(() => instance = null);

    private Locale()
    {
    }

    public event EventHandler<LocaleChangedEventArgs>? OnLocaleChangedEvent;

    public static Locale Instance => instance ??= new Locale();

    /// <summary>The language of everything shown. It is absent only in a game that offers no language at all.</summary>
    [AllowNull]
    public static Language CurrentLanguage
    {
        get => Instance._currentLanguage!;
        set
        {
            var previous = Instance._currentLanguage;
            if (previous != value)
            {
                Instance._currentLanguage = value;
                Instance.OnLanguageChanged(new LocaleChangedEventArgs(previous, value));
            }
        }
    }

    public static EventHandler<LocaleChangedEventArgs>? LocaleChangedEvent
    {
        get => Instance.OnLocaleChangedEvent;
        set => Instance.OnLocaleChangedEvent = value;
    }

    /// <summary>The language that the device is set to.</summary>
    public static DeviceLanguage SystemLanguage =>
        Language.FindBuiltIn(Runtime.Host.Language) is { } known ? (DeviceLanguage)known
        : Runtime.Host.Language == "hi" ? DeviceLanguage.Hindi
        : DeviceLanguage.Unknown;

    public static void SetDefaultLanguage() => CurrentLanguage = L.FirstOrDefault(LocaleSettings.AvailableLanguages);

    public static void SetSystemLanguage() => CurrentLanguage = SystemLanguage;

    /// <summary>Every localized asset of the content, whether anything refers to it or not.</summary>
    public static ScriptableLocaleBase[] FindAllLocalizedAssets() => FindAllLocalizedAssets<ScriptableLocaleBase>();

    public static T[] FindAllLocalizedAssets<T>()
        where T : ScriptableLocaleBase => [.. Assets.LoadAll().OfType<T>()];

    public void OnLanguageChanged(LocaleChangedEventArgs args) => OnLocaleChangedEvent?.Invoke(this, args);
}

/// <summary>The language before and after a change.</summary>
public sealed class LocaleChangedEventArgs(Language? previous, Language? current) : EventArgs
{
    public Language? Previous { get; } = previous;

    public Language? Current { get; } = current;
}
