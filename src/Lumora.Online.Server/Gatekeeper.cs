/*
 * Checks the size of a request's target and headers before passing it on, and gives refusals one
 * JSON shape. InvokeAsync wraps the rest of the pipeline, so a BadHttpRequestException or
 * OnlineException thrown further in comes back here and leaves through Refuse as a status and a
 * Wire.Refusal. Once the response has started its status can no longer change, so the filters let
 * either exception pass on up. Explain gives the same shape to a response that has only a status.
 */
using Lumora.Online.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Primitives;

namespace Lumora.Online.Server;

/// <summary>Stands before every call: turns away requests too large to look at, and turns refusals into answers of one shape.</summary>
internal sealed partial class Gatekeeper(RequestDelegate next, ILogger<Gatekeeper> log)
{
    /// <summary>The longest address and header block that are answered in full; the server cuts off a few times more by itself.</summary>
    public const int MaxTargetLength = 8 * 1024, MaxHeaderBytes = 32 * 1024, MaxHeaderCount = 100;

    public async Task InvokeAsync(HttpContext context)
    {
        // Set ahead of the checks so that refusals carry it too; headers can't be added once the
        // response has started.
        context.Response.Headers[Wire.ServiceHeader] = "1";
        try
        {
            // Without the feature the length is null and the comparison false, so the request goes
            // on to the header check.
            if (context.Features.Get<IHttpRequestFeature>()?.RawTarget.Length > MaxTargetLength)
            {
                await Refuse(context.Response, StatusCodes.Status414UriTooLong, OnlineError.Invalid, "The address is too long.");
            }
            else if (!HeadersFit(context.Request.Headers))
            {
                await Refuse(
                    context.Response, StatusCodes.Status431RequestHeaderFieldsTooLarge, OnlineError.Invalid, "The headers are too large.");
            }
            else
            {
                await next(context);
            }
        }
        catch (BadHttpRequestException bad) when (!context.Response.HasStarted)
        {
            await Refuse(context.Response, bad.StatusCode, OnlineError.Invalid, "The request is malformed or too large.");
        }
        catch (OnlineException refusal) when (!context.Response.HasStarted)
        {
            // An Unavailable that wraps another exception is logged with its cause; other refusals
            // are answered without a log entry here.
            if (refusal.Error == OnlineError.Unavailable && refusal.InnerException is not null)
            {
                LogStoreFailure(refusal);
            }

            await Refuse(context.Response, StatusOf(refusal.Error), refusal.Error, refusal.Message);
        }
    }

    public static Task Refuse(HttpResponse response, int status, OnlineError error, string message)
    {
        // The status must come first, because writing the body starts the response.
        response.StatusCode = status;
        return response.WriteAsJsonAsync(new Wire.Refusal(error, message));
    }

    /// <summary>Gives an answer that the framework left without a body, such as an unknown address, the same shape as the rest.</summary>
    public static Task Explain(HttpResponse response)
    {
        (OnlineError error, string message) = response.StatusCode switch
        {
            StatusCodes.Status404NotFound => (OnlineError.NotFound, "There is no such call."),
            StatusCodes.Status405MethodNotAllowed => (OnlineError.Invalid, "The call takes another method."),
            StatusCodes.Status415UnsupportedMediaType => (OnlineError.Invalid, "The call takes JSON."),
            >= 500 => (OnlineError.Unavailable, "The server could not answer."),
            _ => (OnlineError.Invalid, "The request is malformed or too large."),
        };
        return Refuse(response, response.StatusCode, error, message);
    }

    /// <summary>
    /// Unavailable has no arm of its own and falls to 503, as would a new error value added without
    /// one.
    /// </summary>
    private static int StatusOf(OnlineError error) => error switch
    {
        OnlineError.Invalid => StatusCodes.Status400BadRequest,
        OnlineError.NotSignedIn => StatusCodes.Status401Unauthorized,
        OnlineError.NotFound => StatusCodes.Status404NotFound,
        OnlineError.RateLimited => StatusCodes.Status429TooManyRequests,
        OnlineError.Full => StatusCodes.Status507InsufficientStorage,
        _ => StatusCodes.Status503ServiceUnavailable,
    };

    private static bool HeadersFit(IHeaderDictionary headers)
    {
        long count = 0, bytes = 0;
        foreach (KeyValuePair<string, StringValues> header in headers)
        {
            // The name counts again for each value: a 6-letter name with two values of 10
            // characters adds 2 to the count and 32 to the size.
            foreach (string? value in header.Value)
            {
                count++;
                bytes += header.Key.Length + (value?.Length ?? 0);
            }
        }

        return count <= MaxHeaderCount && bytes <= MaxHeaderBytes;
    }

    [LoggerMessage(LogLevel.Error, "The store failed.")]
    private partial void LogStoreFailure(Exception failure);
}
