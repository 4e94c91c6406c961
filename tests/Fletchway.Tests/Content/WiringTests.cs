/*
 * Launches the game with no window size and requires that assets load and no error is recorded.
 */
using Playtest;

namespace Fletchway.Tests;

public class WiringTests
{
    [Fact]
    public void All_content_loads()
    {
        using var sitting = new Sitting(windowSize: null);
        sitting.Launch(seed: 1, firstScene: null);

        Assert.NotEmpty(Assets.LoadAll());
        Assert.Empty(sitting.Errors);
    }
}
