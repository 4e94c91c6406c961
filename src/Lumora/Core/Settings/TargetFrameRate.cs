namespace Lumora;

/// <summary>The frame rates that the game can ask for; each value is the rate itself.</summary>
public enum TargetFrameRate
{
    ByDevice = -1,
    Frame60 = 60,
    Frame120 = 120,
    Frame240 = 240,
}
