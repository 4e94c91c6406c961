namespace Lumora.Solvane;

/// <summary>Draws something next to a field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class DecoratorAttribute : SolvaneAttribute;

/// <summary>A button that calls a method.</summary>
public sealed class FieldButtonAttribute(string name) : DecoratorAttribute
{
    public string Name { get; set; } = name;
    public string Label { get; set; } = name;
    public float Height { get; set; } = 20;
    public string Style { get; set; } = "@Button";
}

/// <summary>Reports a scene object that lacks a component.</summary>
public sealed class SceneObjectWithComponentAttribute(Type type) : DecoratorAttribute
{
    public Type Type { get; set; } = type;
    public string Format { get; set; } = "{name} required {type} component!";
    public MessageStyle Style { get; set; } = MessageStyle.Error;
}

/// <summary>A box of help text.</summary>
public sealed class HelpBoxAttribute(string text) : DecoratorAttribute
{
    public string Text { get; set; } = text;
    public MessageStyle Style { get; set; } = MessageStyle.Info;
    public float Height { get; set; } = 20;
}

/// <summary>A separating line.</summary>
public sealed class HorizontalLineAttribute(float width = 1, float r = 0.5f, float g = 0.5f, float b = 0.5f, float a = 1)
    : DecoratorAttribute
{
    public float Height { get; set; } = width;
    public Color Color { get; set; } = new(r, g, b, a);
    public float Space { get; set; }
}

/// <summary>A box with a message.</summary>
public sealed class MessageAttribute(string text) : DecoratorAttribute
{
    public string Text { get; set; } = text;
    public float Height { get; set; } = 20;
    public MessageStyle Style { get; set; } = MessageStyle.Info;
    public int FontSize { get; set; } = 11;
    public FontStyle FontStyle { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleLeft;
    public bool RichText { get; set; }
}

/// <summary>Reports an empty field.</summary>
public sealed class NotEmptyAttribute : DecoratorAttribute
{
    public string Format { get; set; } = "{name} cannot be empty!";
    public float Height { get; set; } = 22;
    public MessageStyle Style { get; set; } = MessageStyle.Error;
}

/// <summary>Reports a reference that is not set.</summary>
public sealed class NotNullAttribute : DecoratorAttribute
{
    public string Format { get; set; } = "{name} cannot be null!";
    public float Height { get; set; } = 22;
    public MessageStyle Style { get; set; } = MessageStyle.Error;
}

/// <summary>A preview of the referenced object.</summary>
public sealed class ObjectPreviewAttribute : DecoratorAttribute
{
    public float Height { get; set; } = 150;
}

/// <summary>Vertical space.</summary>
public sealed class PropertySpaceAttribute(float space = 8) : DecoratorAttribute
{
    public float Space { get; set; } = space;
}

/// <summary>A rectangle for a method to draw in.</summary>
public sealed class RectangleSpaceAttribute(string name) : DecoratorAttribute
{
    public string Name { get; set; } = name;
    public float Height { get; set; } = 30;
    public string GetHeightCallback { get; set; } = "";
}

/// <summary>A title above the field.</summary>
public sealed class TitleAttribute(string text = "") : DecoratorAttribute
{
    public string Text { get; set; } = text;
    public bool DrawSeparator { get; set; }
    public int FontSize { get; set; } = 12;
    public float VerticalSpace { get; set; } = 8;
    public string Style { get; set; } = "";
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleLeft;
}
