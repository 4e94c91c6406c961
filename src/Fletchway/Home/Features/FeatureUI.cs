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

    public void Hide() => broad?.SetActive(false);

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
        listTween.ForEach(tween => tween.Stop());
        listTween.Clear();
        App.CancelDelay(delay);
        Hide();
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
