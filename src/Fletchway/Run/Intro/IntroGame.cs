/*
 * Runs the intro in a fixed order. OnFirstFrame shows the map, hides the cut scene, starts the
 * hero and begins a timed routine; when the time is up, CutScene halts the hero and flies the
 * camera ahead, and PlayCutScene swaps the cameras and plays the clip. The callback given to
 * CutScene passes through these steps and ends in ShowScene, which marks the intro completed and
 * asks for the menu. LoadScene stands apart from this chain and only fetches the menu in advance.
 */
using System.Collections;
using Engine.Animation;
using Engine.Rendering;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.Sound;
using Lumora.UI;

namespace Fletchway;

/// <summary>The first launch: a short run that teaches the drag, then a cut scene, then the menu.</summary>
public class IntroGame : GameComponent
{
    private const float FollowSpeed = 10;
    private const float StillTime = 2;

    [Authored] private ScriptableEventString changeSceneEvent = null!;
    [Authored] private BoolVariable isIntroCompleted = null!;
    [Authored] private float timePlay = 5;
    [Authored] private SceneObject map = null!;
    [Authored] private CameraFollow cameraFollow = null!;
    [Authored] private Vector3Variable cameraRotDefault = null!;
    [Authored] private Vector3Variable cameraPlayerOffset = null!;
    [Authored] private Vector2Variable cameraPlayerClaim = null!;
    [Authored] private PlayerIntro player = null!;
    [Authored] private Camera cameraCutScene = null!;
    [Authored] private SceneObject cutScene = null!;
    [Authored] private AnimatorPlay? cutSceneAnimator;
    [Authored] private AnimationClip action = null!;

    /// <summary>How far the camera flies ahead before the cut.</summary>
    [Authored] private float distaneMoveCutScene = 30;
    [Authored] private SwipeTutorialUI swipe = null!;
    [Authored] private AudioComponent audioBG = null!;
    [Authored] private AudioComponent audioZoomCam = null!;

    private Routine? coroutine;

    /// <summary>Where the curtain that ends the intro is shown.</summary>
    public static PopupContainer? PersistentPopupContainer => PopupContainer.Find(ContainerNames.PersistentPopups);

    /// <summary>The menu, if <see cref="LoadScene"/> has loaded it ahead.</summary>
    public Scene? SceneLoad { get; private set; }

    /// <summary>
    /// Stays false while the load is running and also after a failed one, since only a success sets
    /// SceneLoad.
    /// </summary>
    public bool IsLoadSceneCompleted => SceneLoad is not null;

    public void UpdateCamera()
    {
        cameraFollow.Initialize();
        // Set without a transition, so that the run opens at the default angle instead of swinging
        // into it.
        cameraFollow.SetRotation(cameraRotDefault.Value, isTransition: false, null);
        Folower(player.SceneObject, cameraPlayerOffset.Value, FollowSpeed);
        SetCamClaim(cameraPlayerClaim.Value);
    }

    public void Folower(SceneObject target, Vector3 offset, float speed) => cameraFollow.Follow(target, offset, speed);

    public void SetCamClaim(Vector2 claim) => cameraFollow.SetClaim(claim);

    /// <summary>
    /// Only sound starts here; the hero has been running since OnFirstFrame.
    /// </summary>
    public void OnSwipeComplete()
    {
        audioBG.Play();
        player.PlaySoundMove();
    }

    public void CutScene(Action actionCompleted)
    {
        // Following ends before the flight starts, as both would move the same camera.
        cameraFollow.Clear();
        player.Clear();
        audioZoomCam.Play();
        var camera = cameraFollow.Transform;
        // Measured along the hero's forward axis, not the camera's, so a camera that looks down
        // does not dive towards the ground. The angles are passed on as they are, and only the
        // position changes.
        var ahead = camera.Position + (player.Transform.Forward * distaneMoveCutScene);
        cameraFollow.RotationToPos(ahead, camera.EulerAngles, isTransition: true, () => PlayCutScene(actionCompleted));
    }

    public async Task ShowScene()
    {
        isIntroCompleted.Value = true;
        // The change of scene is raised only after this wait, so that it happens behind the
        // curtain.
        await SceneTransitionPopup.Cover(isOpen: true);
        changeSceneEvent.Raise(SceneNames.Menu);
    }

    /// <summary>Loads the menu ahead of time, without bringing it to life.</summary>
    public void LoadScene() => Scenes.LoadDormantAsync(SceneNames.Menu).Completed += OnMenuSceneLoaded;

    public void OnMenuSceneLoaded(SceneOperation load)
    {
        if (load is { Succeeded: true, Scene: { } scene })
        {
            // TryAdd keeps an entry that is already held under this name, while SceneLoad takes
            // the newest scene.
            Static.sceneHolder.TryAdd(scene.Name, load);
            SceneLoad = scene;
        }
    }

    protected override void OnFirstFrame()
    {
        swipe.ActionCompleted += OnSwipeComplete;
        cutScene.SetActive(false);
        cameraCutScene.SceneObject.SetActive(false);
        map.SetActive(true);
        cameraFollow.SceneObject.SetActive(true);
        UpdateCamera();
        player.Initialize();
        cutSceneAnimator?.Initialize();
        coroutine = StartRoutine(PlayThenCut());
    }

    protected override void OnDestroyed()
    {
        // Keeps the timed cut scene from starting on an object that is gone.
        coroutine?.Stop();
        swipe.ActionCompleted -= OnSwipeComplete;
    }

    private IEnumerator PlayThenCut()
    {
        yield return Wait.Seconds(timePlay);
        CutScene(() => ShowScene().Forget());
    }

    private void PlayCutScene(Action actionCompleted)
    {
        // The new camera goes on before the old one goes off, so that there is no point without an
        // active camera.
        cameraCutScene.SceneObject.SetActive(true);
        cameraFollow.SceneObject.SetActive(false);
        map.SetActive(false);
        if (cutSceneAnimator is null)
        {
            // With no animator there is no clip whose end could call back, so a wait of StillTime
            // takes its place and the intro still reaches the menu.
            App.Delay(this, StillTime, actionCompleted);
            return;
        }

        cutScene.SetActive(true);
        // Played once, because the end of the clip is what carries the intro on to the menu.
        cutSceneAnimator.Play(action.Name, count: 1, null, actionCompleted);
    }
}
