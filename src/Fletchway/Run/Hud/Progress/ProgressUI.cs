/*
 * Turns distance along the route into height on the bar. The progress event brings the boss list,
 * whose last entry sets the route's length, and a mark is copied for each entry. From then on,
 * each change of the route variable moves the hero's icon and the fill by the same share of that
 * length. Both subscriptions last only while the component is enabled.
 */
using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The upright bar that shows how far the hero has come, and where the bosses wait.</summary>
public class ProgressUI : GameComponent
{
    [Authored] private UIRect progressTransform = null!;
    [Authored] private UIRect progressValueTransform = null!;
    [Authored] private Image progressValue = null!;
    [Authored] private ScriptableEventProgressUpdate eventProgressUpdate = null!;
    [Authored] private FloatVariable levelPlayerMovingRoute = null!;
    [Authored] private UIRect payerIconTransform = null!;
    [Authored] private Transform content = null!;

    /// <summary>Added to the height of the hero's icon.</summary>
    [Authored] private float offsetPlayerPosHorizontal;

    /// <summary>Added to the place of each boss's mark.</summary>
    [Authored] private Vector2 offset;

    /// <summary>How much higher the last mark sits, to crown the bar.</summary>
    [Authored] private float offsetVertical;
    [Authored] private int processViewCount = 4;
    [Authored] private UIRect broadTransform = null!;
    [Authored] private ProgressIconUI template = null!;

    private float progressConfigLength;
    private List<ProgressConfigSource> sources = [];

    [Authored] public UIRect? MaskTransform { get; private set; }

    /// <summary>The height of one section of the bar.</summary>
    public float Space { get; private set; } = 125;

    public void OnProgressUpdate(List<ProgressConfigSource> sources)
    {
        // An empty list leaves the earlier marks and length standing, and has no last entry to
        // read below.
        if (sources.Count == 0)
        {
            return;
        }

        // A copy of its own, so that later changes to the raiser's list do not reach this one.
        this.sources = [.. sources];
        content.RemoveAllChildren();
        ResetBroadPosition();
        // The last entry stands for the whole length, so the list must come in route order. Signs
        // are dropped, which lets a route run towards negative positions.
        progressConfigLength = float.Abs(sources[^1].pos);
        foreach (var mark in sources)
        {
            // With a bar 400 high and bosses at 50, 100 and 200, the heights are 100, 200 and 400,
            // the last one raised by offsetVertical.
            var height = HeightAt(float.Abs(mark.pos)) + (mark == sources[^1] ? offsetVertical : 0);
            Objects.Copy(template, content).Initialize(mark.icon, offset + new Vector2(0, height), Quaternion.Identity);
        }
    }

    public void OnPlayerMovingRouteChange(float value)
    {
        if (sources.Count > 0)
        {
            SetPlayerPos(new Vector2(0, HeightAt(value)));
            UpdateProcessFill(ShareOf(value));
        }
    }

    public void SetPlayerPos(Vector2 position) =>
        payerIconTransform.AnchoredPosition = payerIconTransform.AnchoredPosition with { Y = position.Y + offsetPlayerPosHorizontal };

    public void ResetBroadPosition() => broadTransform.AnchoredPosition = Vector2.Zero;

    public void UpdateProcessFill(float fillValue) => progressValue.FillAmount = fillValue;

    protected override void OnEnabled()
    {
        // A bar 500 high with 4 sections in view gives 125 each.
        Space = progressTransform.Size.Y / processViewCount;
        eventProgressUpdate.OnRaised += OnProgressUpdate;
        levelPlayerMovingRoute.OnValueChanged += OnPlayerMovingRouteChange;
        SetPlayerPos(Vector2.Zero);
        ResetBroadPosition();
    }

    protected override void OnDisabled()
    {
        eventProgressUpdate.OnRaised -= OnProgressUpdate;
        levelPlayerMovingRoute.OnValueChanged -= OnPlayerMovingRouteChange;
    }

    /// <summary>
    /// A length of zero gives 0 instead of a division by zero. The share is not clamped, so a
    /// distance beyond the last boss gives more than 1.
    /// </summary>
    private float ShareOf(float distance) => progressConfigLength > 0 ? distance / progressConfigLength : 0;

    private float HeightAt(float distance) => progressValueTransform.Size.Y * ShareOf(distance);
}
