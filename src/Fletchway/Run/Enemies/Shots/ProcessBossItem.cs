namespace Fletchway;

/// <summary>Fires shots one behind the other.</summary>
public class ProcessBossItem : EnemyItem
{
    [Authored] private float space = 1;

    public override List<Vector3> UpdateListItemPos(int count) => Pattern(count, i => Vector3.Forward * (space * i));
}
