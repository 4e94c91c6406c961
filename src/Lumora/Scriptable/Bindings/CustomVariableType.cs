namespace Lumora.Scriptable;

/// <summary>Which of a binder's four variable fields is in use.</summary>
public enum CustomVariableType
{
    None = 0,
    Bool = 1,
    Int = 2,
    Float = 3,
    String = 4,
}
