namespace Lumora.Solvane;

/// <summary>Gives a method a button that calls it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class MethodButtonAttribute : SolvaneAttribute;

/// <summary>Calls the method once a click.</summary>
public sealed class ButtonAttribute : MethodButtonAttribute;

/// <summary>Calls the method for as long as the button is held.</summary>
public sealed class RepeatButtonAttribute : MethodButtonAttribute;

/// <summary>Draws the button as a toggle.</summary>
public sealed class ToggleButtonAttribute : MethodButtonAttribute;

/// <summary>Sets the height of a method's button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonHeightAttribute(float height) : SolvaneAttribute
{
    public float Height { get; set; } = height;
}

/// <summary>Sets the width and place of a method's button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonWidthAttribute(float width) : SolvaneAttribute
{
    public float Width { get; set; } = width;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
}

/// <summary>Puts a label before a method's button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonPrefixLabelAttribute(string label) : SolvaneAttribute
{
    public string Label { get; set; } = label;
}

/// <summary>Draws a method's button in a named style.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonStyleAttribute(string name) : SolvaneAttribute
{
    public string Name { get; set; } = name;
}
