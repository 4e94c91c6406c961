using Lumora.Scriptable;

namespace Lumora.SignIn;

/// <summary>Holds the assets through which screens ask the phone's games service for a credential; another component answers.</summary>
public sealed class AuthenticationGooglePlayGames : SceneComponent
{
    public StringVariable serverCode = null!;
    public BoolVariable status = null!;
    public ScriptableEventNoParam loginEvent = null!;
    public ScriptableEventNoParam getNewServerCode = null!;

    /// <summary>Whether the player is signed in to the games service already; never, as no such service is integrated.</summary>
    public static bool IsSignIn() => false;
}
