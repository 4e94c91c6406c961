using Lumora.Scriptable;

namespace Lumora.LevelSystem;

/// <summary>Asks for the template of a level index to be loaded.</summary>
public class ScriptableEventLoadLevel : ScriptableEventFuncT_TResult<int, Task<LevelComponent>>;

/// <summary>Asks for a level template that was loaded earlier.</summary>
public class ScriptableEventGetLevelCached : ScriptableEventFunc<LevelComponent?>;
