/*
 * Holds the bow's stats and keeps its damage in step with them: speed and StatSpeedToDame feed the
 * plus part of StatDame, StatDameRate feeds its rate part, and the super card its card part.
 * OnEnabled pushes the starting values and then subscribes to the stats, the cards and the restore
 * of data; OnDisabled takes each subscription back. The two timed cards go through Boost, whose
 * delay handles are kept so that EndTimedCards can cut them short.
 */
namespace Fletchway;

/// <summary>The bow's stats, and how speed, the damage rate and four cards shape its damage.</summary>
public class ArrowData : RangedItemData
{
    public Action? ActionUseRapdFire;
    public Action? ActionEndRapdFire;

    [Authored] private CardSkillData cardCriticalChance = null!;
    [Authored] private CardSkillData cardCriticalFator = null!;
    [Authored] private CardSkillData cardRapidFire = null!;
    [Authored] private CardSkillData cardSuper = null!;

    private DelayHandle? delayRapidFireTime;
    private DelayHandle? delaySuperTime;

    [Authored] public PlayerStatData StatAttackSpeed { get; private set; } = null!;

    [Authored] public PlayerStatData StatLifeSteal { get; private set; } = null!;

    [Authored] public PlayerStatData StatSpeedToDame { get; private set; } = null!;

    [Authored] public PlayerStatData StatCritChance { get; private set; } = null!;

    [Authored] public PlayerStatData StatCritDame { get; private set; } = null!;

    [Authored] public PlayerStatData StatThrowCount { get; private set; } = null!;

    [Authored] public PlayerStatData StatThrowDame { get; private set; } = null!;

    [Authored] public PlayerStatData StatDameRate { get; private set; } = null!;

    [Authored] public PlayerStatData StatMultiCast { get; private set; } = null!;

    [Authored] public PlayerStatData StatExplosion { get; private set; } = null!;

    [Authored] public float AngleTilt { get; private set; } = 5;

    /// <summary>The radius of the ring on which a volley starts.</summary>
    [Authored] public float Space { get; private set; } = 0.25f;

    public float Dame => StatDame.Value;

    /// <summary>A new draw at each reading.</summary>
    public bool IsCrit => Common.GetRandomByRate((int)StatCritChance.Value, 100);

    /// <summary>
    /// The stat is a percentage: 5 with a hit of 40 gives 2. The amount is only returned, and
    /// healing is up to the caller.
    /// </summary>
    public float LifeStealCount(float dame) => StatLifeSteal.Value * dame / 100;

    /// <summary>
    /// The handlers run only when a stat changes, so the derived parts are worked out again from
    /// the current values.
    /// </summary>
    public override void BeginRun() => DeriveDame();

    public override void Reset()
    {
        base.Reset();
        // StatDameRate is not among the stats that ListStats adds, so it is reset by name.
        StatDameRate.Current.Reset();
        EndTimedCards();
    }

    /// <summary>
    /// The plus part is speed times StatSpeedToDame as a percentage: speed 20 at 50 gives 10.
    /// OnChangeSpeedToDame works out the same product when the other factor changes, so the two
    /// formulas must stay alike.
    /// </summary>
    public void OnChangeSpeed(float value) => StatDame.Current.ChangePlusValue(StatSpeedToDame.Value * value / 100);

    public void OnChangeSpeedToDame(float value) => StatDame.Current.ChangePlusValue(StatSpeed.Value * value / 100);

    /// <summary>
    /// Turns a percentage into a factor, so 150 becomes 1.5.
    /// </summary>
    public void OnChangeDameRate(float value) => StatDame.Current.ChangeRateValue(value / 100);

    /// <summary>
    /// Taking the card off passes 0, which removes its share and leaves the other parts of the stat
    /// alone.
    /// </summary>
    public void OnCriticalChangeEquidment(bool isEquid) => StatCritChance.Current.ChangeCardValue(isEquid ? cardCriticalChance.Value : 0);

    public void OnCriticalFatorEquidment(bool isEquid) => StatCritDame.Current.ChangeCardValue(isEquid ? cardCriticalFator.Value : 0);

    public void OnRapidFireActive()
    {
        ActionUseRapdFire?.Invoke();
        delayRapidFireTime = Boost(StatAttackSpeed.Current, cardRapidFire, () => ActionEndRapdFire?.Invoke());
    }

    public void OnSuperActive() => delaySuperTime = Boost(StatDame.Current, cardSuper, null);

    protected override List<PlayerStatData> ListStats() =>
    [
        .. base.ListStats(), StatAttackSpeed, StatLifeSteal, StatSpeedToDame, StatCritChance, StatCritDame,
        StatThrowCount, StatThrowDame, StatMultiCast, StatExplosion,
    ];

    protected override void OnEnabled()
    {
        // Values that were set before the subscriptions below raise no event here, so they are
        // applied once by hand.
        DeriveDame();
        StatSpeed.Current.OnValueChanged += OnChangeSpeed;
        StatSpeedToDame.Current.OnValueChanged += OnChangeSpeedToDame;
        StatDameRate.Current.OnValueChanged += OnChangeDameRate;
        // Both critical cards count as not worn at first; their equip events or OnRestored bring
        // the bonus in.
        OnCriticalChangeEquidment(false);
        OnCriticalFatorEquidment(false);
        EndTimedCards();
        cardCriticalChance.ActionEquidment += OnCriticalChangeEquidment;
        cardCriticalFator.ActionEquidment += OnCriticalFatorEquidment;
        cardRapidFire.ActionActive += OnRapidFireActive;
        cardSuper.ActionActive += OnSuperActive;
        Data.Restored += OnRestored;
    }

    protected override void OnDisabled()
    {
        StatSpeed.Current.OnValueChanged -= OnChangeSpeed;
        StatSpeedToDame.Current.OnValueChanged -= OnChangeSpeedToDame;
        StatDameRate.Current.OnValueChanged -= OnChangeDameRate;
        cardCriticalChance.ActionEquidment -= OnCriticalChangeEquidment;
        cardCriticalFator.ActionEquidment -= OnCriticalFatorEquidment;
        cardRapidFire.ActionActive -= OnRapidFireActive;
        cardSuper.ActionActive -= OnSuperActive;
        Data.Restored -= OnRestored;
        EndTimedCards();
    }

    /// <summary>
    /// The bonus is a share of the stat's value at the moment of use: a card of 50 on a stat of 40
    /// gives 20. It stays at that amount for card.Time even if the stat changes meanwhile, and
    /// ended runs after the bonus is gone.
    /// </summary>
    private static DelayHandle Boost(StatData stat, CardSkillData card, Action? ended)
    {
        stat.ChangeCardValue(card.Value / 100 * stat.Value);
        return App.Delay(card.Time, () =>
        {
            stat.ResetCardValue();
            ended?.Invoke();
        });
    }

    /// <summary>A restored backup may hold other cards, or other levels of them, and no card says that it changed.</summary>
    private void OnRestored()
    {
        OnCriticalChangeEquidment(cardCriticalChance.IsEquiment);
        OnCriticalFatorEquidment(cardCriticalFator.IsEquiment);
    }

    private void DeriveDame()
    {
        OnChangeSpeed(StatSpeed.Value);
        OnChangeDameRate(StatDameRate.Value);
    }

    /// <summary>
    /// Cancelling alone would leave a bonus in place, because its removal sits in the delayed
    /// callback, so the card parts are reset here as well. The handles are null until a card is
    /// first used.
    /// </summary>
    private void EndTimedCards()
    {
        delayRapidFireTime?.Cancel();
        delaySuperTime?.Cancel();
        StatAttackSpeed.Current.ResetCardValue();
        StatDame.Current.ResetCardValue();
    }
}
