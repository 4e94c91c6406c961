using Engine.Physics;
using Engine.UI;

namespace Fletchway;

/// <summary>A drawn upgrade that stands on the road for the hero to run into.</summary>
public class UpgradeUI : GameComponent
{
    public Action? ActionCollect;

    [Authored] protected TextUI textUI = null!;

    [Authored] private CollisionComponent collision = null!;
    [Authored] private LayerMask mask;

    /// <summary>Shows the stat's picture, where the stat has one.</summary>
    [Authored] private Image? icon;

    /// <summary>This door's own health amount: the health upgrade's asset is shared, and holds only the amount drawn last.</summary>
    private float hpValue = 10;

    public UpgradeUIData Data { get; private set; } = null!;

    /// <summary>The amount on offer here.</summary>
    public float Amount => Data.UpgradeData is UpgradePlayerHealthCountData ? hpValue : Data.UpgradeData.Value;

    public string Desc => Data.Desc;

    public string DescStat => Data.DescByStat;

    public virtual void Initialize(float pos)
    {
        Data = GetData();
        if (Data.UpgradeData is UpgradePlayerHealthCountData health)
        {
            hpValue = health.UpdateValue(pos);
        }

        textUI.UpdateText(DescStat);
        icon?.Sprite = Data.PlayerStatData.Icon;
        collision.ActionTriggerEnter += OnTouched;
        Active();
    }

    public void Clear()
    {
        collision.ActionTriggerEnter -= OnTouched;
        ActionCollect = null;
    }

    public void Active()
    {
        textUI.Show();
        collision.SceneObject.SetActive(true);
    }

    public void Disable() => collision.SceneObject.SetActive(false);

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    protected virtual UpgradeUIData GetData() => UpgradeUIDataResource.Instance.GetRandom().GetRandom().GetRandom();

    protected virtual void Collect()
    {
        (Data.UpgradeData as UpgradePlayerHealthCountData)?.SetValue(hpValue);
        Data.Collect();
        ActionCollect?.Invoke();
        Destroy();
    }

    protected virtual void Destroy() => SceneObject.SetActive(false);

    protected override void OnDisabled() => Clear();

    private void OnTouched(Collider other)
    {
        if (other.OwnerOn<Player>(mask) is { } hero)
        {
            Collect();
            hero.UpgradeStat(Data);
        }
    }
}
