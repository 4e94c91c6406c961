namespace Lumora.Solvane;

/// <summary>Changes how, or whether, a member is drawn.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Property)]
public abstract class ManipulatorAttribute : SolvaneAttribute;

/// <summary>Accepts assets only.</summary>
public sealed class AssetOnlyAttribute : ManipulatorAttribute;

/// <summary>Accepts scene objects only.</summary>
public sealed class SceneObjectOnlyAttribute : ManipulatorAttribute;

/// <summary>Tints the member.</summary>
public sealed class ColorAttribute(float r, float g, float b, float a) : ManipulatorAttribute
{
    public float R { get; set; } = r;
    public float G { get; set; } = g;
    public float B { get; set; } = b;
    public float A { get; set; } = a;
    public ColorTarget Target { get; set; }
}

/// <summary>Forbids editing while the game is not running.</summary>
public sealed class DisableInEditorModeAttribute : ManipulatorAttribute;

/// <summary>Forbids editing while the game is paused.</summary>
public sealed class DisableInPauseModeAttribute : ManipulatorAttribute;

/// <summary>Forbids editing while the game runs.</summary>
public sealed class DisableInPlayModeAttribute : ManipulatorAttribute;

/// <summary>Hides the member while the game is not running.</summary>
public sealed class HideInEditorModeAttribute : ManipulatorAttribute;

/// <summary>Hides the member while the game is paused.</summary>
public sealed class HideInPauseModeAttribute : ManipulatorAttribute;

/// <summary>Hides the member while the game runs.</summary>
public sealed class HideInPlayModeAttribute : ManipulatorAttribute;

/// <summary>Draws the value without its label.</summary>
public sealed class HideLabelAttribute : ManipulatorAttribute;

/// <summary>Indents the member.</summary>
public sealed class IndentAttribute(int level = 1) : ManipulatorAttribute
{
    public int Level { get; set; } = level;
    public bool Additive { get; set; } = true;
}

/// <summary>Replaces the member's label.</summary>
public sealed class LabelAttribute(string name) : ManipulatorAttribute
{
    public string Name { get; set; } = name;
}

/// <summary>Sets the width of the label.</summary>
public sealed class LabelWidthAttribute(float width) : ManipulatorAttribute
{
    public float Width { get; set; } = width;
}

/// <summary>Shows the value without allowing edits.</summary>
public sealed class ReadOnlyAttribute : ManipulatorAttribute;
