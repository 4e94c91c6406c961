/*
 * Carries an enemy from enabling to death. OnEnabled runs Initialize, which binds DameTaken and
 * the explosion to their handlers, and OnDisabled runs Clear, which unbinds them. Hits, reflected
 * damage and explosions all end in OnTakeDame, which lowers hp, shows the number, charges the
 * explosion and goes on to TakeDame or Die. The target is dropped on enabling, and the listeners
 * of ActionDie and ActionReward on disabling, so both must be set again for each new use.
 */
using Engine.Rendering;
using Lumora.Sound;

namespace Fletchway;

/// <summary>An opponent: hit points over its head, a receiver for the hero's shots, and a reward when it falls.</summary>
public class Enemy : GameComponent, IObject, IDamer, IReflecter
{
    private const float NumberScatter = 0.5f;
    private const float CoinHeight = 0.5f;

    public Action? ActionDie;
    public Action<SceneObject, Vector3>? ActionReward;

    [Authored] protected float hp = 10;

    protected SceneObject? target;

    [Authored] private SceneObject collisionCheck = null!;
    [Authored] private TextUI textUI = null!;
    [Authored] private StatUpdateUI statUpdateHpUI = null!;
    [Authored] private StatUpdateUI takeDameCritUI = null!;
    [Authored] private AudioComponent hurtAudio = null!;
    [Authored] private AudioComponent? audioDie;
    [Authored] private Explosion explosion = null!;
    [Authored] private float flashTime = 0.1f;
    [Authored] private int flashCount = 1;
    [Authored] private float delayTakeDameTime = 0.1f;
    [Authored] private List<MeshRenderer> listMeshRenderer = [];
    [Authored] private Material matFlash = null!;

    private bool isTakingDame;
    private DelayHandle? takeDameDelay;
    /// <summary>
    /// Kept so that one delegate serves every hit.
    /// </summary>
    private Action? endTakingDame;
    private bool isCulled;

    [Authored] public DameTaken DameTaken { get; private set; } = null!;

    /// <summary>The chest that it drops; without one it gives no coin either.</summary>
    [Authored] public SceneObject? Reward { get; private set; }

    public bool IsDie { get; private set; }

    public float HP => hp;

    /// <summary>The damage of its shots or blows.</summary>
    public float DameFire { get; private set; }

    /// <summary>Running into an enemy costs what is left of it.</summary>
    public virtual float Dame => hp;

    public virtual bool IsCrit => false;

    public virtual float ReflectDame => 0;

    private HitFlash HitFlash => field ??= new HitFlash(this, listMeshRenderer, matFlash);

    public virtual void Initialize()
    {
        (IsDie, isCulled, target, isTakingDame) = (false, false, null, false);
        // An end left over from an earlier use would clear isTakingDame in the middle of a new
        // flash.
        App.CancelDelay(takeDameDelay);
        textUI.Show();
        DameTaken.Initialize();
        DameTaken.ActionTakeDame += OnTakeDame;
        statUpdateHpUI.SetParent(Transform.Parent);
        takeDameCritUI.SetParent(Transform.Parent);
        Transform.Rotation = Quaternion.Identity;
        explosion.ActionDestroy += OnExplosionDestroy;
        // Needs the meshes in their own materials; Clear restores them before the next enabling.
        HitFlash.Capture();
        collisionCheck.SetActive(true);
    }

    public virtual void Clear()
    {
        DameTaken.ActionTakeDame -= OnTakeDame;
        DameTaken.Clear();
        if (!isCulled)
        {
            statUpdateHpUI.Clear();
            takeDameCritUI.Clear();
        }

        (ActionDie, ActionReward) = (null, null);
        explosion.ActionDestroy -= OnExplosionDestroy;
        DefaultFlash();
    }

    public virtual void SetHP(float hp)
    {
        this.hp = hp;
        UpdateText(hp);
    }

    public virtual void SetDameFire(float dameFire) => DameFire = dameFire;

    public virtual void SetTarget(SceneObject? target) => this.target = target;

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    public void UpdateText(float value) => textUI.UpdateHealth(value);

    public void DefaultFlash() => HitFlash.Cancel();

    public virtual void StartDame() { }

    public virtual void Reflects(float dame) => OnTakeDame(dame, isCrit: false);

    public void OnExplosionDestroy(float dame) => OnTakeDame(dame, isCrit: false);

    public void OnTakeDame(float dame, bool isCrit)
    {
        // Reflects may pass zero, which must neither sound nor show a number.
        if (dame <= 0)
        {
            return;
        }

        hurtAudio.Play();
        hp -= dame;
        UpdateText(hp);
        ShowDameNumber(dame, isCrit);
        // Stack can set the explosion off and so come back into this method before it returns.
        // With hp 10, an arrow of 3 leaves 7; a blast of 8 then leaves -1 and kills, and the outer
        // call finds hp below zero and is stopped by the IsDie check in Die.
        if (DameTaken.Damer is ArrowInstance arrow)
        {
            explosion.Stack(arrow.ArrowData.StatExplosion.Value);
        }

        if (hp <= 0)
        {
            Die();
        }
        else
        {
            TakeDame();
        }
    }

    /// <summary>Flashes, unless it has only just done so.</summary>
    public virtual void TakeDame()
    {
        // With the defaults a hit opens a window of 0.1 + 0.1 = 0.2 s; further hits in it still
        // cost hp but start no new flash.
        if (!isTakingDame)
        {
            isTakingDame = true;
            takeDameDelay = App.Delay(this, delayTakeDameTime + flashTime, endTakingDame ??= EndTakingDame);
            HitFlash.FlashByCount(flashTime, flashCount);
        }
    }

    public virtual void Die()
    {
        if (IsDie)
        {
            return;
        }

        // Set before anything is called, so that a second lethal hit gives no second reward.
        IsDie = true;
        audioDie?.Play();
        DameTaken.Disable();
        if (Reward is not null)
        {
            ActionReward?.Invoke(Reward, Transform.Position);
            PoolConfig.Instance.CreateCoin().Jump(Transform.Position + (Vector3.Up * CoinHeight));
        }

        explosion.Deactive();
        collisionCheck.SetActive(false);
        // Both actions come before Destroy, whose base version switches the enemy off and so lets
        // Clear null them.
        ActionDie?.Invoke();
        Destroy();
    }

    public virtual void Destroy() => SceneObject.SetActive(false);

    /// <summary>Switches it off unnoticed: the floating numbers, whose pool all enemies share, play on.</summary>
    public void Cull()
    {
        // Set first, because switching off runs Clear, which reads it.
        isCulled = true;
        SceneObject.SetActive(false);
    }

    protected override void OnEnabled() => Initialize();

    protected override void OnDisabled() => Clear();

    /// <summary>
    /// False without a living target, and at exactly the given distance.
    /// </summary>
    protected bool IsTargetWithin(float distance) =>
        target.IsAlive() && Vector3.Distance(Transform.Position, target.Transform.Position) < distance;

    /// <summary>For an enemy that only stands for others, and has no parts of its own for content to name.</summary>
    protected void SharePartsOf(Enemy body)
    {
        (collisionCheck, DameTaken, textUI, explosion) = (body.collisionCheck, body.DameTaken, body.textUI, body.explosion);
        (statUpdateHpUI, takeDameCritUI, hurtAudio, matFlash) = (body.statUpdateHpUI, body.takeDameCritUI, body.hurtAudio, body.matFlash);
    }

    private void EndTakingDame() => isTakingDame = false;

    private void ShowDameNumber(float dame, bool isCrit)
    {
        // Rounded up before negating: 2.3 shows as -3, and 0.2 as -1 instead of 0.
        var number = -(long)float.Ceiling(dame);
        var anchor = takeDameCritUI.Transform.Position;
        if (isCrit)
        {
            takeDameCritUI.Create(anchor, number);
            return;
        }

        // Shifts plain numbers by up to 0.5 along two axes, so that quick hits do not cover each
        // other; crits stay at the anchor.
        var scatter = (Vector3.Forward * Rng.Range(-NumberScatter, NumberScatter))
            + (Vector3.Up * Rng.Range(-NumberScatter, NumberScatter));
        // Damer is the last hitter, so reflected and blast damage take its format too; a hitter
        // that is no PlayerItemInstance gets the plain one.
        var format = (DameTaken.Damer as PlayerItemInstance)?.Data.StatDame.StrColorFomat ?? "{0}";
        statUpdateHpUI.Create(anchor + scatter, number, format);
    }
}
