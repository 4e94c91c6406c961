/*
 * Runs the launch sequence. OnCreated applies the device settings, optionally sets the language,
 * schedules the notification and starts LoadScene. That adds the persistent scene, waits until
 * IsReady holds, then adds the intro or the menu. The launcher scene stays loaded through all of
 * this and is unloaded only from the completion callback.
 */
using Lumora.Localization;
using Lumora.Notification;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Applies the settings, loads the persistent scene and, once all is ready, leaves for the intro or the menu.</summary>
public class LauncherInitialize : GameComponent
{
    [Authored] private BoolVariable loadingCompleted = null!;
    [Authored] private BoolVariable isIntroCompleted = null!;
    [Authored] private BoolVariable? remoteConfigFetchCompleted;
    [Authored] private ScriptableNotificationVariable? dailyNotification;
    [Authored] private string persistentScene = SceneNames.Persistent;
    [Authored] private bool isWaitLevelLoaded;
    [Authored] private BoolVariable loadLevelCompleted = null!;
    [Authored] private bool requireInitLocalization;
    [Authored] private BoolVariable localizationInitialized = null!;

    /// <summary>
    /// An unassigned remote configuration flag compares as null != false, which is true, so it
    /// holds nothing up. The level flag counts only if isWaitLevelLoaded is set.
    /// </summary>
    private bool IsReady =>
        loadingCompleted.Value && remoteConfigFetchCompleted?.Value != false && (!isWaitLevelLoaded || loadLevelCompleted.Value);

    protected override void OnCreated()
    {
        Runtime.Host.TargetFrameRate = (int)TessarSettings.TargetFrameRate;
        Touches.MultiTouch = TessarSettings.EnableMultipleTouch;
        if (requireInitLocalization)
        {
            // Done before the persistent scene is loaded, so that start-up steps which check the
            // flag find the language already set.
            UserData.LoadLanguageSetting(LocaleSettings.DetectDeviceLanguage);
            localizationInitialized.Value = true;
        }

        ScheduleDailyNotification();
        LoadScene().Forget();
    }

    private static void OnMenuSceneLoaded(SceneOperation load)
    {
        // The launcher goes only after the next scene has been adopted, so there is a scene to
        // take its place.
        if (Static.Adopt(load) && Scenes.Find(SceneNames.Launcher) is { } launcher)
        {
            Scenes.UnloadAsync(launcher);
        }
    }

    private void ScheduleDailyNotification() => dailyNotification?.Schedule();

    private async Task LoadScene()
    {
        if ((await Scenes.LoadAsync(persistentScene, LoadMode.Additive)).Succeeded)
        {
            await Wait.Until(() => IsReady);
            var next = isIntroCompleted.Value ? SceneNames.Menu : SceneNames.Intro;
            Scenes.LoadAsync(next, LoadMode.Additive).Completed += OnMenuSceneLoaded;
        }
    }
}
