using System.Globalization;
using System.Xml;

namespace Engine.UI;

/// <summary>
/// An SVG picture. The root element's <c>width</c> and <c>height</c> (or else its view box) give the native size in canvas
/// units, and <c>data-slice="left top right bottom"</c> the border that nine-slicing leaves unstretched.
/// </summary>
[ContentFile(".svg")]
public sealed class Sprite : DataAsset, IFileAsset
{
    public string Svg { get; private set; } = "";

    public Vector2 Size { get; private set; }

    public Insets Border { get; private set; }

    public bool IsSliced => Border != default;

    /// <summary>Makes a sprite of a picture that has no file.</summary>
    public static Sprite FromSvg(string svg)
    {
        var sprite = Create<Sprite>();
        sprite.Read(svg);
        return sprite;
    }

    public void Import(string path) => Read(File.ReadAllText(path));

    private static float[] Numbers(string? text) =>
        Array.ConvertAll(
            (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));

    private void Read(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();

        Svg = svg;
        Size = (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["viewBox"])) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new FormatException("A picture needs a width and a height, or a viewBox."),
        };
        Border = root["data-slice"] is { } slice ? Insets.From(Numbers(slice)) : default;
    }
}
