using Lumora.AppleSignIn;
using Lumora.SignIn;

namespace Fletchway;

/// <summary>Answers the sign-in requests of both platforms with the <see cref="PlayerKey"/>.</summary>
public sealed class PlayerKeySignIn : SceneComponent
{
    [Authored] private AuthenticationGooglePlayGames games = null!;
    [Authored] private AuthenticationApple apple = null!;

    protected override void OnEnabled()
    {
        games.loginEvent.OnRaised += Deliver;
        games.getNewServerCode.OnRaised += Deliver;
        if (apple.loginEvent != games.loginEvent)
        {
            apple.loginEvent.OnRaised += Deliver;
        }

        // The leaderboard signs in without asking, with whatever has been delivered.
        Deliver();
    }

    protected override void OnDisabled()
    {
        games.loginEvent.OnRaised -= Deliver;
        games.getNewServerCode.OnRaised -= Deliver;
        apple.loginEvent.OnRaised -= Deliver;
    }

    private void Deliver()
    {
        games.serverCode.Value = apple.serverCode.Value = PlayerKey.ReadOrCreate();
        games.status.Value = apple.status.Value = true;
    }
}
