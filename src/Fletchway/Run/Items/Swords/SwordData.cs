namespace Fletchway;

/// <summary>The stats of the flying swords, and the box in which a volley hovers.</summary>
public class SwordData : RangedItemData
{
    [Authored] public PlayerStatData StatCountDown { get; private set; } = null!;

    [Authored] public float RotSlerp { get; private set; } = 3;

    [Authored] public float HeightMax { get; private set; } = 1;

    [Authored] public Vector2 OffsetMinMax { get; private set; } = new(-1.5f, 1.5f);

    protected override List<PlayerStatData> ListStats() => [.. base.ListStats(), StatCountDown];
}
