/*
 * Looks chapters up in one authored list, by index from 0 or by their own Level number.
 */
using Lumora.Sequence;

namespace Fletchway;

/// <summary>The chapters of the game, in order.</summary>
public class LevelInfoResources : ResourcesObject<LevelInfoResources>
{
    [Authored] public List<LevelInfoData> ListData { get; private set; } = [];

    public int Count => ListData.Count;

    public LevelInfoData GetLevelCurrentInfoByIndex(int index) => ListData[index];

    public LevelInfoData? GetLevelCurrentInfoByLevel(int level) => L.FirstOrDefault(ListData, info => info.Level == level);

    /// <summary>
    /// A level that no chapter has counts as not completed, while the lookups by index throw when
    /// out of range.
    /// </summary>
    public bool IsCompleted(int level) => GetLevelCurrentInfoByLevel(level) is { IsCompeted: true };

    public int GetLevelCurrent(int index) => ListData[index].Level;
}
