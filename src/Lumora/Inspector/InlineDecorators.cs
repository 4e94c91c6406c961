namespace Lumora.Solvane;

/// <summary>Draws something on a field's own line.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class InlineDecoratorAttribute : SolvaneAttribute;

/// <summary>A button beside the field that calls a method.</summary>
public sealed class InlineButtonAttribute(string method) : InlineDecoratorAttribute
{
    public string Name { get; set; } = method;
    public string Label { get; set; } = method;
    public float Width { get; set; }
    public string Style { get; set; } = "@Button";
    public InlineDecoratorSide Side { get; set; } = InlineDecoratorSide.Right;
}

/// <summary>A label before the value.</summary>
public sealed class PrefixAttribute(string label) : InlineDecoratorAttribute
{
    public string Label { get; set; } = label;
    public string Style { get; set; } = "Label";
    public bool BeforeField { get; set; }
}

/// <summary>A label after the value.</summary>
public sealed class SuffixAttribute(string label) : InlineDecoratorAttribute
{
    public string Label { get; set; } = label;
    public string Style { get; set; } = "Label";
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Mute { get; set; }
}
