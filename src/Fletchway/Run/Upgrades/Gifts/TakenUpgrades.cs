namespace Fletchway;

/// <summary>What the upgrades of a gift have added up to over the times it was taken, a line for each stat.</summary>
public sealed class TakenUpgrades
{
    private readonly List<Taken> taken = [];

    private enum Kind
    {
        Count,
        Percent,
        Set,
    }

    /// <summary>The lines in the order their stats were first raised, each by what it adds to its stat now.</summary>
    public string Desc => string.Join('\n', taken.Select(each => each.Upgrade.UpgradeData.DescOf(float.Round(Added(each), 2))));

    /// <summary>Notes an upgrade as applied, with the amount that it holds now: some work theirs out when they are offered.</summary>
    public void Add(UpgradeUIData upgrade)
    {
        if (KindOf(upgrade.UpgradeData) is not { } kind)
        {
            return;
        }

        // A share is taken of the whole value, and the stat's rate multiplies what it adds once more.
        var amount = kind == Kind.Percent ? upgrade.UpgradeData.Value * RateOf(upgrade) : upgrade.UpgradeData.Value;
        var index = taken.FindIndex(each => each.Upgrade.PlayerStatData == upgrade.PlayerStatData && each.Kind == kind);
        if (index < 0)
        {
            taken.Add(new(upgrade, kind, amount));
            return;
        }

        var before = taken[index].Amount;
        var after = kind switch
        {
            Kind.Count => before + amount,

            // Each share is taken of the value that the earlier ones have already raised.
            Kind.Percent => (((1 + (before / 100)) * (1 + (amount / 100))) - 1) * 100,
            _ => amount,
        };
        taken[index] = taken[index] with { Amount = after };
    }

    public void AddRange(List<UpgradeUIData> upgrades) => upgrades.ForEach(Add);

    public void Clear() => taken.Clear();

    // An addition is multiplied by the stat's rate, so a later rise of the rate raises what the gift has given too.
    private static float Added(Taken each) => each.Kind == Kind.Count ? each.Amount * RateOf(each.Upgrade) : each.Amount;

    private static float RateOf(UpgradeUIData upgrade) => upgrade.PlayerStatData.Current.Rate;

    // In the order in which a stat tells the kinds apart when it applies one, so that the health kinds count as additions.
    private static Kind? KindOf(UpgradeData? upgrade) => upgrade switch
    {
        UpgradeCountData => Kind.Count,
        UpgradePercentData => Kind.Percent,
        UpgradeValueData => Kind.Set,
        _ => null,
    };

    private readonly record struct Taken(UpgradeUIData Upgrade, Kind Kind, float Amount);
}
