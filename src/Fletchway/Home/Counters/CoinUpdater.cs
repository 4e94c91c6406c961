/*
 * Feeds the base counter from the wallet's coin event and turns each drop in the balance into
 * mission progress. The handler stays subscribed from creation to destruction.
 */
using Fletchway;

namespace Lumora.SceneFlow;

/// <summary>The coin counter. Only one live counter may carry the spending missions, or each spend counts twice.</summary>
public class CoinUpdater : BalanceCounter
{
    [Authored] private DailyMissionData? coinSpendMission;
    [Authored] private ArchievementMissionData? coinSpendArchievementMission;

    private int coinChange;

    protected override int Balance => UserData.GetCurrentCoin();

    public void OnChangeCoinValue(int value)
    {
        CountTo(value);
        // Going from 500 to 380 gives 120 spent; a gain comes out negative and is skipped. The
        // cast to long keeps the subtraction from overflowing.
        var spent = (long)coinChange - value;
        coinChange = value;
        if (spent > 0)
        {
            coinSpendMission?.Add(int.CreateSaturating(spent));
            coinSpendArchievementMission?.Add(spent);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UserData.ActionChangeCoinValue += OnChangeCoinValue;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The first change is measured against this balance, not against zero.
        coinChange = Balance;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UserData.ActionChangeCoinValue -= OnChangeCoinValue;
    }
}
