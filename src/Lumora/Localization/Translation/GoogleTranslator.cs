/*
 * Posts one text to a translation endpoint and hands the outcome to one of two callbacks.
 * Translate blocks and TranslateAsync yields until the answer is there, but both go through Send,
 * which checks the input and starts Post on the thread pool, and through Report, which picks the
 * callback. Failed requests, timeouts and unreadable answers become a TranslationErrorEventArgs
 * for onError, whereas a missing request or credential throws.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Lumora.Localization;

/// <summary>An authoring tool that drafts translations through a web service; the game never calls it.</summary>
public sealed class GoogleTranslator(string? authCredential)
{
    /// <summary>The host setting that names another endpoint.</summary>
    public const string EndpointSetting = "translation-endpoint";

    private const string DefaultEndpoint = "https://translation.googleapis.com/language/translate/v2";

    /// <summary>
    /// Covers the whole exchange, including the reading of the body. When it runs out, the call is
    /// cancelled and reported as an error with code 0.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// GoogleTranslateResponse keeps its data in public fields, which the serializer skips unless
    /// IncludeFields is set. The web defaults ignore case in names, so "data" fills Data.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    public string? AuthCredential { get; set; } = authCredential;

    /// <summary>Blocks until the service has answered.</summary>
    public void Translate(
        GoogleTranslateRequest request,
        Action<TranslationCompletedEventArgs>? onCompleted = null,
        Action<TranslationErrorEventArgs>? onError = null) => Report(Send(request).GetAwaiter().GetResult(), onCompleted, onError);

    /// <summary>A routine that does the same while the frames go on.</summary>
    public IEnumerator TranslateAsync(
        GoogleTranslateRequest request,
        Action<TranslationCompletedEventArgs>? onCompleted = null,
        Action<TranslationErrorEventArgs>? onError = null)
    {
        // An iterator runs nothing until it is first advanced, so the request is sent, and a
        // missing credential throws, at the first step and not when TranslateAsync is called.
        var outcome = Send(request);
        while (!outcome.IsCompleted)
        {
            yield return null;
        }

        // The task has ended by now, so this doesn't block, and an exception that Post didn't
        // catch is rethrown here unwrapped.
        Report(outcome.GetAwaiter().GetResult(), onCompleted, onError);
    }

    private static void Report(
        EventArgs outcome, Action<TranslationCompletedEventArgs>? onCompleted, Action<TranslationErrorEventArgs>? onError)
    {
        if (outcome is TranslationCompletedEventArgs completed)
        {
            onCompleted?.Invoke(completed);
        }
        else
        {
            onError?.Invoke((TranslationErrorEventArgs)outcome);
        }
    }

    private static async Task<EventArgs> Post(HttpClient http, string address, GoogleTranslateRequest request)
    {
        try
        {
            using var deadline = new CancellationTokenSource(Patience);
            using var form = new FormUrlEncodedContent(
                [new("q", request.value), new("source", request.source.Code), new("target", request.target.Code)]);
            using var response = await http.PostAsync(address, form, deadline.Token);
            return Interpret(request, await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            // A refusal by the service carries its HTTP status, such as 403; a timeout or a failed
            // connection has none and gives 0.
            return new TranslationErrorEventArgs(failure.Message, (long?)(failure as HttpRequestException)?.StatusCode ?? 0);
        }
    }

    /// <summary>
    /// Only the first translation is used. An empty list, or a null first entry, falls through to
    /// the error in the body or, without one, to code -1.
    /// </summary>
    private static EventArgs Interpret(GoogleTranslateRequest request, string body) => Parse(body) switch
    {
        { Data.Translations: [{ } first, ..] } => new TranslationCompletedEventArgs([request], [first]),
        { Error: { } error } => new TranslationErrorEventArgs(error.Message ?? "", error.Code),
        _ => new TranslationErrorEventArgs("Response data could not be read.", -1),
    };

    /// <summary>
    /// Malformed JSON gives null, which Interpret's last arm turns into an error.
    /// </summary>
    private static Answer? Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<Answer>(body, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [SuppressMessage("Usage", "CA2208", Justification = "The credential is an argument of the constructor, checked when it is needed.")]
    private Task<EventArgs> Send(GoogleTranslateRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (string.IsNullOrEmpty(AuthCredential))
        {
            throw new ArgumentNullException(nameof(AuthCredential), "Auth credential missing!");
        }

        var http = Runtime.Host.Http;
        // Escaping keeps characters such as "&" or "+" in the credential from changing the query.
        string address = $"{Runtime.Host.Setting(EndpointSetting) ?? DefaultEndpoint}?key={Uri.EscapeDataString(AuthCredential)}";

        // Off the game thread, which the blocking form is about to hold.
        return Task.Run(() => Post(http, address, request));
    }

    private sealed record Answer(AnswerData? Data, AnswerError? Error);

    private sealed record AnswerData(GoogleTranslateResponse?[]? Translations);

    private sealed record AnswerError(long Code, string? Message);
}
