using Lumora.Scriptable;

namespace Fletchway;

/// <summary>An item that travels: it has a speed and a reach, both counted in units of track.</summary>
public abstract class RangedItemData : PlayerItemData
{
    [Authored] private FloatVariable levelUnit = null!;

    [Authored] public PlayerStatData StatRange { get; private set; } = null!;

    [Authored] public PlayerStatData StatSpeed { get; private set; } = null!;

    public float Range => StatRange.Value * levelUnit.Value;

    public float Speed => StatSpeed.Value * levelUnit.Value;

    // Listing the stats reports a missing one while the content loads, not in the middle of a run.
    protected override void OnAuthored() => ListStats();

    protected override List<PlayerStatData> ListStats() => [StatDame, StatCount, StatRange, StatSpeed];
}
