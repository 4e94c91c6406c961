using Lumora.Scriptable;

namespace Fletchway;

/// <summary>One level of a stat gift: the upgrades that it gives together.</summary>
public class GiftStatLevelUIData : DataAsset, IData
{
    private readonly List<string> descs = [];

    [Authored] public List<UpgradeUIData> ListUpgradeUI { get; private set; } = [];

    public List<string> Descs
    {
        get
        {
            Reset();
            descs.AddRange(ListUpgradeUI.Select(upgrade => upgrade.Desc));
            return descs;
        }
    }

    public void Collect() => ListUpgradeUI.ForEach(upgrade => upgrade.Collect());

    public void Reset() => descs.Clear();
}

/// <summary>A package of upgrades that has levels; past the last, it gives the last again.</summary>
public class GiftStatUIData : GiftUIData
{
    private readonly TakenUpgrades taken = new();

    [Authored] private List<GiftStatLevelUIData> listStatLevelUIData = [];

    public int Level { get; private set; }

    public GiftStatLevelUIData CurrentLevel => listStatLevelUIData[int.Min(Level, listStatLevelUIData.Count - 1)];

    public override bool IsCanShow => true;

    public override string Desc => string.Join('\n', CurrentLevel.Descs);

    /// <summary>Every level taken so far, added up, since each one adds to the last.</summary>
    public override string DescTaken => taken.Desc;

    public override void Collect()
    {
        base.Collect();
        CurrentLevel.Collect();
        taken.AddRange(CurrentLevel.ListUpgradeUI);
        Level++;
    }

    public override void Reset()
    {
        base.Reset();
        Level = 0;
        listStatLevelUIData.ForEach(level => level.Reset());
        taken.Clear();
    }
}

/// <summary>A stat gift that is offered only so many times.</summary>
public class GiftStatUILimitData : GiftStatUIData
{
    [Authored] private int levelMax = 5;

    public override bool IsCanShow => Level < levelMax;
}

/// <summary>A stat gift that also hands the hero a new bow, the first time in a level.</summary>
public class GiftChoseWeponUIData : GiftStatUIData
{
    [Authored] private WeaponSelectData weaponSelectData = null!;
    [Authored] private ScriptableEventChoseWeapon eventChose = null!;

    private bool isChosed;

    public override void Collect()
    {
        base.Collect();
        if (!isChosed)
        {
            isChosed = true;
            eventChose.Raise(weaponSelectData);
        }
    }

    public override void Reset()
    {
        base.Reset();
        isChosed = false;
    }
}

/// <summary>A single upgrade.</summary>
public class GiftStatNormalUIData : GiftUIData
{
    private readonly TakenUpgrades taken = new();

    [Authored] public UpgradeUIData Data { get; private set; } = null!;

    public override bool IsCanShow => true;

    public override string Desc => Data.Desc;

    /// <summary>Every taking added up, each with the amount that it was offered at.</summary>
    public override string DescTaken => taken.Desc;

    public override void Collect()
    {
        base.Collect();
        Data.Collect();
        taken.Add(Data);
    }

    public override void Reset()
    {
        base.Reset();
        taken.Clear();
    }
}
