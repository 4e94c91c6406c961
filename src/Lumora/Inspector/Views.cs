namespace Lumora.Solvane;

/// <summary>Replaces a field's drawing. Its texts named like callbacks hold names of the annotated class's methods.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ViewAttribute : SolvaneAttribute;

/// <summary>An array with hooks for drawing and changing its elements.</summary>
public class ArrayAttribute : ViewAttribute
{
    public string OnGUI { get; set; } = "";
    public string GetHeight { get; set; } = "";
    public string GetLabel { get; set; } = "";
    public string OnAdd { get; set; } = "";
    public string OnRemove { get; set; } = "";
    public string OnReorder { get; set; } = "";
}

/// <summary>A list whose elements can be dragged into order.</summary>
public sealed class ReorderableListAttribute : ViewAttribute
{
    public float HeaderHeight { get; set; } = 20;
    public bool Draggable { get; set; } = true;
    public bool ShowAddButton { get; set; } = true;
    public bool ShowRemoveButton { get; set; } = true;
    public string OnHeaderGUI { get; set; } = "";
    public string OnElementGUI { get; set; } = "";
    public string OnNoneElementGUI { get; set; } = "";
    public string GetElementHeight { get; set; } = "";
    public string OnAddElement { get; set; } = "";
    public string OnAddDropdownElement { get; set; } = "";
    public string OnRemoveElement { get; set; } = "";
    public string GetElementLabel { get; set; } = "";
}

/// <summary>An array whose elements can each be of any type that passes the filters.</summary>
public sealed class ReferenceArrayAttribute : ArrayAttribute
{
    public string DropdownTitle { get; set; } = "";
    public bool ArrayNaming { get; set; }
    public string TypeFilter { get; set; } = "";
    public Type[]? IncludeTypes { get; set; }
    public Type[]? ExcludeTypes { get; set; }
}

/// <summary>Picks the concrete type of a reference.</summary>
public sealed class DropdownReferenceAttribute : ViewAttribute
{
    public bool PopupStyle { get; set; }
}

/// <summary>Picks among the assets under a path.</summary>
public sealed class AssetSelecterAttribute : ViewAttribute
{
    public Type? AssetType { get; set; }
    public string Path { get; set; } = "Assets";
    public string Pattern { get; set; } = "*";
    public SearchOption Option { get; set; } = SearchOption.AllDirectories;
    public bool Sort { get; set; } = true;
}

/// <summary>Picks a scene.</summary>
public sealed class SceneSelecterAttribute : ViewAttribute;

/// <summary>Picks a tag.</summary>
public sealed class TagSelecterAttribute : ViewAttribute;

/// <summary>Edits an integer as a mask of navigation areas.</summary>
public sealed class NavMeshAreaMaskAttribute : ViewAttribute;

/// <summary>The options that all views of an enumeration share.</summary>
public abstract class BaseEnumAttribute : ViewAttribute
{
    public string[]? HideValues { get; set; }
    public bool AllowPaths { get; set; }
    public bool ShowPathAlways { get; set; }
    public string FlagSeparator { get; set; } = ", ";
    public bool EngineOrder { get; set; } = true;
    public bool ShortcutBits { get; set; }
    public bool UseAsFlags { get; set; }
    public bool ShortNaming { get; set; }
}

/// <summary>An enumeration as a drop-down.</summary>
public sealed class EnumAttribute : BaseEnumAttribute;

/// <summary>An enumeration as a searchable list.</summary>
public sealed class SearchableEnumAttribute : BaseEnumAttribute
{
    public float Height { get; set; } = 200;
    public bool ToggleIcons { get; set; }
}

/// <summary>An enumeration as a row of toggles.</summary>
public sealed class EnumToggleButtonsAttribute : ViewAttribute;

/// <summary>Picks a colour from the palette that a member holds.</summary>
public sealed class ColorPaletteAttribute(string member) : ViewAttribute
{
    public string Member { get; set; } = member;
}

/// <summary>Draws the field with the named methods.</summary>
public sealed class CustomViewAttribute : ViewAttribute
{
    public string OnInitialization { get; set; } = "";
    public string OnGUI { get; set; } = "";
    public string GetHeight { get; set; } = "";
}

/// <summary>Shows the value as text.</summary>
public sealed class DisplayAsStringAttribute : ViewAttribute
{
    public string Style { get; set; } = "";
}

/// <summary>Picks a file.</summary>
public sealed class FilePathAttribute : ViewAttribute
{
    public string Title { get; set; } = "Choose file...";
    public string Directory { get; set; } = "";
    public string Extension { get; set; } = "";
    public bool RelativePath { get; set; }
}

/// <summary>Picks a folder.</summary>
public sealed class FolderPathAttribute : ViewAttribute
{
    public string Title { get; set; } = "Choose folder...";
    public string Folder { get; set; } = "";
    public string DefaultName { get; set; } = "";
    public bool RelativePath { get; set; }
}

/// <summary>Draws the referenced object's own members in place.</summary>
public sealed class InlineEditorAttribute : ViewAttribute;

/// <summary>Edits the value as an interval.</summary>
public sealed class IntervalAttribute : ViewAttribute;

/// <summary>Edits a range with two handles.</summary>
public sealed class MinMaxSliderAttribute(float min, float max) : ViewAttribute
{
    public float Min { get; set; } = min;
    public float Max { get; set; } = max;
}

/// <summary>Shows the value as a progress bar.</summary>
public sealed class ProgressBarAttribute(string text = "") : ViewAttribute
{
    public string Text { get; set; } = text;
    public float Height { get; set; } = 20;
}

/// <summary>Draws a nested value's fields without a heading.</summary>
public sealed class ShowChildrenOnlyAttribute : ViewAttribute;

/// <summary>Edits a number with a slider whose ends are numbers or members.</summary>
public sealed class SliderAttribute : ViewAttribute
{
    public SliderAttribute(float minValue, float maxValue) => (MinValue, MaxValue) = (minValue, maxValue);

    public SliderAttribute(float minValue, string maxProperty) => (MinValue, MaxProperty) = (minValue, maxProperty);

    public SliderAttribute(string minProperty, float maxValue) => (MinProperty, MaxValue) = (minProperty, maxValue);

    public SliderAttribute(string minProperty, string maxProperty) => (MinProperty, MaxProperty) = (minProperty, maxProperty);

    public float MinValue { get; set; }
    public float MaxValue { get; set; }
    public string MinProperty { get; set; } = "";
    public string MaxProperty { get; set; } = "";
}

/// <summary>Draws a bool with its box left of the label.</summary>
public sealed class ToggleLeftAttribute : ViewAttribute;

/// <summary>Draws the field together with a toggle for a bool member.</summary>
public sealed class TogglePropertyAttribute(string boolValue) : ViewAttribute
{
    public string BoolValue { get; set; } = boolValue;
    public bool Hide { get; set; }
}

/// <summary>Picks the value from the list that a member supplies.</summary>
public sealed class ValueDropdownAttribute(string member) : ViewAttribute
{
    public string Name { get; set; } = member;
}
