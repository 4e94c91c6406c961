/*
 * Raises a shared stage count by a fixed step at each taking, before the base counts the taking
 * and notifies listeners.
 */
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>More second enemies on the stages ahead, and so more chests.</summary>
public class GiftDoubleEnemy : GiftUIData
{
    [Authored] private IntVariable doubleEnemyStageCount = null!;
    [Authored] private int doubleEnemyCountUpgrade;
    [Authored] private Phrase desc = "";

    public override bool IsCanShow => true;

    public override string Desc => desc.Fill(doubleEnemyCountUpgrade);

    /// <summary>
    /// A step of 2 taken 3 times shows 6.
    /// </summary>
    public override string DescTaken => desc.Fill(doubleEnemyCountUpgrade * ColectCount);

    public override void Collect()
    {
        doubleEnemyStageCount.Value += doubleEnemyCountUpgrade;
        base.Collect();
    }
}
