/*
 * Checks how a scene's initializers run and how settings assets are found. LoggingStep logs its
 * object's name when it is initialized, so the log gives the order, and StepReader exposes the
 * component it has cached.
 */
namespace Lumora.Tests;

public class SceneStartTests
{
    [Fact]
    public void Steps_run_in_list_order_and_a_named_sibling_is_kept()
    {
        // A comes first in the scene, but B's list names itself before A. B also has a LoggingStep
        // of its own, which must not replace the one named in its StepReader.
        using var game = new TestGame("""
            test:
              type: Scene
              children:
                A: {LoggingStep: {}, StepReader: {}}
                B: {LoggingStep: {}, StepReader: {component: ../A}, RuntimeInitializer: {initializes: [., ../A]}}
            """);
        game.Step(2);

        Assert.Equal(["B", "A"], game.Logged.Select(entry => entry.Message));
        Assert.All(["A", "B"], name => Assert.Same(game.Find<LoggingStep>("A"), game.Find<StepReader>(name).component));
    }

    [Fact]
    public void Settings_are_found_by_their_type_name_alone()
    {
        using (new TestGame("TessarSettings: {type: TessarSettings, targetFrameRate: Frame120}"))
        {
            Assert.Equal(TargetFrameRate.Frame120, TessarSettings.TargetFrameRate);
        }

        // The type is right but the name is not, so the settings count as absent and Instance
        // throws.
        using var game = new TestGame("Misnamed: {type: TessarSettings}");
        Assert.False(TessarSettings.IsExist());
        Assert.Equal(
            "Scriptable setting for Lumora.TessarSettings must be create before run!. Please find and setup it in wizard!",
            Assert.Throws<InvalidOperationException>(() => TessarSettings.Instance).Message);
    }

    private sealed class LoggingStep : Initialize
    {
        public override void Init() => Log.Info(Name);
    }

    private sealed class StepReader : CacheGameComponent<LoggingStep>;
}
