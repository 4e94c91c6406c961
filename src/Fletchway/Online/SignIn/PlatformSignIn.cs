using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The two ways in which screens sign the player in to the online services.</summary>
public static class PlatformSignIn
{
    /// <summary>Asks the platform for a credential and signs in; false when the platform gave none.</summary>
    public static async Task<bool> Request(ScriptableEventNoParam request, BoolVariable status, StringVariable serverCode)
    {
        status.Value = false;
        request.Raise();
        await Wait.Until(() => status.Value);
        if (string.IsNullOrEmpty(serverCode.Value))
        {
            return false;
        }

        await Silently(serverCode);
        return true;
    }

    /// <summary>Resumes the stored session, or else signs in with the credential at hand.</summary>
    public static Task Silently(StringVariable serverCode) => OnlineServices.Client.SessionTokenExists
        ? OnlineServices.Client.SignInAnonymouslyAsync()
        : OnlineServices.Client.SignInAsync(serverCode.Value ?? "");
}
