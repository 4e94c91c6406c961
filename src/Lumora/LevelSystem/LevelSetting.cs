using Lumora.Scriptable;

namespace Lumora.LevelSystem;

/// <summary>How levels repeat once the authored ones are used up.</summary>
public enum ELoopType
{
    Sequential = 0,
    Shuffle = 1,
}

/// <summary>A level position that stands in for another when a shuffled order is built.</summary>
public struct LevelLoopReplace
{
    public int source;
    public int replace;
}

/// <summary>The levels of one type: how many there are, where they are, and their share of the repeating pattern.</summary>
public class LevelSetting : DataAsset
{
    [Authored] public int TotalLevel { get; set; }

    [Authored] public int NumberInSegment { get; set; }

    /// <summary>The address of a level's template, from its number counted from 1.</summary>
    [Authored] public string Schema { get; set; } = "Level_{0}";

    [Authored] public StringConstant LevelType { get; set; } = null!;

    [Authored] public LevelLoopReplace[] LevelsLoopReplace { get; set; } = [];

    /// <summary>The shuffled positions of the current pass, or null before the first draw.</summary>
    [Authored] public List<int>? CacheLevels { get; set; } = [];
}
