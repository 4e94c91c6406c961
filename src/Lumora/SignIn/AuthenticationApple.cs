using Lumora.Scriptable;

namespace Lumora.AppleSignIn;

/// <summary>Holds the assets through which screens ask Apple sign-in for a credential; another component answers.</summary>
public sealed class AuthenticationApple : SceneComponent
{
    public StringVariable serverCode = null!;
    public StringVariable userId = null!;
    public BoolVariable status = null!;
    public ScriptableEventNoParam loginEvent = null!;
}
