/*
 * Holds the hero's stats and turns outside changes into parts of them. The gain from
 * PlayerUpSpeedRuntime becomes the plus value of the speed, and two cards become the card values
 * of health and damage reduction. Speed and Drag are worked out at each read, so they follow the
 * stat without being stored. The listeners live from OnEnabled to OnDisabled, and Player calls
 * BeginRun before it starts anything else of a run.
 */
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The hero's own body as an item: health, speed, toughness and coins a kill.</summary>
public class PlayerData : PlayerItemData
{
    [Authored] private PlayerUpSpeedRuntime playerUpSpeedRuntime = null!;
    [Authored] private FloatVariable levelUnit = null!;
    [Authored] private float speedToDrag = 4;
    [Authored] private CardSkillData cardStrength = null!;
    [Authored] private CardSkillData cardBulwalk = null!;

    [Authored] public string AttackEventName { get; private set; } = "Attack";

    [Authored] public string AttackParameterName { get; private set; } = "Attack";

    [Authored] public string RunParameterName { get; private set; } = "Run";

    [Authored] public PlayerStatData StatHealtData { get; private set; } = null!;

    [Authored] public PlayerStatData StatSpeedData { get; private set; } = null!;

    [Authored] public PlayerStatData? StatDragSpeedData { get; private set; }

    [Authored] public PlayerStatData StatReduceImpactEnemyDame { get; private set; } = null!;

    [Authored] public PlayerStatData StatCoinPerEnemy { get; private set; } = null!;

    /// <summary>Seconds of safety after a revive.</summary>
    [Authored] public float TimeImmortal { get; private set; } = 1;

    [Authored] public string TextInfinity { get; private set; } = "∞";

    /// <summary>
    /// Scales the stat to world units: a stat of 6 with a levelUnit of 2 gives 12.
    /// </summary>
    public float Speed => StatSpeedData.Value * levelUnit.Value;

    /// <summary>
    /// Follows Speed, so a faster hero also steers faster: a speed of 12 with a speedToDrag of 4
    /// gives 3. speedToDrag must not be zero.
    /// </summary>
    public float Drag => Speed / speedToDrag;

    public override void BeginRun() => playerUpSpeedRuntime.BeginRun();

    /// <summary>
    /// The value is the whole gain so far, worked out anew from the distance, and not a step to add
    /// to the last one.
    /// </summary>
    public void OnChangePlayerUpSpeedRuntime(float value) => StatSpeedData.Current.ChangePlusValue(value);

    /// <summary>
    /// The card counts as a percentage of the base health, so 20 on a base of 500 gives 100.
    /// Reading ValueBase keeps earlier bonuses from being compounded.
    /// </summary>
    public void OnStrengthEquidment(bool isEquid) =>
        StatHealtData.Current.ChangeCardValue(isEquid ? cardStrength.Value * StatHealtData.Current.ValueBase / 100 : 0);

    /// <summary>
    /// Unlike the strength card, this one is passed on as a plain amount, not as a share of the
    /// base.
    /// </summary>
    public void OnBulwalkEquidment(bool isEquid) => StatReduceImpactEnemyDame.Current.ChangeCardValue(isEquid ? cardBulwalk.Value : 0);

    protected override List<PlayerStatData> ListStats() => [StatHealtData, StatSpeedData, StatReduceImpactEnemyDame, StatCoinPerEnemy];

    protected override void OnEnabled()
    {
        playerUpSpeedRuntime.ActionOnChangeValue += OnChangePlayerUpSpeedRuntime;
        // Both card bonuses start from zero before the listeners are added, so that none is
        // carried over from an earlier enabling.
        OnStrengthEquidment(false);
        OnBulwalkEquidment(false);
        cardStrength.ActionEquidment += OnStrengthEquidment;
        cardBulwalk.ActionEquidment += OnBulwalkEquidment;
        Lumora.Data.Restored += OnRestored;
    }

    protected override void OnDisabled()
    {
        playerUpSpeedRuntime.ActionOnChangeValue -= OnChangePlayerUpSpeedRuntime;
        cardStrength.ActionEquidment -= OnStrengthEquidment;
        cardBulwalk.ActionEquidment -= OnBulwalkEquidment;
        Lumora.Data.Restored -= OnRestored;
    }

    /// <summary>A restored backup may hold other cards, or other levels of them, and no card says that it changed.</summary>
    private void OnRestored()
    {
        OnStrengthEquidment(cardStrength.IsEquiment);
        OnBulwalkEquidment(cardBulwalk.IsEquiment);
    }
}
