/*
 * Times the volleys of swords and passes the target on to them. When the countdown ends, OnUpdate
 * closes isCanCreate and raises ActionCreate, whose listener is to call Create. The countdown
 * stands still until a sword of that volley sets off and OnSwordMove opens isCanCreate again, so a
 * volley that finds no enemy keeps hovering and no other comes due.
 */
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>Keeps a volley of swords beside the hero; the wait for the next starts when the first of them sets off.</summary>
public class SwordItem : PlayerItem, IUpdate
{
    /// <summary>Told when a volley is due.</summary>
    public Action? ActionCreate;
    public Action? ActionSwordStartAttack;

    private readonly List<SwordInstance> listInstanceCache = [];

    [Authored] private float timeCountDownFirstTime = 1;

    private float timeCountDown = 1;
    private Enemy? target;
    private bool isPause;
    private bool isCanCreate = true;
    private bool isSetActionMove;

    private SwordData ItemData => (SwordData)Data;

    public override void Initialize(PlayerItemData data)
    {
        base.Initialize(data);
        ActionSwordStartAttack = null;
        (isPause, isCanCreate, isSetActionMove, timeCountDown) = (false, true, false, timeCountDownFirstTime);
        data.StatCount.Current.OnValueChanged += OnUpdateCount;
        GameLoop.Register(this);
        listInstanceCache.Clear();
    }

    public override void Clear()
    {
        base.Clear();
        (follower, target) = (null, null);
        Data.StatCount.Current.OnValueChanged -= OnUpdateCount;
        GameLoop.Unregister(this);
    }

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void OnUpdate()
    {
        if (!isPause && isCanCreate && (timeCountDown -= Time.Delta) <= 0)
        {
            isCanCreate = false;
            // Refilled now, but it runs down only once isCanCreate is true again.
            timeCountDown = ItemData.StatCountDown.Value;
            ActionCreate?.Invoke();
        }
    }

    public override List<PlayerItemInstance> Create(Vector3 pos)
    {
        var swords = base.Create(pos);
        isSetActionMove = false;
        foreach (var sword in swords.Cast<SwordInstance>())
        {
            sword.SetFollower(follower);
            // The sword drops this handler in its own Clear, so reused swords do not gather
            // several.
            sword.ActionStartMove += OnSwordMove;
            // SetTarget passes on changes only, so a new sword has to be given the present target
            // here.
            sword.SetTarget(target);
            listInstanceCache.Add(sword);
        }

        return swords;
    }

    public override List<Vector3> UpdateListItemPos(int count)
    {
        // The random places are kept while the count stays the same, so successive volleys hover
        // in the same pattern. A WidthMax of 3 spreads them from -1.5 to 1.5 across.
        if (!HasPlacesFor(count))
        {
            listPosItem = Places(count, _ => new Vector3(
                Rng.Range(-Data.WidthMax / 2, Data.WidthMax / 2),
                Rng.Range(-ItemData.HeightMax / 2, ItemData.HeightMax / 2),
                Rng.Range(ItemData.OffsetMinMax.X, ItemData.OffsetMinMax.Y)));
        }

        return listPosItem;
    }

    public override void ReturnPool(PlayerItemInstance instance)
    {
        base.ReturnPool(instance);
        listInstanceCache.Remove((SwordInstance)instance);
    }

    public void SetTarget(Enemy? target)
    {
        if (this.target != target)
        {
            this.target = target;
            foreach (var sword in listInstanceCache)
            {
                sword.SetTarget(target);
            }
        }
    }

    public void OnSwordMove()
    {
        // Raised for each sword that sets off, whereas the flag below lets only the first one
        // since the last Create restart the countdown.
        ActionSwordStartAttack?.Invoke();
        if (!isSetActionMove)
        {
            isCanCreate = isSetActionMove = true;
        }
    }

    /// <summary>Replaces a hovering volley with one of the new size.</summary>
    public void OnUpdateCount(float value)
    {
        // While isCanCreate is true the wait is already running, and the next volley will read the
        // new count by itself.
        if (!isCanCreate && follower.IsAlive())
        {
            // Works on a copy, because each Destroy leads to ReturnPool, which removes the sword
            // from the list.
            Array.ForEach([.. listInstanceCache], sword => sword.Destroy());
            Create(follower.Transform.Position);
        }
    }
}
