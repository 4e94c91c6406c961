namespace Lumora.Localization;

/// <summary>The languages that the game offers; the first is the default.</summary>
public class LocaleSettings : ScriptableSettings<LocaleSettings>
{
    [Authored] private List<Language> availableLanguages = [Language.English];
    [Authored] private bool detectDeviceLanguage;
    [Authored] private string importLocation = "Assets";
    [Authored] private string googleCredential = "";

    public static List<Language> AvailableLanguages => Instance.availableLanguages;

    /// <summary>Whether a first launch takes the device's language, where it is offered.</summary>
    public static bool DetectDeviceLanguage => Instance.detectDeviceLanguage;

    public static string ImportLocation => Instance.importLocation;

    public static string GoogleCredential => Instance.googleCredential;

    /// <summary>The built-in languages, followed by the game's own.</summary>
    public static List<Language> AllLanguages => [.. Language.BuiltInLanguages, .. AvailableLanguages.Where(language => language.Custom)];
}
