namespace Lumora.Online;

/// <summary>A signed-in player, and the token that stands for them in later calls.</summary>
public sealed record Session(string PlayerId, string? PlayerName, string Token)
{
    // The generated form would print the token.
    public override string ToString() => $"Session of {PlayerId}";
}
