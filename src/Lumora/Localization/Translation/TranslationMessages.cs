namespace Lumora.Localization;

/// <summary>A text to translate, and between which languages.</summary>
public sealed class GoogleTranslateRequest(Language source, Language target, string value)
{
    public Language source = source;
    public Language target = target;
    public string value = value;
}

/// <summary>A translated text.</summary>
public sealed class GoogleTranslateResponse
{
    public string? translatedText;
    public string? detectedSourceLanguage;
}

/// <summary>Requests, and the answer to each.</summary>
public sealed class TranslationCompletedEventArgs(GoogleTranslateRequest[] requests, GoogleTranslateResponse[] responses) : EventArgs
{
    public GoogleTranslateRequest[] Requests { get; } = requests;

    public GoogleTranslateResponse[] Responses { get; } = responses;
}

/// <summary>Why a translation failed.</summary>
public sealed class TranslationErrorEventArgs(string message, long responseCode) : EventArgs
{
    public string Message { get; } = message;

    public long ResponseCode { get; } = responseCode;
}
