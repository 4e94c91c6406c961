/*
 * Ties level loading to the camera, the pools and the music of a run. Initialize subscribes to the
 * loader and must come before Play, because the rest of the setup happens in OnLoadLevelComplete
 * when a level has been placed. That handler configures the map, plays its audio and makes the
 * camera follow its hero, and the map's final boss event later switches the camera view. Clear
 * undoes the subscriptions and also runs when the component is disabled.
 */
using Lumora.LevelSystem;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Fletchway;

/// <summary>Holds a run together: has the level placed, hands it the pools, starts its music and points the camera at the hero.</summary>
public class GameManager : GameComponent
{
    private const float FollowSpeed = 10;

    [Authored] private ScriptableEventNoParam? trackingStartLevelEvent;
    [Authored] private LevelInstantiate levelInstantiate = null!;
    [Authored] private IntVariable currentLevelIndex = null!;
    [Authored] private CameraFollow cameraFollow = null!;
    [Authored] private Vector3Variable cameraPlayerOffset = null!;
    [Authored] private Vector3Variable cameraRotDefault = null!;
    [Authored] private Vector3Variable cameraPlayerAttackBossOffset = null!;
    [Authored] private Vector3Variable cameraRotAttackBoss = null!;
    [Authored] private Vector2Variable cameraPlayerClaim = null!;
    [Authored] private AudioComponent audioBG = null!;

    private PoolConfig poolConfig = null!;

    public LevelMap? LevelMapCurrent { get; private set; }

    public void Initialize()
    {
        levelInstantiate.ActionLoadLevelComplete += OnLoadLevelComplete;
        trackingStartLevelEvent?.OnRaised += OnTrackingStartLevel;
        cameraFollow.Initialize();
        poolConfig = PoolConfig.Instance;
        poolConfig.SetParent(Transform);
    }

    public void Play() => LoadLevel();

    public void LoadLevel() => levelInstantiate.LoadLevel();

    public void ReLoadLevel() => levelInstantiate.ReLoadLevel();

    public Task NextLevel()
    {
        // Advances the index first, because the load below reads its new value.
        NextLevelData();
        return levelInstantiate.LoadLevel(currentLevelIndex.Value);
    }

    /// <summary>Completes the current level and moves on to the next, unless it is past those that are listed.</summary>
    public void NextLevelData()
    {
        var levels = LevelInfoResources.Instance;
        // With 10 levels listed, index 10 passes the first test (9 < 10) and index 11 does not.
        // The info is looked up under the index plus one, and a null result leaves both progress
        // and index as they are.
        if (currentLevelIndex.Value - 1 < levels.Count && levels.GetLevelCurrentInfoByLevel(currentLevelIndex.Value + 1) is { } info)
        {
            info.Complete();
            currentLevelIndex.Value++;
        }
    }

    public void OnLoadLevelComplete(LevelComponent level)
    {
        // Raised while LevelMapCurrent still holds the former map, or null on the first load.
        trackingStartLevelEvent?.Raise();
        var map = LevelMapCurrent = (LevelMap)level;
        // Hands over the pools before the map's Player is read for the camera.
        map.Config(poolConfig);
        audioBG.Play(map.LevelAudio);
        // Snaps to the default rotation without a transition, which also replaces a boss view left
        // from the previous level.
        cameraFollow.SetRotation(cameraRotDefault.Value, isTransition: false, null);
        Folower(map.Player!.SceneObject, cameraPlayerOffset.Value, FollowSpeed);
        SetCamClaim(cameraPlayerClaim.Value);
        map.ActionAttackFinalBoss += OnAttackBoss;
    }

    public void OnAttackBoss()
    {
        cameraFollow.SetRotation(cameraRotAttackBoss.Value, isTransition: true, null);
        cameraFollow.SetOffset(cameraPlayerAttackBossOffset.Value);
    }

    public void OnTrackingStartLevel() { }

    public void Reset() => cameraFollow.Default();

    public void Folower(SceneObject target, Vector3 offset, float speed) => cameraFollow.Follow(target, offset, speed);

    public void SetCamClaim(Vector2 claim) => cameraFollow.SetClaim(claim);

    /// <summary>
    /// May run more than once, since removing a handler that is not subscribed does nothing.
    /// </summary>
    public void Clear()
    {
        levelInstantiate.Clear(force: false);
        levelInstantiate.ActionLoadLevelComplete -= OnLoadLevelComplete;
        trackingStartLevelEvent?.OnRaised -= OnTrackingStartLevel;
        cameraFollow.Clear();
    }

    protected override void OnDisabled() => Clear();
}
