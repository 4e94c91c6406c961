namespace Lumora.Solvane;

/// <summary>How serious a message looks.</summary>
public enum MessageStyle
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}

/// <summary>Whether a decoration goes above or below its field.</summary>
public enum DecoratorSide
{
    Top = 0,
    Bottom = 1,
}

/// <summary>The end of a field's line at which a decoration goes.</summary>
public enum InlineDecoratorSide
{
    Left = 0,
    Right = 1,
}

/// <summary>What a tint applies to.</summary>
public enum ColorTarget
{
    Global = 0,
    Content = 1,
    Background = 2,
}

/// <summary>Where a text sits in its box.</summary>
public enum TextAnchor
{
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    LowerLeft = 6,
    LowerCenter = 7,
    LowerRight = 8,
}

/// <summary>Where something sits on its line.</summary>
public enum TextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}

/// <summary>The weight and slant of a text.</summary>
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = 3,
}
