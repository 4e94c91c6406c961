namespace Fletchway;

/// <summary>The stats of a pet, whose description states its damage.</summary>
public abstract class PetData : RangedItemData
{
    [Authored] public PlayerStatData StatAttackSpeed { get; private set; } = null!;

    public override string Desc => desc.Fill(StatDame.Value);

    protected override List<PlayerStatData> ListStats() => [.. base.ListStats(), StatAttackSpeed];
}

/// <summary>The stats of a dog.</summary>
public class DogData : PetData;

/// <summary>The stats of a dragon, whose breath keeps pace with the hero's speed.</summary>
public class DragonData : PetData
{
    [Authored] private PlayerUpSpeedRuntime playerUpSpeedRuntime = null!;
    [Authored] private PlayerStatData playerStatSpeed = null!;

    /// <summary>Degrees of fan for each unit that a projectile starts to the side.</summary>
    [Authored] public float AngleTilt { get; private set; } = 5;

    [Authored] public float Space { get; private set; } = 0.25f;

    public void OnChangePlayerUpSpeedRuntime(float value) => StatSpeed.Current.ChangePlusValue(value);

    public void OnPlayerChangeSpeed(float value) => StatSpeed.Current.ChangeTemp(playerStatSpeed.Current.Temp);

    protected override void OnEnabled()
    {
        playerUpSpeedRuntime.ActionOnChangeValue += OnChangePlayerUpSpeedRuntime;
        playerStatSpeed.Current.OnValueChanged += OnPlayerChangeSpeed;
    }

    protected override void OnDisabled()
    {
        playerUpSpeedRuntime.ActionOnChangeValue -= OnChangePlayerUpSpeedRuntime;
        playerStatSpeed.Current.OnValueChanged -= OnPlayerChangeSpeed;
    }
}
