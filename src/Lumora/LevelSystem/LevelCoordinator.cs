/*
 * Answers requests for level templates by index. OnCreated builds the repeating pattern of types
 * and the level total, settles the shuffled orders, then subscribes to the request events.
 * LoadLevel has Locate turn the index into a setting and a number, loads the asset at that address
 * and remembers the last two templates for the cached requests. The pass number and the orders are
 * saved under keys built from id, so a later session continues the same pass.
 */
using System.Globalization;
using Lumora.Scriptable;
using Lumora.Sequence;

namespace Lumora.LevelSystem;

/// <summary>Turns the player's ever-growing level index into a level template, looping once the authored levels are used up.</summary>
public class LevelCoordinator : GameComponent
{
    private readonly List<string?> typeMappingOfSegment = [];

    [Authored] private string id = "normal";
    [Authored] private IntVariable currentLevelIndex = null!;
    [Authored] private ScriptableEventLoadLevel eventLoadLevel = null!;
    [Authored] private ScriptableEventGetLevelCached eventGetNextLevelLoaded = null!;
    [Authored] private ScriptableEventGetLevelCached eventGetPreviousLevelLoaded = null!;
    [Authored] private ELoopType loopType = ELoopType.Shuffle;
    [Authored] private LevelSetting?[] levelSettings = [];

    private LevelComponent? previousLevelLoaded;
    private LevelComponent? nextLevelLoaded;
    private int totalLevel;

    /// <summary>The number of the current pass over the levels.</summary>
    public int NgNumber
    {
        get => Data.Load($"level_{id}_ng_number", 1);
        set => Data.Save($"level_{id}_ng_number", value);
    }

    private IEnumerable<LevelSetting> Settings => levelSettings.OfType<LevelSetting>();

    public async Task<LevelComponent> LoadLevel(int currentLevelIndex)
    {
        var (setting, number) = Locate(currentLevelIndex);
        await Wait.NextFrame();
        var template = Assets.Load<LevelComponent>(string.Format(CultureInfo.InvariantCulture, setting.Schema, number));
        template.Init(number, currentLevelIndex);
        // Shifted only after the load has succeeded, so a failed load leaves both templates as
        // they were.
        previousLevelLoaded = nextLevelLoaded ?? previousLevelLoaded;
        return nextLevelLoaded = template;
    }

    public LevelComponent? GetNextLevel() => nextLevelLoaded;

    public LevelComponent? GetPreviousLevel() => previousLevelLoaded;

    /// <summary>Draws new orders when the index has reached the next pass, and reads the saved ones otherwise.</summary>
    public void CheckCacheLevel(int currentLevelIndex)
    {
        // With 10 levels and NgNumber 1, index 10 draws new orders and raises NgNumber to 2;
        // indexes 11 to 19 then read them back. One call advances a single pass, even if the index
        // skipped several.
        var isNewPass = currentLevelIndex >= totalLevel * NgNumber;
        foreach (var setting in Settings)
        {
            if (isNewPass)
            {
                MakeCacheLevel(setting);
            }
            else
            {
                setting.CacheLevels = Data.Load<List<int>?>(CacheKey(setting));
            }
        }

        if (isNewPass)
        {
            NgNumber++;
        }
    }

    public void MakeCacheLevel(LevelSetting levelSetting)
    {
        // Holds positions from 0. With 4 levels and an entry of source 2, replace 0, it is 0, 1,
        // 0, 3 before shuffling.
        List<int> order = [];
        for (var position = 0; position < levelSetting.TotalLevel; position++)
        {
            // A position without an entry gets the default one back, 0 for 0, which for position 0 is no change either.
            var stand = L.FirstOrDefault(levelSetting.LevelsLoopReplace, each => each.source == position);
            order.Add(stand.source == position ? stand.replace : position);
        }

        C.Shuffle(order);
        levelSetting.CacheLevels = order;
        Data.Save(CacheKey(levelSetting), order);
    }

    public string? TypeOfIndex(int segmentIndex) => typeMappingOfSegment[segmentIndex];

    public int CountOfTypeInSegment(string? type) => typeMappingOfSegment.Count(each => each == type);

    public int CountOfTypeBeforeIndexInSegment(int segmentIndex) =>
        typeMappingOfSegment.Take(segmentIndex).Count(each => each == TypeOfIndex(segmentIndex));

    public int IndexInLevelContainer(int indexSegment, int countOfType, int countOfTypeBeforeIndex) =>
        countOfTypeBeforeIndex + (indexSegment * countOfType);

    protected override void OnCreated()
    {
        // A type listed twice, to spread it over the pattern, has its levels summed once here but
        // its slots added each time below. CheckCacheLevel needs this total.
        totalLevel = L.Distinct(Settings, setting => setting.LevelType.Value).Sum(setting => setting.TotalLevel);
        typeMappingOfSegment.AddRange(Settings.SelectMany(setting => Enumerable.Repeat(setting.LevelType.Value, setting.NumberInSegment)));
        CheckCacheLevel(currentLevelIndex.Value);
        eventLoadLevel.OnRaised += LoadLevel;
        eventGetNextLevelLoaded.OnRaised += GetNextLevel;
        eventGetPreviousLevelLoaded.OnRaised += GetPreviousLevel;
    }

    /// <summary>
    /// With the pattern A, A, B and totals A 6 and B 3, index 10 is pass 3, slot 1: position 1 + 3
    /// * 2 = 7, which wraps to 1 and, in sequential mode, gives number 2. Below totalLevel nothing
    /// wraps, so the pattern must not exhaust one type early.
    /// </summary>
    private (LevelSetting Setting, int Number) Locate(int levelIndex)
    {
        var (pass, segmentIndex) = int.DivRem(levelIndex, typeMappingOfSegment.Count);
        var type = TypeOfIndex(segmentIndex);
        var position = IndexInLevelContainer(pass, CountOfTypeInSegment(type), CountOfTypeBeforeIndexInSegment(segmentIndex));
        var setting = L.First(levelSettings, each => each is not null && each.LevelType.Value == type)!;
        if (levelIndex >= totalLevel)
        {
            position %= setting.TotalLevel;
            if (loopType == ELoopType.Shuffle)
            {
                // Must precede the lookup, because this index may open a new pass and need a fresh
                // order.
                CheckCacheLevel(levelIndex);
                position = setting.CacheLevels![position];
            }
        }

        return (setting, position + 1);
    }

    private string CacheKey(LevelSetting setting) => $"level_{id}_{setting.LevelType}_cache";
}
