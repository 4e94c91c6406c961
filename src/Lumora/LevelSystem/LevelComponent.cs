/*
 * Connects a placed level's four abstract handlers to the events wired into it. Enabling leads to
 * OnSpawned and disabling to OnDespawned, so the handlers hear events only in between. A subclass
 * that overrides either must call the base, or subscriptions are missed or left behind.
 */
using Lumora.Scriptable;

namespace Lumora.LevelSystem;

/// <summary>The root of a level, which hears the win, lose, replay and skip channels while it is placed.</summary>
public abstract class LevelComponent : GameComponent
{
    /// <summary>The template's number within its type, counted from 1.</summary>
    public int originLevelIndex;
    /// <summary>
    /// The player's index, counted from 0, which keeps growing after originLevelIndex starts to
    /// repeat.
    /// </summary>
    public int currentLevelIndex;

    [Authored] protected ScriptableEventNoParam? winEvent;
    [Authored] protected ScriptableEventNoParam? loseEvent;
    [Authored] protected ScriptableEventNoParam? replayEvent;
    [Authored] protected ScriptableEventNoParam? skipEvent;

    /// <summary>
    /// LevelCoordinator calls this on the loaded template, before it is handed out for copying.
    /// </summary>
    public void Init(int originLevelIndex, int currentLevelIndex)
    {
        this.originLevelIndex = originLevelIndex;
        this.currentLevelIndex = currentLevelIndex;
    }

    protected override void OnEnabled() => OnSpawned();

    protected override void OnDisabled() => OnDespawned();

    protected abstract void OnSkipLevel();

    protected abstract void OnReplayLevel();

    protected abstract void OnLoseLevel();

    protected abstract void OnWinLevel();

    protected virtual void OnSpawned()
    {
        winEvent?.OnRaised += OnWinLevel;
        loseEvent?.OnRaised += OnLoseLevel;
        replayEvent?.OnRaised += OnReplayLevel;
        skipEvent?.OnRaised += OnSkipLevel;
    }

    protected virtual void OnDespawned()
    {
        winEvent?.OnRaised -= OnWinLevel;
        loseEvent?.OnRaised -= OnLoseLevel;
        replayEvent?.OnRaised -= OnReplayLevel;
        skipEvent?.OnRaised -= OnSkipLevel;
    }
}
