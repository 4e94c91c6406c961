namespace Engine.UI;

/// <summary>Places the active children of its rect. Disabled, it leaves them where they are.</summary>
public abstract class LayoutGroup : UIComponent, ILayoutSource
{
    private readonly List<UIRect> members = [];

    [Authored]
    public Insets Padding { get; set => Change(ref field, value); }

    [Authored]
    public Alignment Align { get; set => Change(ref field, value); }

    public abstract float PreferredSize(int axis);

    internal abstract void Arrange(int axis);

    protected override void OnEnabled() => LayoutPass.Request(Rect);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLive)
        {
            LayoutPass.Request(Rect);
        }
    }

    private protected List<UIRect> GatherMembers()
    {
        members.Clear();
        for (var i = 0; i < Rect.ChildCount; i++)
        {
            if (Rect.GetChild(i) is UIRect { SceneObject.IsSwitchedOn: true } child
                && child.GetComponent<LayoutItem>() is not { Ignore: true })
            {
                members.Add(child);
            }
        }

        return members;
    }

    private protected float Room(int axis) => Rect.Size[axis] - Padding.Total[axis];

    /// <summary>How far from the left or top edge something of this length starts, once aligned.</summary>
    private protected float Start(int axis, float length) =>
        axis == 0 ? Padding.Left + (Room(0) - length) * Align.Fraction().X : Padding.Top + (Room(1) - length) * (1 - Align.Fraction().Y);
}
