/*
 * Rolls and credits the chest's contents in Initialize, so closing the popup early loses the
 * player nothing. The reveal afterwards only replays what was collected: each Continue lowers
 * rewardCount and shows the reward it points to, then the summary, and the call after that closes
 * the popup. The chest is on show before the first Continue. The coin amount and the card
 * dictionary are shared by the credit, the reveal and the summary, so they must not change in
 * between.
 */
using Engine.UI;
using Lumora.SceneFlow;

namespace Fletchway;

/// <summary>Credits all that a chest holds at once, then reveals it tap by tap: the chest, the coins, each card, and a summary.</summary>
public class ChestOpenUI : GameComponent
{
    /// <summary>
    /// Copies drawn of each card, in the order in which the cards first came up; the reveal finds
    /// them by position.
    /// </summary>
    private readonly OrderedDictionary<CardSkillData, int> dicCardCollect = [];

    [Authored] private SceneObject collectUI = null!;
    [Authored] private CardSkillSourceData cardSource = null!;
    [Authored] private ChestOpenItemUI chestOpenUI = null!;
    [Authored] private ChestOpenItemCoinUI chestCoinOpenUI = null!;
    [Authored] private ChestOpenItemCardUI chestCardOpenUI = null!;
    [Authored] private Label txtReward = null!;
    [Authored] private Phrase strFormatReward = "Reward: {0}";
    [Authored] private SceneObject btnContinue = null!;
    [Authored] private float timeDelayShowButton = 2;
    [Authored] private ChestReceivedUI receivedUI = null!;
    [Authored] private ArchievementMissionData unlockCardArchievementMission = null!;

    private ChestData data = null!;
    private int coinBonus;
    /// <summary>
    /// The rewards still to be revealed, the coins included.
    /// </summary>
    private int rewardCount;
    private bool isShowReceived;
    private Action? actionClose;
    private DelayHandle? delayShowButtonContinue;

    public void Initialize(ChestData data, Action? actionClose)
    {
        (this.data, this.actionClose) = (data, actionClose);
        // Rolled once and kept, so that the amount credited is also the amount shown.
        coinBonus = data.GetCoinBonus();
        isShowReceived = false;
        Collect();
        UpdateUI();
    }

    public void Continue()
    {
        if (isShowReceived)
        {
            actionClose?.Invoke();
            return;
        }

        DelayContinueButton();
        if (rewardCount == 0)
        {
            ShowSummary();
        }
        else
        {
            // Lowered before NextReward, which works from the new value.
            SetRewardCount(rewardCount - 1);
            Reveal(NextReward());
        }
    }

    /// <summary>
    /// Drops a button delay still pending when the popup goes away.
    /// </summary>
    protected override void OnDisabled() => App.CancelDelay(delayShowButtonContinue);

    private void Collect()
    {
        dicCardCollect.Clear();
        UserData.AddCoin(coinBonus);
        unlockCardArchievementMission.Add(data.CardCount);
        for (var i = 0; i < data.CardCount; i++)
        {
            // The drawn index is used as the rarity's enum value; an index that matches no rarity
            // gives null and adds no card.
            if (cardSource.GetCardDataRandom((ECardRarityType)data.GetRandom()) is { } card)
            {
                card.AddCount(1);
                // A repeated card raises its number and keeps its place: draws A, B, A give A 2
                // and B 1, which makes two reveals and not three.
                dicCardCollect[card] = dicCardCollect.GetValueOrDefault(card) + 1;
            }
        }
    }

    private void UpdateUI()
    {
        collectUI.SetActive(true);
        receivedUI.SceneObject.SetActive(false);
        DelayContinueButton();
        chestOpenUI.Initialize(data, 1);
        chestCoinOpenUI.Initialize(coinBonus);
        Reveal(chestOpenUI);
        // One more than the different cards, for the coins; a chest without cards still reveals
        // its coins.
        SetRewardCount(dicCardCollect.Count + 1);
    }

    private ChestOpenItemBaseUI NextReward()
    {
        if (rewardCount == dicCardCollect.Count)
        {
            return chestCoinOpenUI;
        }

        // With two different cards rewardCount starts at 3. The first Continue lowers it to 2, the
        // number of cards, and shows the coins; at 1 the position is 2 - 1 - 1 = 0, and at 0 it is
        // 1. The next Continue finds 0 and shows the summary.
        var (card, copies) = dicCardCollect.GetAt(dicCardCollect.Count - 1 - rewardCount);
        chestCardOpenUI.Initialize(card, copies);
        return chestCardOpenUI;
    }

    // All go off first, so that the sparkles of the card item start again for each card.
    private void Reveal(ChestOpenItemBaseUI item)
    {
        chestOpenUI.SceneObject.SetActive(false);
        chestCoinOpenUI.SceneObject.SetActive(false);
        chestCardOpenUI.SceneObject.SetActive(false);
        item.SceneObject.SetActive(true);
        item.Show();
    }

    private void ShowSummary()
    {
        collectUI.SetActive(false);
        receivedUI.SceneObject.SetActive(true);
        receivedUI.UpdateUI(coinBonus, dicCardCollect);
        // From here on, Continue closes the popup.
        isShowReceived = true;
    }

    private void SetRewardCount(int count)
    {
        rewardCount = count;
        txtReward.Text = strFormatReward.Fill(count);
    }

    private void DelayContinueButton()
    {
        btnContinue.SetActive(false);
        // Without this, a delay left from the previous reveal could bring the button back too
        // early.
        App.CancelDelay(delayShowButtonContinue);
        delayShowButtonContinue = App.Delay(this, timeDelayShowButton, () => btnContinue.SetActive(true));
    }
}
