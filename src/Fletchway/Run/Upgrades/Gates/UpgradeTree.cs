namespace Fletchway;

/// <summary>The top of a tree of weighted draws, which picks a group of stats.</summary>
public abstract class UpgradeTree<T> : ResourcesObject<T>
    where T : UpgradeTree<T>
{
    [Authored] private List<UpgradeUIDataSource> listData = [];
    [Authored] private List<int> listRate = [];

    public UpgradeUIDataSource GetRandom() => listData[Common.GetRandomByRate(listRate)];
}

/// <summary>The upgrades that gates offer.</summary>
public class UpgradeUIDataResource : UpgradeTree<UpgradeUIDataResource>;

/// <summary>The upgrades that the chests of normal enemies offer.</summary>
public class ChestUpgradeUIDataResource : UpgradeTree<ChestUpgradeUIDataResource>;

/// <summary>A group of stats, which picks one of them.</summary>
public class UpgradeUIDataSource : DataAsset
{
    [Authored] private List<StatUpgradeUIDataSource> listUpgradeUIData = [];
    [Authored] private List<int> listRate = [];

    public StatUpgradeUIDataSource GetRandom() => listUpgradeUIData[Common.GetRandomByRate(listRate)];
}

/// <summary>The upgrades of one stat, of which luck favours the larger.</summary>
public class StatUpgradeUIDataSource : DataAsset
{
    [Authored] private List<UpgradeUIData> listData = [];
    [Authored] private RateSource rateSource = null!;

    public UpgradeUIData GetRandom() => listData[rateSource.GetRandom()];
}
