using Lumora.Scriptable;

namespace Lumora.LevelSystem;

/// <summary>Asks for the template of a level index to be loaded.</summary>
public class ScriptableEventLoadLevel : ScriptableEventFuncT_TResult<int, Task<LevelComponent>>
{
    /// <summary>Raises the request, and fails if nothing answers it.</summary>
    public Task<LevelComponent> Load(int levelIndex) =>
        Raise(levelIndex) ?? throw new InvalidOperationException("Nothing answers the request to load a level.");
}

/// <summary>Asks for a level template that was loaded earlier.</summary>
public class ScriptableEventGetLevelCached : ScriptableEventFunc<LevelComponent?>;
