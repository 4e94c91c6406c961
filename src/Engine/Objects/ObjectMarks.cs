namespace Engine;

/// <summary>Marks for tools that list or unload objects.</summary>
[Flags]
public enum ObjectMarks
{
    None = 0,
    Hidden = 1,
    KeepLoaded = 2,
}
