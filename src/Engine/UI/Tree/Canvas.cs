namespace Engine.UI;

/// <summary>Whether a canvas covers the viewport or stands in the 3D world.</summary>
public enum CanvasSpace
{
    Screen,
    World,
}

/// <summary>
/// The root of an interface tree. On the screen it is scaled so that its world space is the viewport in pixels.
/// A canvas inside another lifts its part of the tree to an order of its own.
/// </summary>
public sealed class Canvas : UIComponent
{
    /// <summary>The size in canvas units that screens are designed for; a viewport of another shape adds room.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private static readonly List<Canvas> OnScreen = [];
    private static readonly List<Canvas> InWorld = [];

    [Authored] private CanvasSpace space;

    static Canvas() => Runtime.OnReset(() =>
    {
        OnScreen.Clear();
        InWorld.Clear();
    });

    /// <summary>Viewport pixels to a canvas unit.</summary>
    public static float ScaleFactor
    {
        get
        {
            var ratio = Runtime.Host.ViewportSize / ReferenceSize;
            return float.Max(float.Min(ratio.X, ratio.Y), 0.001f);
        }
    }

    public CanvasSpace Space => space;

    /// <summary>Higher orders draw later and meet the pointer first; equal ones go by when they were enabled.</summary>
    [Authored]
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Peers.Remove(this))
            {
                Enlist();
            }
        }
    }

    /// <summary>In the world: turn to the camera, whatever the object's own rotation.</summary>
    [Authored]
    public bool FacesCamera { get; set; }

    /// <summary>In the world: draw over the scenery and figures that stand in front. A nearer canvas still covers it.</summary>
    [Authored]
    public bool AlwaysOnTop { get; set; }

    /// <summary>In the world: words to be read in passing, such as a gate's offer. What gives way fades off them.</summary>
    [Authored]
    public bool IsSign { get; set; }

    /// <summary>In the world: fades out while it covers a sign on the screen, such as a figure's health over a gate's offer.</summary>
    [Authored]
    public bool GivesWay { get; set; }

    /// <summary>How far a canvas that gives way is faded in: 1 while it covers no sign.</summary>
    internal float WayOpacity { get; set; } = 1;

    /// <summary>When, on the real clock, the renderer last looked at what this canvas covers.</summary>
    internal float WayCheckedAt { get; set; } = float.NegativeInfinity;

    public Canvas Root => Transform.Parent?.GetComponentAbove<Canvas>()?.Root ?? this;

    public bool IsRoot => Root == this;

    /// <summary>The enabled canvases of the screen, back to front.</summary>
    public static IReadOnlyList<Canvas> ScreenCanvases => OnScreen;

    public static IReadOnlyList<Canvas> WorldCanvases => InWorld;

    private List<Canvas> Peers => space == CanvasSpace.Screen ? OnScreen : InWorld;

    internal static void FitAllToViewport()
    {
        foreach (var canvas in OnScreen)
        {
            canvas.FitToViewport();
        }
    }

    protected override void OnCreated() => FitToViewport();

    protected override void OnEnabled()
    {
        FitToViewport();
        Enlist();
    }

    protected override void OnDisabled() => Peers.Remove(this);

    private void Enlist()
    {
        var index = Peers.Count;
        while (index > 0 && Peers[index - 1].Order > Order)
        {
            index--;
        }

        Peers.Insert(index, this);
    }

    private void FitToViewport()
    {
        if (space != CanvasSpace.Screen || !IsRoot)
        {
            return;
        }

        var viewport = Runtime.Host.ViewportSize;
        var scale = new Vector3(ScaleFactor);
        var centre = new Vector3(viewport / 2, 0);
        Rect.Pivot = new Vector2(0.5f);
        Rect.Size = viewport / scale.X;
        if (Rect.LocalScale != scale || Rect.Position != centre)
        {
            Rect.LocalScale = scale;
            Rect.Position = centre;
        }
    }
}
