using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The fingers on the screen in this frame.</summary>
public static class Touches
{
    private static readonly List<Touch> active = [];
    private static readonly List<Touch> released = [];

    static Touches() => Runtime.OnReset(() =>
    {
        active.Clear();
        released.Clear();
        MultiTouch = true;
    });

    /// <summary>When off, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static int Count => active.Count;

    /// <summary>The fingers that are down, oldest first.</summary>
    public static ReadOnlySpan<Touch> Active => CollectionsMarshal.AsSpan(active);

    /// <summary>The fingers lifted since the last frame. They no longer count as touches.</summary>
    public static ReadOnlySpan<Touch> Released => CollectionsMarshal.AsSpan(released);

    internal static void BeginFrame()
    {
        released.Clear();
        foreach (ref var touch in CollectionsMarshal.AsSpan(active))
        {
            touch = new Touch(touch.FingerId, touch.Position);
        }
    }

    // Each change below answers false when it has to wait for the next frame, because it would hide one that nobody has seen yet.
    internal static bool TryPress(int finger, Vector2 position)
    {
        if (IndexOf(finger, Released) >= 0)
        {
            return false;
        }

        if (IndexOf(finger, Active) < 0 && (MultiTouch || active.Count == 0))
        {
            active.Add(new Touch(finger, position, Began: true));
        }

        return true;
    }

    internal static bool TryMove(int finger, Vector2 position)
    {
        var index = IndexOf(finger, Active);
        if (index < 0 || active[index].Position == position)
        {
            return true;
        }

        var touch = active[index];
        if (touch.Began)
        {
            return false;
        }

        active[index] = new Touch(finger, position, touch.Delta + position - touch.Position);
        return true;
    }

    internal static bool TryRelease(int finger)
    {
        var index = IndexOf(finger, Active);
        if (index < 0)
        {
            return true;
        }

        var touch = active[index];
        if (touch.Began || touch.Delta != Vector2.Zero)
        {
            return false;
        }

        active.RemoveAt(index);
        released.Add(touch);
        return true;
    }

    internal static void ReleaseAll()
    {
        released.AddRange(active);
        active.Clear();
    }

    private static int IndexOf(int finger, ReadOnlySpan<Touch> touches)
    {
        for (var i = 0; i < touches.Length; i++)
        {
            if (touches[i].FingerId == finger)
            {
                return i;
            }
        }

        return -1;
    }
}
