/*
 * Applies an authored amount to the stat it is paired with. Collect fetches the stat's current
 * data and hands three overloads of one method to Apply, which calls the one that fits the runtime
 * type of UpgradeData. The lasting kind rewrites the stat's base value, while the run kind touches
 * only its temp part.
 */
namespace Fletchway;

/// <summary>An upgrade paired with the stat that it changes.</summary>
public abstract class UpgradeUIData : DataAsset
{
    [Authored] public PlayerStatData PlayerStatData { get; private set; } = null!;

    [Authored] public UpgradeData UpgradeData { get; private set; } = null!;

    public string Desc => UpgradeData.Desc;

    public string DescByStat => DescCustom(PlayerStatData.StrColorFomat);

    public EColorType ColorType => PlayerStatData.ColorType;

    public string DescCustom(string colorFormat) => UpgradeData.DescCustom(colorFormat);

    public abstract void Collect();

    private protected void Apply(Action<UpgradeCountData> add, Action<UpgradePercentData> addPercent, Action<UpgradeValueData> set)
    {
        switch (UpgradeData)
        {
            // Derived amounts such as UpgradePlayerHealthCountData land here too. An upgrade of
            // none of the three kinds matches no case and changes nothing.
            case UpgradeCountData count:
                add(count);
                break;
            case UpgradePercentData percent:
                addPercent(percent);
                break;
            case UpgradeValueData value:
                set(value);
                break;
        }
    }
}

/// <summary>An upgrade that lasts.</summary>
public class UpgradeUIOriginData : UpgradeUIData
{
    public override void Collect()
    {
        var stat = PlayerStatData.Current;
        Apply(stat.UpgradeOrigin, stat.UpgradeOrigin, stat.UpgradeOrigin);
    }
}

/// <summary>An upgrade for this run only.</summary>
public class UpgradeUITempData : UpgradeUIData
{
    public override void Collect()
    {
        var stat = PlayerStatData.Current;
        // A percentage is taken of the stat's whole Value, not of its base: 10 percent at a Value
        // of 20 adds 2.
        Apply(stat.UpdateTemp, stat.UpdateTemp, stat.UpdateTemp);
    }
}
