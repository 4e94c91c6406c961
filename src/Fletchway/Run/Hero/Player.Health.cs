/*
 * Carries a hit from the receivers to the health stat and on to death or revival. A receiver's
 * event leads to TakdeDame, which lowers the stat; the stat's change event then updates the text
 * and calls Die at zero. After a hit Die raises DieEvent and leaves the hero wired, so that he can
 * still be revived; otherwise it clears him and reports that there is no revive. Revive restores
 * the health held in hpCache and disables the receivers for timeImmortal.
 */
using Engine.Rendering;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Fletchway;

// Damage, healing, death and revival. Health is the value of the health stat, not a field.
public partial class Player
{
    [Authored] private Die die = null!;
    [Authored] private DameTaken dameTakenImpactEnemy = null!;
    [Authored] private DameTaken dameTakenImpactEnemyItem = null!;
    [Authored] private DameTaken dameTakenImpactTrap = null!;
    [Authored] private TextUI textUI = null!;
    [Authored] private ScriptableEvent<float> arrowDameEvent = null!;
    [Authored] private ScriptableEventNoParam eventRevive = null!;
    [Authored] private ScriptableEventNoParam eventNotRevive = null!;
    [Authored] private AudioComponent playerHurtAudio = null!;
    [Authored] private SceneObject immortal = null!;
    [Authored] private List<MeshRenderer> listMeshRenderer = [];
    [Authored] private Material matFlash = null!;
    [Authored] private float flashTime = 0.5f;
    [Authored] private int flashCount = 3;
    [Authored] private ArchievementMissionData getOverHealthArchievementMission = null!;

    /// <summary>The health before the last hit, to which a revive returns.</summary>
    private float hpCache = 100;
    private float timeImmortal = 3;
    /// <summary>
    /// Set by TakdeDame and read by Die to choose between the revivable death and the final one.
    /// </summary>
    private bool isTakeDameEnemy;
    private DelayHandle? delayRevive;

    public bool IsDie { get; private set; }

    /// <summary>The health before the last collision with an enemy, which is what that enemy loses.</summary>
    public float ReflectDame { get; private set; }

    private StatData Health => data.StatHealtData.Current;

    private HitFlash HitFlash => field ??= new HitFlash(this, listMeshRenderer, matFlash);

    /// <summary>
    /// Built on first use and then kept, so that InitializeHealth, ClearHealth and SetImmortal work
    /// on the same three receivers.
    /// </summary>
    private DameTaken[] Receivers => field ??= [dameTakenImpactEnemy, dameTakenImpactEnemyItem, dameTakenImpactTrap];

    public void Default() => HitFlash.Restore();

    public void Flash() => HitFlash.Show();

    public void Die()
    {
        // Health can change again at or below zero, so a repeated call must not raise the death
        // events twice.
        if (IsDie)
        {
            return;
        }

        IsDie = true;
        HitFlash.Cancel();
        if (isTakeDameEnemy)
        {
            DieEvent.Raise();
            return;
        }

        OnDie();
        Clear();
        eventNotRevive.Raise();
    }

    /// <summary>Falls down, even while the game is paused.</summary>
    public void OnDie()
    {
        IsDie = true;
        attack.Pasue();
        die.Play(isUnScaleTime: true);
        // The enemy may be missing or already destroyed, and then there is no flash to reset.
        enemy.OrNull()?.DefaultFlash();
        movement.Pause();
        drag.Pause();
        swordItem.Pause();
    }

    private void InitializeHealth()
    {
        die.Initialize();
        Health.OnValueChanged += OnHealtChange;
        // Checked and shown by hand, because the handler above reacts only to later changes.
        getOverHealthArchievementMission.CheckOver(Health.Value);
        UpdateText(Health.Value);
        Array.ForEach(Receivers, receiver => receiver.Initialize());
        dameTakenImpactEnemy.ActionTakeDame += OnTakeDameEnemy;
        dameTakenImpactEnemyItem.ActionTakeDame += OnTakeDameEnemyItem;
        dameTakenImpactTrap.ActionTakeDame += OnTakeDameTrap;
        arrowDameEvent.OnRaised += OnArrowDame;
        eventRevive.OnRaised += OnRevive;
        eventNotRevive.OnRaised += OnNotRevive;
        immortal.SetActive(false);
        HitFlash.Capture();
        IsDie = false;
    }

    private void ClearHealth()
    {
        Health.OnValueChanged -= OnHealtChange;
        foreach (var receiver in Receivers)
        {
            // Drops the whole handler list, not just the hero's own handlers.
            receiver.ActionTakeDame = null;
            receiver.Clear();
            receiver.Disable();
        }

        arrowDameEvent.OnRaised -= OnArrowDame;
        eventRevive.OnRaised -= OnRevive;
        eventNotRevive.OnRaised -= OnNotRevive;
        // Otherwise the pending end of immortality would switch the receivers back on after they
        // were disabled here.
        App.CancelDelay(delayRevive);
        HitFlash.Cancel();
    }

    private void OnTakeDameEnemy(float dame, bool isCrit)
    {
        // Taken before the damage, and even when the damage is zero, so the enemy loses the health
        // the hero had on impact.
        ReflectDame = Health.Value;
        if (dame > 0 && Health.Value > 0)
        {
            // The stat is a percentage: 40 damage with a reduction of 25 costs 30 health. The
            // shied is not consulted for collisions with enemies.
            TakdeDame(dame * (1 - (data.StatReduceImpactEnemyDame.Value / 100)));
        }
    }

    private void OnTakeDameEnemyItem(float dame, bool isCrit)
    {
        if (Health.Value <= 0)
        {
            return;
        }

        // An active shied absorbs the hit completely, whatever its size, and its card starts to
        // count down.
        if (shied.IsActive)
        {
            cardEnergyShield.CountDownTime();
            shied.Collision();
        }
        else
        {
            TakdeDame(dame);
        }
    }

    private void OnTakeDameTrap(float dame, bool isCrit) => OnTakeDameEnemyItem(dame, isCrit);

    private void TakdeDame(float dame)
    {
        isTakeDameEnemy = true;
        if (isDeathTouchActive)
        {
            return;
        }

        // Must precede the loss: a hit of 50 at 30 health is fatal, and a revive then returns to
        // 30.
        hpCache = Health.Value;
        playerHurtAudio.Play();
        Health.AddTemp(-dame);
        // AddTemp can already have led to Die through OnHealtChange, and a dead hero must not
        // start flashing.
        if (!IsDie)
        {
            HitFlash.FlashByCount(flashTime, flashCount);
        }
    }

    private void OnHealtChange(float value)
    {
        if (isDeathTouchActive)
        {
            return;
        }

        getOverHealthArchievementMission.CheckOver(value);
        UpdateText(value);
        if (value <= 0)
        {
            Die();
        }
    }

    private void UpdateText(float value) => textUI.UpdateHealth(value);

    private void OnArrowDame(float dame)
    {
        if (!IsDie && Bow.LifeStealCount(dame) is > 0 and var heal)
        {
            // Raised along with health, so that a revive keeps what was healed since the last hit.
            hpCache += heal;
            Health.AddTemp(heal);
            // Rounded up for display only: a heal of 0.4 shows as +1 but adds 0.4.
            hpUpdateUI.Create(Overhead, (long)float.Ceiling(heal), "+{0}");
        }
    }

    private void OnRevive() => Revive();

    private void OnNotRevive() => Clear();

    private void Revive()
    {
        // An older timer would end the new immortality early.
        App.CancelDelay(delayRevive);
        SetImmortal(true);
        delayRevive = App.Delay(this, timeImmortal, () => SetImmortal(false));
        // The temporary part is whatever lifts the base to hpCache: base 100 and cache 30 give
        // -70.
        Health.ChangeTemp(hpCache - Health.ValueOrigin);
        MoveLegs();
        attack.Resume();
        // A hero who was fighting the boss stays in place instead of walking on.
        movement.IsPause = isAttackingBoss;
        drag.Resume();
        swordItem.Resume();
        IsDie = false;
    }

    private void SetImmortal(bool isImmortal)
    {
        immortal.SetActive(isImmortal);
        // The receivers are off exactly while the bubble is on, so hits do not reach the health
        // code.
        Array.ForEach(Receivers, isImmortal ? receiver => receiver.Disable() : receiver => receiver.Active());
    }
}
