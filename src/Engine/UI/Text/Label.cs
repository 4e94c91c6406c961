using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Text in a rect, on the screen or in the world. Unless told otherwise it wraps, and shrinks until it fits.</summary>
public sealed partial class Label : Graphic, ILayoutSource
{
    private const float ShrinkStep = 0.95f;

    private readonly List<char> characters = [];
    private readonly TextLayout layout = new();
    private string? cachedText = "";
    private TextShaper? shapedBy;
    private Vector2? fittedTo;
    private float fittedSize;
    private bool overflows;

    [Authored]
    public string Text
    {
        get => cachedText ??= new string(Characters);
        set
        {
            SetText(value);
            cachedText = value;
        }
    }

    /// <summary>The font size in canvas units, before any shrinking.</summary>
    [Authored]
    public float Size { get; set => Restyle(ref field, value); } = 40;

    /// <summary>The fraction of its size that the text may shrink to; 1 keeps it from shrinking.</summary>
    [Authored]
    public float MinScale { get; set => Restyle(ref field, float.Clamp(value, 0.05f, 1)); } = 0.5f;

    [Authored]
    public Font? Font { get; set => Restyle(ref field, value); }

    [Authored]
    public bool Wrap { get; set => Restyle(ref field, value); } = true;

    [Authored]
    public float LineSpacing { get; set => Restyle(ref field, value); } = 1.2f;

    /// <summary>Whether colour tags are obeyed. Turn it off for text that comes from outside, such as a player's name.</summary>
    [Authored]
    public bool Markup { get; set => Restyle(ref field, value); } = true;

    [Authored]
    public Alignment Align { get; set; }

    /// <summary>The outline's width, as a fraction of the font size.</summary>
    [Authored]
    public float Outline { get; set; }

    /// <summary>How far the shadow drops, as a fraction of the font size.</summary>
    [Authored]
    public float Shadow { get; set; }

    /// <summary>The colour of the outline and of the shadow.</summary>
    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size that the text is drawn at.</summary>
    public float FittedSize => Fit().fittedSize;

    public int LineCount => Fit().layout.Lines.Length;

    /// <summary>Whether the text leaves its rect, or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => Fit().overflows;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>The labels now showing whose text does not fit.</summary>
    public static IEnumerable<Label> FindOverflowing() =>
        Objects.FindAll<Label>().Where(label => label.IsLive && label.Overflows);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
        {
            return;
        }

        characters.Clear();
        characters.AddRange(text);
        cachedText = null;
        Invalidate();
    }

    /// <summary>Shows a number between two texts without allocating, for values that change every frame.</summary>
    public void SetNumber<T>(
        T value, ReadOnlySpan<char> format = default, ReadOnlySpan<char> prefix = default, ReadOnlySpan<char> suffix = default)
        where T : struct, ISpanFormattable
    {
        Span<char> text = stackalloc char[256];
        if (prefix.TryCopyTo(text) && value.TryFormat(text[prefix.Length..], out var digits, format, CultureInfo.InvariantCulture)
            && suffix.TryCopyTo(text[(prefix.Length + digits)..]))
        {
            SetText(text[..(prefix.Length + digits + suffix.Length)]);
        }
        else
        {
            Text = string.Concat(prefix, value.ToString(format.ToString(), CultureInfo.InvariantCulture), suffix);
        }
    }

    public float PreferredSize(int axis)
    {
        Shape();
        fittedTo = null;
        layout.BreakLines(axis == 1 && Wrap ? Rect.Size.X / Size : float.PositiveInfinity);
        return MathF.Ceiling(Size * (axis == 0 ? layout.Width : layout.Lines.Length * LineSpacing));
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        shapedBy = null;
        if (IsLive)
        {
            LayoutPass.Request(Rect);
        }
    }

    private void Shape()
    {
        if (shapedBy != TextShaper.Current)
        {
            (shapedBy, fittedTo) = (TextShaper.Current, null);
            layout.Shape(Characters, Markup, Font);
        }
    }

    private Label Fit()
    {
        Shape();
        if (fittedTo == Rect.Size)
        {
            return this;
        }

        fittedTo = Rect.Size;
        fittedSize = Size;
        while ((overflows = !Fits(Rect.Size / fittedSize)) && fittedSize > Size * MinScale)
        {
            fittedSize = float.Max(fittedSize * ShrinkStep, Size * MinScale);
        }

        return this;
    }

    private bool Fits(Vector2 room)
    {
        layout.BreakLines(Wrap ? room.X : float.PositiveInfinity);
        return layout.Glyphs.IsEmpty
            || (!layout.SplitsWord && layout.Width <= room.X + 0.01f && layout.Height(LineSpacing) <= room.Y + 0.01f);
    }
}
