/*
 * Wires the hero's bow and swords and handles the weapon chosen during a run. The bow has no timer
 * of its own: the attack clip raises an event that leads to OnAttack and AttackAction, so the
 * clip's speed sets the rate of fire. Changes of the attack speed stat are therefore passed on to
 * the animation. InitializeWeapons makes the subscriptions and ClearWeapons takes them back, and
 * both must be kept in step when a handler is added.
 */
using Engine.Particles;
using Lumora.Scriptable;
using Lumora.Sound;
using Lumora.Tracking;

namespace Fletchway;

// The bow, which fires on the attack clip's event, and the swords.
public partial class Player
{
    private const float MultiCastDelay = 0.1f;

    [Authored] private Attack attack = null!;
    [Authored] private ArrowItem arrowItem = null!;
    [Authored] private SwordItem swordItem = null!;
    [Authored] private Transform weaponTransform = null!;
    [Authored] private SceneObject weaponDefault = null!;
    [Authored] private ScriptableEventChoseWeapon eventChoseWeapon = null!;
    [Authored] private SceneObject posGunFire = null!;
    [Authored] private ParticleEmitter fxGunFire = null!;
    [Authored] private AudioComponent gunAttackAudio = null!;
    [Authored] private AudioComponent swordAttackAudio = null!;
    [Authored] private ArchievementMissionData getOverWeaponDamageArchievementMission = null!;
    [Authored] private ArchievementMissionData getOverAbilityCountArchievementMission = null!;
    [Authored] private ArchievementMissionData getOverWeaponAttackSpeedArchievementMission = null!;

    private SceneObject? weaponSelect;
    private Audio? gunFireAudio;
    private DelayHandle? delayMultiCast;

    public WeaponSelectData? WeaponSelectData { get; private set; }

    /// <summary>
    /// Read from arrowItem on each access, so arrowItem must have been initialized with an
    /// ArrowData before this is used.
    /// </summary>
    public ArrowData Bow => (ArrowData)arrowItem.Data;

    public void Attack()
    {
        attack.Play();
        // Applied after Play, so that the clip runs at the bow's current rate.
        attack.UpdateSpeedPerSecond(Bow.StatAttackSpeed.Value, data.AttackParameterName);
    }

    private void InitializeWeapons()
    {
        attack.Initialize();
        attack.RegisterEvent(data.AttackEventName, OnAttack);
        attack.Play();

        // A hero who died and was not revived comes back from the pool with this layer hidden.
        attack.Resume();

        var bow = dataSource.ArrowSource.Select;
        // The level is set before arrowItem receives the bow; with no bow equipped it is 0.
        bow.SetLevelValue(equipmentSource.ArrowSource.ItemSelect?.source.level ?? 0);
        arrowItem.Initialize(bow);
        arrowItem.SetPoolParent(Transform.Parent);

        // Subscribed before Initialize, so that a create request raised during it is handled.
        swordItem.ActionCreate += OnCreateSword;
        swordItem.Initialize(dataSource.SwordSource.GetDataDefault());
        swordItem.SetPoolParent(Transform.Parent);
        swordItem.SetFollower(SceneObject);
        swordItem.ActionSwordStartAttack += OnSwordStartAttack;

        // The missions get the starting values by hand, since the handlers added below react only
        // to changes.
        OnChangeSwordCount(swordItem.Data.StatCount.ValueUIFormat);
        OnChangeArrowDame(Bow.Dame);
        getOverWeaponAttackSpeedArchievementMission.CheckOver(Bow.StatAttackSpeed.Value);
        swordItem.Data.StatCount.Current.OnValueChanged += OnChangeSwordCount;
        Bow.StatDame.Current.OnValueChanged += OnChangeArrowDame;
        Bow.StatAttackSpeed.Current.OnValueChanged += OnChangeArrowAttaclSpeed;

        weaponDefault.SetActive(true);
        eventChoseWeapon.Reset();
        eventChoseWeapon.OnRaised += OnChoseWeapon;
    }

    private void ClearWeapons()
    {
        attack.Clear();
        // A second shot may still be waiting and must not fire after the weapons are cleared.
        App.CancelDelay(delayMultiCast);
        eventChoseWeapon.OnRaised -= OnChoseWeapon;
        swordItem.ActionCreate -= OnCreateSword;
        swordItem.ActionSwordStartAttack -= OnSwordStartAttack;
        // Taken off while the items still hold their data, because both the sword's stat and Bow
        // are reached through the items cleared below.
        swordItem.Data.StatCount.Current.OnValueChanged -= OnChangeSwordCount;
        Bow.StatDame.Current.OnValueChanged -= OnChangeArrowDame;
        Bow.StatAttackSpeed.Current.OnValueChanged -= OnChangeArrowAttaclSpeed;
        arrowItem.Clear();
        swordItem.Clear();
        Objects.Destroy(weaponSelect);
        (weaponSelect, WeaponSelectData, gunFireAudio) = (null, null, null);
    }

    private void OnAttack()
    {
        AttackAction();
        // The stat is a chance in 100: at 25, one attack in four on average fires again 0.1
        // seconds later. The delay calls AttackAction, not OnAttack, so the extra shot cannot roll
        // for another.
        if (Common.GetRandomByRate((int)Bow.StatMultiCast.Value, 100))
        {
            delayMultiCast = App.Delay(this, MultiCastDelay, AttackAction);
        }
    }

    private void AttackAction()
    {
        // The clip event or a delayed shot can arrive while the hero is not wired, and then
        // nothing is fired.
        if (!isWired)
        {
            return;
        }

        var muzzle = posGunFire.Transform.Position;
        fxGunFire.Transform.Position = muzzle;
        // Uses the chosen weapon's sound if there is one, and otherwise the component's own.
        gunAttackAudio.Play(gunFireAudio ?? gunAttackAudio.OwnSound);
        fxGunFire.Restart();
        arrowItem.Create(muzzle);
    }

    private void OnChoseWeapon(WeaponSelectData weapon)
    {
        WeaponSelectData = weapon;
        weaponDefault.SetActive(false);
        // Removes the model of an earlier choice, so that the hero does not hold two weapons.
        Objects.Destroy(weaponSelect);
        weaponSelect = Objects.Copy(weapon.WeaponTemplate, weaponTransform);
        weaponSelect.Transform.Position = weaponTransform.Position;
        Analytics.LogEvent("weapon_{0}_is_sellected".Fill(weapon.Name));
        if (weapon.AnimationClipAttack is { } attackClip)
        {
            // Clips, sound and pool are optional, and a weapon without one leaves the current
            // setting in place. A new attack clip has to be started again and given the bow's
            // speed, which Attack does.
            attack.SetAnimation(attackClip);
            Attack();
        }

        if (weapon.AnimationClipDie is { } dieClip)
        {
            die.SetAnimation(dieClip);
        }

        gunFireAudio = weapon.WeaponFireAudio ?? gunFireAudio;
        if (weapon.WeaponPool is { } pool)
        {
            arrowItem.SetPool(pool, Transform.Parent);
        }
    }

    private void OnCreateSword()
    {
        // The sword's request can come after death, when no new swords should appear around the
        // hero.
        if (!IsDie)
        {
            swordItem.Create(Transform.Position);
        }
    }

    private void OnSwordStartAttack() => swordAttackAudio.Play();

    private void OnChangeSwordCount(float value) => getOverAbilityCountArchievementMission.CheckOver(value);

    private void OnChangeArrowDame(float value) => getOverWeaponDamageArchievementMission.CheckOver(value);

    private void OnChangeArrowAttaclSpeed(float value)
    {
        getOverWeaponAttackSpeedArchievementMission.CheckOver(value);
        // Keeps the running clip, and with it the rate of fire, at the new stat value.
        attack.UpdateSpeedPerSecond(value, data.AttackParameterName);
    }
}
