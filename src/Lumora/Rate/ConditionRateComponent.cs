using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Decides for each new level whether its win screen may ask for a review, and if so has the prompt prepared.</summary>
public sealed class ConditionRateComponent : GameComponent
{
    /// <summary>The levels between two prompts, by how many were shown so far; the last gap repeats.</summary>
    [Authored] private int[] distanceLevels = null!;
    [Authored] private IntVariable currentLevelIndex = null!;
    [Authored] private IntVariable rateDisplayTimes = null!;
    [Authored] private BoolVariable canShowRate = null!;
    [Authored] private IntVariable lastLevelShowRate = null!;
    [Authored] private ScriptableEventNoParam reCreateLevelLoadedEvent = null!;
    [Authored] private ScriptableEventNoParam initReviewEvent = null!;

    protected override void OnEnabled() => reCreateLevelLoadedEvent.OnRaised += OnReCreateLevelLoaded;

    protected override void OnDisabled() => reCreateLevelLoadedEvent.OnRaised -= OnReCreateLevelLoaded;

    private void OnReCreateLevelLoaded()
    {
        int level = currentLevelIndex.Value;
        int target = lastLevelShowRate.Value + distanceLevels[int.Min(rateDisplayTimes.Value, distanceLevels.Length - 1)];
        if (level == target)
        {
            initReviewEvent.Raise();
        }

        canShowRate.Value = level == target;
        if (level >= target)
        {
            lastLevelShowRate.Value = level;
        }
    }
}
