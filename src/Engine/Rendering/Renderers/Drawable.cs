/*
 * Keeps the enabled drawables in one static list, where each remembers its slot and so can leave
 * without a search.
 */
namespace Engine.Rendering;

/// <summary>A component that adds itself to each camera's picture while it is enabled.</summary>
public abstract class Drawable : SceneComponent
{
    private static readonly List<Drawable> Live = [];

    private int slot = -1;

    static Drawable() => Runtime.OnReset(Live.Clear);

    internal static List<Drawable> All => Live;

    internal abstract void Draw(DrawList list);

    protected override void OnEnabled()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisabled()
    {
        // A reset empties the list but leaves slots as they were, hence the check. The last entry
        // takes the freed slot, which changes the order.
        if (slot >= 0 && slot < Live.Count && Live[slot] == this)
        {
            (Live[slot], Live[^1].slot) = (Live[^1], slot);
            Live.RemoveAt(Live.Count - 1);
        }

        slot = -1;
    }
}
