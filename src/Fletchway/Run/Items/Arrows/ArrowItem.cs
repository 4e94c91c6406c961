namespace Fletchway;

/// <summary>The bow: its volleys start on a ring around the muzzle and fan out from it.</summary>
public class ArrowItem : PlayerItem
{
    [Authored] private CardSkillData cardDamageBooster = null!;

    /// <summary>How many of the coming volleys are boosted.</summary>
    private float dameBoosterCount;

    public override void Initialize(PlayerItemData data)
    {
        base.Initialize(data);
        dameBoosterCount = 0;
        cardDamageBooster.ActionActive += OnDameBoosterActive;
    }

    public override void Clear()
    {
        base.Clear();
        cardDamageBooster.ActionActive -= OnDameBoosterActive;
    }

    public override List<PlayerItemInstance> Create(Vector3 pos)
    {
        var arrows = base.Create(pos);
        var isBoosted = dameBoosterCount > 0;
        dameBoosterCount -= isBoosted ? 1 : 0;
        for (var i = 0; i < arrows.Count; i++)
        {
            // From the offsets, not from the positions: far down the track those are too coarse to aim by.
            arrows[i].SetRotation(Quaternion.Facing(listPosItem[i] + Data.Offset));
            if (isBoosted)
            {
                ((ArrowInstance)arrows[i]).ChangeDameBooster(cardDamageBooster.Value / 100 * arrows[i].Dame);
            }
        }

        return arrows;
    }

    public override List<Vector3> UpdateListItemPos(int count) =>
        HasPlacesFor(count) ? listPosItem : listPosItem = GetPoinInCicle(count, ((ArrowData)Data).Space);

    public List<Vector3> GetPoinInCicle(int count, float space) =>
        count == 1 ? [Vector3.Zero] : Places(count, i => Quaternion.AboutAxis(360f / count * i, Vector3.Forward) * Vector3.Up * space);

    private void OnDameBoosterActive() => dameBoosterCount = 1;
}
