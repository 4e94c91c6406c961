namespace Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything on and under its scene object.</summary>
public sealed class CanvasGroup : UIComponent
{
    [Authored]
    public float Alpha { get; set => field = float.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the controls below ignore the pointer but still keep it from what lies behind them.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above a transform come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Combined(Transform? transform)
    {
        var (alpha, interactable, blocksPointer) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocksPointer &= group.BlocksPointer;
            }
        }

        return (alpha, interactable, blocksPointer);
    }
}
