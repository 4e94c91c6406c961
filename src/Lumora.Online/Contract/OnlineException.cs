namespace Lumora.Online;

/// <summary>Why an online call failed.</summary>
public enum OnlineError
{
    Invalid,
    NotSignedIn,
    NotFound,
    RateLimited,
    Unavailable,
}

/// <summary>An online call that was refused or went unanswered.</summary>
public sealed class OnlineException(OnlineError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public OnlineError Error { get; } = error;
}
