/*
 * Writes the level number into a localized text on the first frame, and again on each change if
 * subscribe was set when the component was enabled.
 */
using Fletchway;
using Lumora.Localization;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Shows the number of the current level.</summary>
public class CurrentLevelComponent : GameComponent
{
    [Authored] private IntVariable currentLevel = null!;
    [Authored] private LocaleTextComponent localeText = null!;
    [Authored] private bool subscribe;

    protected override void OnFirstFrame() => OnValueChanged(currentLevel.Value);

    protected override void OnEnabled()
    {
        if (subscribe)
        {
            currentLevel.OnValueChanged += OnValueChanged;
        }
    }

    protected override void OnDisabled() => currentLevel.OnValueChanged -= OnValueChanged;

    /// <summary>
    /// The stored index counts from zero and players count from one, so index 0 is shown as 1.
    /// </summary>
    private void OnValueChanged(int levelIndex) => localeText.UpdateArgs("{0}".Fill(levelIndex + 1));
}
