using Fletchway;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>The start-up step that starts the online services.</summary>
public sealed class OnlineServicesInitialization : Initialize
{
    [Authored] private BoolVariable isOnlineServicesInitialized = null!;
    [Authored] private Environment environment;

    /// <summary>Players, files and boards of one environment are unknown to the other.</summary>
    public enum Environment
    {
        Production = 0,
        Development = 1,
    }

    public override void Init() => InitAsync().Forget();

    private async Task InitAsync()
    {
        isOnlineServicesInitialized.Value = false;
        await OnlineServices.Client.InitializeAsync(environment.ToString().ToLowerInvariant());
        isOnlineServicesInitialized.Value = true;
    }
}
