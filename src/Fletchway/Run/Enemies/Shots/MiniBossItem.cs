/*
 * Centres a row of shots on the firing point, then yaws each by its sideways offset.
 */
namespace Fletchway;

/// <summary>Fires shots side by side, turned apart like a fan.</summary>
public class MiniBossItem : EnemyItem
{
    [Authored] private float space = 1;
    [Authored] private float angleTilt = 30;

    /// <summary>
    /// Three shots with space 1 stand at -1, 0 and 1, which angleTilt 30 turns by -30, 0 and 30
    /// degrees.
    /// </summary>
    public override List<Vector3> UpdateListItemPos(int count) => Pattern(count, i => Vector3.Right * (space * (i - ((count - 1) / 2f))));

    public override List<EnemyItemInstance> Create(Vector3 pos)
    {
        var volley = base.Create(pos);
        for (var i = 0; i < volley.Count; i++)
        {
            volley[i].SetRotation(Quaternion.Euler(0, listPosItem[i].X * angleTilt, 0));
        }

        return volley;
    }
}
