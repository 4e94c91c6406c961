/*
 * Counts takings in Level and is offered only while that is below the limit.
 */
namespace Fletchway;

/// <summary>A gift that can be taken so many times.</summary>
public class GiftUILevelData : GiftUIData
{
    [Authored] protected Phrase desc = "";

    [Authored] private int levelMax = 5;

    public int Level { get; private set; }

    public override bool IsCanShow => Level < levelMax;

    public override string Desc => desc;

    public override void Collect()
    {
        // Raised before the base notifies listeners, so they see the new level.
        Level++;
        base.Collect();
    }

    public override void Reset()
    {
        base.Reset();
        Level = 0;
    }
}
