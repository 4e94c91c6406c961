using Engine.UI;
using Lumora.FrameLoop;

namespace Lumora.SceneFlow;

/// <summary>Shows a balance of the wallet, and counts to each new total in steps, after a delay.</summary>
public abstract class BalanceCounter : GameComponent, IUpdate
{
    [Authored] private Label textCoin = null!;
    [Authored] private float timeDelay = 1.5f;
    [Authored] private float timeOnChangeValue = 1;
    [Authored] private int count = 10;

    // Doubles, since a float can't tell large balances apart.
    private double coinCache;
    private double coinChangeCache;
    private double coinAddByStep;
    private bool isUpdating;
    private float timeDelayUpdate;
    private float timeAddByStep;
    private int countUpdate;

    protected abstract int Balance { get; }

    public void OnNoticeUpdateCoin(int value) => textCoin.SetNumber(value);

    public void OnUpdate()
    {
        if (!isUpdating || (timeDelayUpdate -= Time.Delta) > 0 || (timeAddByStep -= Time.Delta) > 0)
        {
            return;
        }

        if (--countUpdate < 0)
        {
            ShowBalance();
            return;
        }

        timeAddByStep = timeOnChangeValue / count;
        coinCache += coinAddByStep;
        OnNoticeUpdateCoin((int)double.Round(coinCache, 3));
    }

    protected override void OnCreated() => GameLoop.Register(this);

    protected override void OnEnabled() => ShowBalance();

    protected override void OnDestroyed() => GameLoop.Unregister(this);

    /// <summary>A count that is under way jumps to its end first, and the new one follows without the delay.</summary>
    protected void CountTo(int value)
    {
        coinCache = isUpdating ? coinChangeCache : coinCache;
        coinChangeCache = value;
        coinAddByStep = (value - coinCache) / count;
        (timeAddByStep, countUpdate, isUpdating) = (timeOnChangeValue / count, count, true);
    }

    private void ShowBalance()
    {
        (isUpdating, coinCache, timeDelayUpdate, countUpdate) = (false, Balance, timeDelay, count);
        OnNoticeUpdateCoin(Balance);
    }
}
