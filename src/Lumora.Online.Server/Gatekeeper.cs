using Lumora.Online.Http;

namespace Lumora.Online.Server;

/// <summary>Stands before every call: holds back floods from one address, and turns refusals into answers.</summary>
internal sealed partial class Gatekeeper(RequestDelegate next, RequestThrottle throttle, ILogger<Gatekeeper> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        context.Response.Headers[Wire.ServiceHeader] = "1";
        try
        {
            throttle.Admit(context.Connection.RemoteIpAddress?.ToString() ?? "");
            await next(context);
        }
        catch (BadHttpRequestException)
        {
            await Refuse(context.Response, OnlineError.Invalid, "The request is malformed or too large.");
        }
        catch (OnlineException refusal)
        {
            if (refusal.Error == OnlineError.Unavailable)
            {
                LogStoreFailure(refusal);
            }

            await Refuse(context.Response, refusal.Error, refusal.Message);
        }
    }

    private static Task Refuse(HttpResponse response, OnlineError error, string message)
    {
        response.StatusCode = error switch
        {
            OnlineError.Invalid => StatusCodes.Status400BadRequest,
            OnlineError.NotSignedIn => StatusCodes.Status401Unauthorized,
            OnlineError.NotFound => StatusCodes.Status404NotFound,
            OnlineError.RateLimited => StatusCodes.Status429TooManyRequests,
            _ => StatusCodes.Status503ServiceUnavailable,
        };
        return response.WriteAsJsonAsync(new Wire.Refusal(error, message));
    }

    [LoggerMessage(LogLevel.Error, "The store failed.")]
    private partial void LogStoreFailure(Exception failure);
}
