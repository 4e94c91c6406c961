using Playtest;

namespace Fletchway.Tests;

/// <summary>The real game, headless, for a test to play by pointer. A logged error that the test didn't take fails it.</summary>
internal sealed class PlayedGame : Sitting
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <param name="arrange">Writes what the save should hold before the first launch; the engine runs, without a scene.</param>
    public PlayedGame(Action? arrange = null, int seed = 1, bool isPhone = false) : base(windowSize: null)
    {
        Host.IsPhone = isPhone;
        if (arrange is not null)
        {
            Launch(seed, firstScene: null);
            arrange();
            Runtime.Quit();
        }

        Launch(seed);
    }

    public override void Dispose()
    {
        base.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Assert.Empty(Errors);
    }
}
