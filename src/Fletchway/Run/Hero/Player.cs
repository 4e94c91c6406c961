/*
 * Drives the hero through one run: Initialize wires his data, weapons, movement and listeners,
 * Play starts him, and Clear undoes that wiring. Once registered with GameLoop, OnUpdate keeps one
 * target in enemy, casting a box ahead when there is none and dropping a target that he has
 * passed. The target is handed to the sword and the dogs, and its death pays coins. Speed changes
 * reach the legs, the movement and the drag through one listener. Initialize must come before
 * Play, and Clear before the next Initialize, or the speed listener would be added twice.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Lumora.FrameLoop;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Fletchway;

/// <summary>The hero of a run: he runs and shoots by himself, picks his target, and reports his win or his death.</summary>
public partial class Player : GameComponent, IObject, IUpdate, IReflecter
{
    private const float FirstSearchDelay = 0.25f;

    [Authored] private PlayerData data = null!;
    [Authored] private Run run = null!;
    [Authored] private AnimationClip animStand = null!;
    [Authored] private PlayerMovement movement = null!;
    [Authored] private PlayerDrag drag = null!;
    [Authored] private FloatVariable levelPlayerCoin = null!;
    [Authored] private LayerMask layerCheck;
    [Authored] private Vector3 boxSizeCheck = new(8, 5, 1);
    [Authored] private float distaneCheck = 500;
    [Authored] private StatUpdateUI statUpdateUI = null!;
    [Authored] private StatUpdateUI hpUpdateUI = null!;
    [Authored] private StatUpdateUI collectCoinUI = null!;
    [Authored] private ParticleEmitter fxUpgrade = null!;
    [Authored] private AudioComponent playerUpgradeAudio = null!;

    private PlayerEquipmentSource equipmentSource = null!;
    private PlayerDataSource dataSource = null!;
    private DelayHandle? delayFirstSearch;
    private bool isWired;
    private bool isAttackingBoss;
    private Enemy? enemy;

    [Authored] public ScriptableEventNoParam WinEvent { get; private set; } = null!;

    /// <summary>Raised at a death that a revive may undo.</summary>
    [Authored] public ScriptableEventNoParam DieEvent { get; private set; } = null!;

    public PlayerData Data => data;

    public bool IsCrit => false;

    private Vector3 Overhead => Transform.Position + Transform.Up;

    public void Initialize()
    {
        isWired = true;
        equipmentSource = PlayerEquipmentResource.Source;
        dataSource = PlayerDataResource.Source;
        data.BeginRun();
        InitializePets();
        run.Initialize();
        run.Play();
        InitializeWeapons();
        movement.Initialize();
        drag.Initialize();
        // Watches the Current part of the stat, the same part that PlayerData changes when the
        // level speeds him up.
        data.StatSpeedData.Current.OnValueChanged += OnSpeedChange;
        InitializeHealth();
        statUpdateUI.SetParent(Transform);
        hpUpdateUI.SetParent(Transform);
        collectCoinUI.SetParent(Transform);
        WinEvent.Reset();
        DieEvent.Reset();
        enemy = null;
    }

    public void Play()
    {
        // The search for targets starts a quarter of a second late, while movement and drag run at
        // once. The handle is kept because Clear may come before the delay ends.
        delayFirstSearch = App.Delay(this, FirstSearchDelay, () => GameLoop.Register(this));
        textUI.Show();
        movement.Play(data.Speed);
        drag.Play(data.Drag);
        Attack();
        UpdateCardSkill();
    }

    /// <summary>Undoes all that the run added. A second call does nothing.</summary>
    public void Clear()
    {
        if (!isWired)
        {
            return;
        }

        // Lowering isWired first makes a nested call return at once. Lowering isAttackingBoss lets
        // the next run begin with running legs.
        isWired = isAttackingBoss = false;
        // Both steps are needed: before the delay ends there is a pending registration to cancel,
        // and afterwards a live one to remove.
        App.CancelDelay(delayFirstSearch);
        GameLoop.Unregister(this);
        // Removed before data.Reset, so that resetting the stats cannot reach the movement and the
        // drag through OnSpeedChange.
        data.StatSpeedData.Current.OnValueChanged -= OnSpeedChange;
        run.Clear();
        ClearHealth();
        ClearCardSkills();
        ClearWeapons();
        ClearPets();
        data.Reset();
        movement.Clear();
        drag.Clear();
        statUpdateUI.Clear();
        hpUpdateUI.Clear();
        collectCoinUI.Clear();
    }

    public void End() => Clear();

    public void OnWin() => Clear();

    public void Win()
    {
        // Clearing comes first, so listeners of WinEvent find the run already taken down, and one
        // that calls OnWin or End is stopped by the guard in Clear.
        Clear();
        WinEvent.Raise();
    }

    /// <summary>Stops before the final boss; the shooting goes on.</summary>
    public void AttackBoss()
    {
        // Must be set before MoveLegs, which picks the standing clip by it. The drag is not paused
        // here, so he can still be steered.
        isAttackingBoss = true;
        movement.Pause();
        MoveLegs();
    }

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    /// <summary>Shows and sounds an upgrade that was just taken.</summary>
    public void UpgradeStat(UpgradeUIData upgrade)
    {
        playerUpgradeAudio.Play();
        fxUpgrade.Restart();
        statUpdateUI.Create(Overhead, upgrade.DescByStat);
    }

    public void OnUpdate()
    {
        if (!enemy.IsAlive())
        {
            SearchTarget();
        }
        else if (!enemy.IsDie && enemy.Transform.Position.Z < Transform.Position.Z)
        {
            // With the hero at Z 20, an enemy at 19.5 is let go and the next update searches
            // again. A dying one is left to OnEnemyTargetDie.
            enemy = null;
        }
    }

    private void MoveLegs()
    {
        if (isAttackingBoss)
        {
            run.Play(animStand.Name);
        }
        else
        {
            run.Play();
        }
    }

    private void SearchTarget()
    {
        var found = PhysicsWorld.CastBox(Transform.Position, boxSizeCheck, Transform.Forward, out var hit, distaneCheck, layerCheck)
            ? hit.Collider.GetComponentAbove<Enemy>()
            : null;
        if (found == enemy)
        {
            return;
        }

        swordItem.SetTarget(found);
        // A dying enemy is passed to the sword but not kept as the target, so the search goes on
        // in the next update.
        if (found is { IsDie: false })
        {
            enemy = found;

            // One that walked past and is found again must still pay only once.
            found.ActionDie -= OnEnemyTargetDie;
            // The listener stays on an enemy that was dropped, so one killed after he has passed
            // it still pays.
            found.ActionDie += OnEnemyTargetDie;
            foreach (var dog in listDogItem)
            {
                dog.SetTarget(found.SceneObject);
            }
        }
    }

    private void OnEnemyTargetDie()
    {
        // The rates multiply: 3 coins a kill with rates of 1.5 and 2 add 9.
        levelPlayerCoin.Value += data.StatCoinPerEnemy.Value * rateCoinCardBounty * rateCoinCardDoubleEnemy;
        enemy = null;
    }

    private void OnSpeedChange(float value)
    {
        // The legs take the stat as it is, whereas movement and drag take values that PlayerData
        // has scaled by levelUnit.
        run.UpdateSpeedPerSecond(value, data.RunParameterName);
        movement.UpdateSpeed(data.Speed);
        drag.UpdateSpeed(data.Drag);
    }
}
