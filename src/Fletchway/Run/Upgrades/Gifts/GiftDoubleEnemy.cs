using Lumora.Scriptable;

namespace Fletchway;

/// <summary>More stages with a second enemy, and so with a second chest.</summary>
public class GiftDoubleEnemy : GiftUIData
{
    [Authored] private IntVariable doubleEnemyStageCount = null!;
    [Authored] private int doubleEnemyCountUpgrade;
    [Authored] private Phrase desc = "";

    public override bool IsCanShow => true;

    public override string Desc => desc;

    public override void Collect()
    {
        doubleEnemyStageCount.Value += doubleEnemyCountUpgrade;
        base.Collect();
    }
}
