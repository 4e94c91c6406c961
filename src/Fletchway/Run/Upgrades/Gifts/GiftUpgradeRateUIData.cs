namespace Fletchway;

/// <summary>Luck: it makes gates and chests offer their larger upgrades more often.</summary>
public class GiftUpgradeRateUIData : GiftUILevelData
{
    [Authored] private List<RateSource> listRateSource = [];

    /// <summary>The whole raise after each collection.</summary>
    [Authored] private List<int> listCount = [];
    [Authored] private CardSkillData cardLucky = null!;

    private int cardSkillValue;

    public override bool IsCanShow => Level < listCount.Count;

    public override string Desc => desc.Fill(NextRaise);

    /// <summary>The raise of the last taking, which stands in for the earlier ones.</summary>
    public override string DescTaken => desc.Fill(listCount[int.Clamp(ColectCount - 1, 0, listCount.Count - 1)]);

    private int NextRaise => listCount[int.Min(ColectCount, listCount.Count - 1)];

    public override void BeginRun()
    {
        cardSkillValue = (int)cardLucky.EquippedValue;
        Raise(0);
    }

    public override void Collect()
    {
        Raise(NextRaise);
        base.Collect();
    }

    protected override void OnEnabled() => BeginRun();

    protected override void OnDisabled() => cardSkillValue = 0;

    private void Raise(int count) => listRateSource.ForEach(source => source.UpdateRate(count + cardSkillValue));
}
