/*
 * Defines the languages that content can name by code alone, each as a property that pairs its own
 * identifier with a two-letter code. BuiltInLanguages gathers them for the rest of the class,
 * which searches it by Code in FindBuiltIn and by Name when converting from DeviceLanguage. Each
 * access creates new objects, which works because languages compare by code and not by reference.
 */
namespace Lumora.Localization;

// The languages that need no definition in content, in the order of DeviceLanguage.
public sealed partial class Language
{
    /// <summary>
    /// Builds a new array of forty new languages at each read, so a caller can change its copy
    /// without affecting others. A language added below must be listed here too, or neither
    /// FindBuiltIn nor the conversion from DeviceLanguage will find it.
    /// </summary>
    public static Language[] BuiltInLanguages =>
    [
        Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian, Faroese, Finnish,
        French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian,
        Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ];

    /// <summary>
    /// The name comes from the property's identifier, and the conversions match it against the
    /// members of DeviceLanguage. Renaming a property alone breaks that match, and the device
    /// language then converts to English.
    /// </summary>
    public static Language Afrikaans => new(nameof(Afrikaans), "af");
    public static Language Arabic => new(nameof(Arabic), "ar");
    public static Language Basque => new(nameof(Basque), "eu");
    public static Language Belarusian => new(nameof(Belarusian), "be");
    public static Language Bulgarian => new(nameof(Bulgarian), "bg");
    public static Language Catalan => new(nameof(Catalan), "ca");
    /// <summary>
    /// Codes are compared whole, so "zh" finds this entry but "zh-TW" doesn't.
    /// </summary>
    public static Language Chinese => new(nameof(Chinese), "zh");
    public static Language Czech => new(nameof(Czech), "cs");
    public static Language Danish => new(nameof(Danish), "da");
    public static Language Dutch => new(nameof(Dutch), "nl");
    public static Language English => new(nameof(English), "en");
    public static Language Estonian => new(nameof(Estonian), "et");
    public static Language Faroese => new(nameof(Faroese), "fo");
    public static Language Finnish => new(nameof(Finnish), "fi");
    public static Language French => new(nameof(French), "fr");
    public static Language German => new(nameof(German), "de");
    public static Language Greek => new(nameof(Greek), "el");
    public static Language Hebrew => new(nameof(Hebrew), "he");
    public static Language Hungarian => new(nameof(Hungarian), "hu");
    public static Language Icelandic => new(nameof(Icelandic), "is");
    public static Language Indonesian => new(nameof(Indonesian), "id");
    public static Language Italian => new(nameof(Italian), "it");
    public static Language Japanese => new(nameof(Japanese), "ja");
    public static Language Korean => new(nameof(Korean), "ko");
    public static Language Latvian => new(nameof(Latvian), "lv");
    public static Language Lithuanian => new(nameof(Lithuanian), "lt");
    /// <summary>
    /// Only the general code is known here; "nb" and "nn" find nothing.
    /// </summary>
    public static Language Norwegian => new(nameof(Norwegian), "no");
    public static Language Polish => new(nameof(Polish), "pl");
    public static Language Portuguese => new(nameof(Portuguese), "pt");
    public static Language Romanian => new(nameof(Romanian), "ro");
    public static Language Russian => new(nameof(Russian), "ru");
    /// <summary>
    /// Reached by the code of Croatian; "sr" finds no built-in language.
    /// </summary>
    public static Language SerboCroatian => new(nameof(SerboCroatian), "hr");
    public static Language Slovak => new(nameof(Slovak), "sk");
    public static Language Slovenian => new(nameof(Slovenian), "sl");
    public static Language Spanish => new(nameof(Spanish), "es");
    public static Language Swedish => new(nameof(Swedish), "sv");
    public static Language Thai => new(nameof(Thai), "th");
    public static Language Turkish => new(nameof(Turkish), "tr");
    public static Language Ukrainian => new(nameof(Ukrainian), "uk");
    public static Language Vietnamese => new(nameof(Vietnamese), "vi");
}
