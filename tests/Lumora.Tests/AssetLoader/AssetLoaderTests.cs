/*
 * Runs one good, one missing and one mistyped load through three kinds of asset loader, and checks
 * that each handle finishes with an asset or an error.
 */
using Lumora.AssetLoader;

namespace Lumora.Tests;

public class AssetLoaderTests
{
    /// <summary>
    /// Two preloaded entries claim the key Screen; the test expects the first to win. The last
    /// entry has no asset and must do no harm.
    /// </summary>
    private const string Content = """
        Screen: {type: Template}
        Other: {type: Template}
        Number: {type: IntVariable}
        Resources: {type: ResourcesAssetLoaderObject}
        Addressed: {type: AddressedAssetLoaderObject}
        Preloaded:
          type: PreloadedAssetLoaderObject
          preloadedObjects:
            - {keySource: AssetName, asset: Screen}
            - {key: Screen, asset: Other}
            - {key: Number, asset: Number}
            - {keySource: AssetName}
        """;

    [Theory]
    [InlineData("Resources", false)]
    [InlineData("Addressed", false)]
    [InlineData("Preloaded", true)]
    public void Every_load_ends_with_the_asset_or_with_an_error(string address, bool isImmediate)
    {
        using var game = new TestGame(Content);
        var loader = Assets.Load<AssetLoaderObject>(address);
        var (found, missing, mistyped) =
            (loader.LoadAsync<Template>("Screen"), loader.Load<Template>("Missing"), loader.LoadAsync<Template>("Number"));
        // A missing asset fails at once with each loader, while a good one is immediate only when
        // preloaded.
        Assert.Equal((isImmediate, true), (found.IsDone, missing.IsDone));

        game.Step();
        Assert.Same(Assets.Load<Template>("Screen"), found.Result);
        // Ids count from 0 in the order of the calls, failed ones included.
        Assert.Equal((0, 1, 2), (found.ControlId, missing.ControlId, mistyped.ControlId));
        Assert.All([missing, mistyped], handle => Assert.True(
            handle is { Status: AssetLoadStatus.Failed, Result: null, OperationException: not null, Task.IsCompletedSuccessfully: true }));
    }
}
