namespace Lumora.Solvane;

/// <summary>Marks a method that the tool calls at some moment.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class EditorMethodAttribute : SolvaneAttribute;

/// <summary>Called when the inspector opens.</summary>
public sealed class OnInspectorInitializeAttribute : EditorMethodAttribute;

/// <summary>Called each time the inspector draws.</summary>
public sealed class OnInspectorGUIAttribute : EditorMethodAttribute;

/// <summary>Called when the inspector closes.</summary>
public sealed class OnInspectorDisposeAttribute : EditorMethodAttribute;

/// <summary>Called when the inspected object changes.</summary>
public sealed class OnObjectChangedAttribute : EditorMethodAttribute
{
    public bool DelayCall { get; set; }
}

/// <summary>Called when an edit changes the inspected object.</summary>
public sealed class OnObjectGUIChangedAttribute : EditorMethodAttribute
{
    public bool DelayCall { get; set; }
}
