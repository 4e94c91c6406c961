using System.Globalization;

namespace Engine.UI;

/// <summary>Writes the frame rate, the slowest frame and the memory in use into a label, twice a second.</summary>
public sealed class PerformanceReadout : UIComponent
{
    private const float Interval = 0.5f;
    private const int Megabyte = 1 << 20;

    [Authored] private Label label = null!;

    private int frames;
    private float elapsed;
    private float slowest;

    protected internal override void OnFrame()
    {
        (frames, elapsed, slowest) = (frames + 1, elapsed + Time.UnscaledDelta, float.Max(slowest, Time.UnscaledDelta));
        if (elapsed < Interval)
        {
            return;
        }

        var (heap, total) = (GC.GetTotalMemory(forceFullCollection: false) / Megabyte, ResidentMemory.Bytes / Megabyte);

        // Piece by piece: an interpolated text, or a custom format of a float, builds strings on the way.
        Span<char> text = stackalloc char[96];
        var length = 0;
        Append(text, ref length, (int)MathF.Round(frames / elapsed));
        Append(text, ref length, " FPS, worst ");
        Append(text, ref length, (int)MathF.Round(slowest * 1000));
        Append(text, ref length, " ms\n");
        Append(text, ref length, total);
        Append(text, ref length, " MB, heap ");
        Append(text, ref length, heap);
        Append(text, ref length, " MB");
        label.SetText(text[..length]);
        (frames, elapsed, slowest) = (0, 0, 0);
    }

    private static void Append(Span<char> text, ref int length, ReadOnlySpan<char> part)
    {
        part.CopyTo(text[length..]);
        length += part.Length;
    }

    private static void Append(Span<char> text, ref int length, long number)
    {
        number.TryFormat(text[length..], out var written, default, CultureInfo.InvariantCulture);
        length += written;
    }
}
