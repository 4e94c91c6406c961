/*
 * Walks the package's index to the entry for one weight and builds a typeface from a copy of its
 * bytes.
 */
using System.Reflection;
using Engine.UI;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Reads the Inter typeface out of the package that ships it, whose one resource is an index followed by the font files.</summary>
internal static class InterFonts
{
    public static SKTypeface Load(FontWeight weight)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.package"));
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!);
        // The first number is the length of the index after itself, and offsets count from the
        // index's end: a length of 100 and an offset of 20 lead to position 124.
        var dataStart = sizeof(int) + reader.ReadInt32();
        var (_, count) = (reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            // The slash and the extension keep Inter-BoldItalic.ttf from passing for Bold.
            if (path.EndsWith($"/Inter-{weight}.ttf", StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                using var file = SKData.CreateCopy(reader.ReadBytes(size));
                return SKTypeface.FromData(file);
            }
        }

        throw new FileNotFoundException($"The typeface package has no Inter {weight}.");
    }
}
