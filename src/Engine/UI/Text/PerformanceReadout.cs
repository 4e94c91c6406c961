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

        Span<char> text = stackalloc char[96];
        var (heap, total) = (GC.GetTotalMemory(forceFullCollection: false) / Megabyte, Environment.WorkingSet / Megabyte);
        text.TryWrite(
            CultureInfo.InvariantCulture,
            $"{frames / elapsed:0} FPS, worst {slowest * 1000:0} ms\n{total} MB, heap {heap} MB",
            out var length);
        label.SetText(text[..length]);
        (frames, elapsed, slowest) = (0, 0, 0);
    }
}
