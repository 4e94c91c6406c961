using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The stats, looks and pools of one item in one rarity.</summary>
public abstract class PlayerItemData : DataAsset
{
    public Action<PlayerItemData>? ActionSelect;

    [Authored] protected Phrase desc = "";

    [Authored] private Phrase name = "";
    [Authored] private IntVariable level = null!;

    // The hero's body is an item too, and has neither.
    [Authored] private PlayerStatData? statCount;
    [Authored] private PlayerStatData? statDame;

    private List<PlayerStatData>? playerItemStats;

    [Authored(Key = "kind")] public EPlayerItemEquimentType Type { get; private set; }

    [Authored] public EPlayerItemRarityType Rarity { get; private set; }

    [Authored] public Sprite? IconBig { get; private set; }

    [Authored] public Sprite? IconSmall { get; private set; }

    /// <summary>The widest spread of a volley across the road.</summary>
    [Authored] public float WidthMax { get; private set; } = 3;

    /// <summary>Added to where each projectile starts.</summary>
    [Authored] public Vector3 Offset { get; private set; }

    [Authored] public PlayerItemPool? PlayerItemPool { get; private set; }

    [Authored] public FxPool? FxReflectPool { get; private set; }

    /// <summary>The pool of the pet itself, for items that are pets.</summary>
    [Authored] public PlayerSpawnItemPool? PlayerSpawnItemPool { get; private set; }

    public new string Name => name;

    public virtual string Desc => desc;

    public PlayerStatData StatCount => statCount ?? throw new InvalidOperationException($"'{this}' has no count stat.");

    public PlayerStatData StatDame => statDame ?? throw new InvalidOperationException($"'{this}' has no damage stat.");

    public int Level => level.Value;

    public void SetLevelValue(int level) => this.level.Value = level;

    /// <summary>Works out whatever the item derives from other stats and from cards.</summary>
    public virtual void BeginRun() { }

    /// <summary>Takes away what the run added to the item's stats.</summary>
    public virtual void Reset() => GetStatsView().ForEach(stat => stat.Current.Reset());

    /// <summary>The stats that screens list for this item.</summary>
    public List<PlayerStatData> GetStatsView() => playerItemStats ??= ListStats();

    public virtual PlayerStatData? GetStat(EPlayerStatType type) => GetStatsView().Find(stat => stat.Type == type);

    public void Clear() => ActionSelect = null;

    protected abstract List<PlayerStatData> ListStats();
}
