using System.Diagnostics;
using Lumora.Solvane;

namespace Lumora;

/// <summary>Names the icon that tools show for a class.</summary>
[Conditional("DEBUG")]
[AttributeUsage(AttributeTargets.Class)]
public sealed class EditorIconAttribute(string name) : Attribute
{
    public string Name { get; set; } = name;
}

/// <summary>Marks a class as searchable in tools.</summary>
[Conditional("DEBUG")]
[AttributeUsage(AttributeTargets.Class)]
public sealed class SearchableAttribute : Attribute;

/// <summary>Edits an enumeration as a set of flags.</summary>
[Conditional("DEBUG")]
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;

/// <summary>Shows a text as a generated unique id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GuidAttribute : Attribute;

/// <summary>Marks a reference that may stay empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HierarchyNullableAttribute : Attribute;

/// <summary>Picks the name of a class derived from the named one.</summary>
public sealed class NamePickupAttribute(string nameClassInherit) : ViewAttribute
{
    public string NameClassInherit { get; set; } = nameClassInherit;
}

/// <summary>Picks a page's address.</summary>
public sealed class PagePickupAttribute : ViewAttribute;

/// <summary>Picks a popup's address.</summary>
public sealed class PopupPickupAttribute : ViewAttribute;

/// <summary>Picks a sheet's address.</summary>
public sealed class SheetPickupAttribute : ViewAttribute;
