namespace Lumora.Online;

/// <summary>Why an online call failed.</summary>
public enum OnlineError
{
    Invalid,
    NotSignedIn,
    NotFound,
    RateLimited,
    Unavailable,

    /// <summary>The store has no room left for what the call would add; what it holds can still be read.</summary>
    Full,
}

/// <summary>An online call that was refused or went unanswered.</summary>
public sealed class OnlineException(OnlineError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public OnlineError Error { get; } = error;
}
