/*
 * Flies a dragon beside the hero and plays its attack clip at the speed of its stat; each OnAttack
 * creates a breath whose parts stand in a row and turn outwards.
 */
namespace Fletchway;

/// <summary>A dragon, which flies beside the hero and breathes a fan of fire.</summary>
public class DragonItem : PetItem
{
    private DragonData ItemData => (DragonData)Data;

    public override void Initialize(PlayerItemData data)
    {
        base.Initialize(data);
        animatorPlay.Play(animAttack.Name, ItemData.StatAttackSpeed.Value);
    }

    public override void OnUpdate() => Follow();

    public override void OnAttack() => Create(Transform.Position);

    public override List<PlayerItemInstance> Create(Vector3 pos)
    {
        var breath = base.Create(pos);
        for (var i = 0; i < breath.Count; i++)
        {
            // The row is centred on 0, so the middle part flies straight and those at the sides
            // turn away from it.
            breath[i].SetRotation(Quaternion.Euler(0, listPosItem[i].X * ItemData.AngleTilt, 0));
            breath[i].SetFollower(follower);
        }

        return breath;
    }

    public override List<Vector3> UpdateListItemPos(int count) => HasPlacesFor(count) ? listPosItem : listPosItem = Row(count);

    private List<Vector3> Row(int count)
    {
        // Three parts at a Space of 0.5 stand at -0.5, 0 and 0.5; WidthMax squeezes a longer row.
        var width = float.Min(Data.WidthMax, ItemData.Space * (count - 1));
        // A single part would divide by zero.
        var step = count == 1 ? 0 : width / (count - 1);
        return Places(count, i => Vector3.Right * ((step * i) - (width / 2)));
    }
}
