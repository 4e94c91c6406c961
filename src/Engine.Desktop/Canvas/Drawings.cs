using SkiaSharp;
using Svg.Skia;

namespace Engine.Desktop;

/// <summary>The parsed form of each SVG text, which can be drawn at any size.</summary>
public static class Drawings
{
    private static readonly Dictionary<string, SKPicture?> Parsed = [];

    /// <summary>Parses a folder's pictures in the background, so that a screen full of new ones doesn't stall its first frame.</summary>
    public static Task ParseAhead(string folder) => Task.Run(async () =>
    {
        foreach (var path in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            // A bad file ends this task unheard, and is reported when it is drawn.
            Of(File.ReadAllText(path));

            // Lets a waiting frame have the lock.
            await Task.Delay(1).ConfigureAwait(false);
        }
    });

    internal static SKPicture? Of(string svg)
    {
        lock (Parsed)
        {
            return Parsed.TryGetValue(svg, out var picture) ? picture : Parsed[svg] = SKSvg.CreateFromSvg(svg).Picture;
        }
    }
}
