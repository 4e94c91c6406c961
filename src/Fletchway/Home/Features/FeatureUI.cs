using Engine.Particles;
using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>Presents the features that are due, one at a time: each one's icon flies to its place on the home screen.</summary>
public class FeatureUI : SceneComponent
{
    public float timeDelayShow = 1;

    private readonly List<Tween> listTween = [];

    [Authored] private SceneObject? broad;
    [Authored] private FeatureSoruce soruce = null!;
    [Authored] private FeatureUIAction action = null!;
    [Authored] private SceneObject tapToContinue = null!;

    /// <summary>The place of each feature of the source, in the same order.</summary>
    [Authored] private List<Transform> listTransform = [];
    [Authored] private ParticleEmitter fx = null!;
    [Authored] private SceneObject icon = null!;
    [Authored] private float timeMove = 0.75f;
    [Authored] private Ease ease;

    /// <summary>The seconds in which the overlay fades once the last feature is in its place.</summary>
    [Authored] private float timeHide = 0.4f;

    private List<FeatureData> listUnlock = [];
    private int unlockCount;
    private DelayHandle? delay;

    public void Initialize()
    {
        Interrupt();
        action.Initialize();
        listUnlock = soruce.GetListFeatureUnlock();
        if (listUnlock is [var first, ..])
        {
            delay = App.Delay(this, first.TimeDelayShow, Show);
        }
    }

    public void Show()
    {
        StopTweens();
        broad?.GetComponent<CanvasGroup>()?.Alpha = 1;
        broad?.SetActive(true);
        unlockCount = 0;
        Unlock();
    }

    /// <summary>Presents the next feature.</summary>
    public void Unlock()
    {
        var feature = listUnlock[unlockCount];
        var place = listTransform[soruce.GetIndex(feature)];
        var iconRect = (UIRect)icon.Transform;
        (iconRect.AnchoredPosition, iconRect.LocalScale) = (Vector2.Zero, Vector3.One);
        tapToContinue.SetActive(false);
        action.SetUp(feature);
        action.Action(() => MoveIcon(place.Position, () => OnIconArrived(feature, place)));
    }

    public void MoveIcon(Vector3 pos, Action? actionCompleted)
    {
        listTween.Add(Tween.Scale(icon.Transform, icon.Transform.LocalScale / 2, timeMove, ease));
        listTween.Add(Tween.Position(icon.Transform, pos, timeMove, ease).OnComplete(actionCompleted));
    }

    /// <summary>Fades the overlay out; it catches every tap until it has gone.</summary>
    /// <remarks>A player taps to be done with it as it ends: had it vanished in one frame, that tap would reach PLAY beneath.</remarks>
    public void Hide()
    {
        if (broad?.GetComponent<CanvasGroup>() is { } group && broad.IsActive)
        {
            listTween.Add(Tween.Alpha(group, 0, timeHide).OnComplete(HideAtOnce));
        }
        else
        {
            HideAtOnce();
        }
    }

    // What earlier launches unlocked is there from the start.
    protected override void OnCreated()
    {
        foreach (var (feature, place) in soruce.ListData.Zip(listTransform))
        {
            place.SceneObject.SetActive(feature.IsShowedUnlock);
        }
    }

    protected override void OnDisabled() => Interrupt();

    private void Interrupt()
    {
        StopTweens();
        App.CancelDelay(delay);
        HideAtOnce();
    }

    private void StopTweens()
    {
        listTween.ForEach(tween => tween.Stop());
        listTween.Clear();
    }

    private void HideAtOnce()
    {
        broad?.SetActive(false);
        broad?.GetComponent<CanvasGroup>()?.Alpha = 1;
    }

    private void OnIconArrived(FeatureData feature, Transform place)
    {
        fx.Transform.Position = place.Position;
        fx.Restart();
        place.SceneObject.SetActive(true);
        feature.Unlock();
        if (++unlockCount < listUnlock.Count)
        {
            tapToContinue.SetActive(true);
        }
        else
        {
            Hide();
        }
    }
}
