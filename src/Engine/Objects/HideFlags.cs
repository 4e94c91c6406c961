namespace Engine;

/// <summary>Marks for tools that list, store or unload objects.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    Hidden = 1,
    KeepLoaded = 32,
}
