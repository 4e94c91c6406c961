namespace Fletchway;

/// <summary>The talents of one sub-tab, in the order they are shown.</summary>
public class PlayerStatUpgradeBaseSource : DataAsset
{
    [Authored] public List<PlayerStatUpgradeBaseItemData> ListData { get; private set; } = [];
}
