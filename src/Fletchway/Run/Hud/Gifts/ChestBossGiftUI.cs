/*
 * Runs the gift choice from Show to the player's decision. Show pauses the game and UpdateUI draws
 * different gifts into the slots; rerolls draw again, while taking a gift, or all of them, ends in
 * Hide. IsOpen guards the orders, so that a late press or a late ad has no effect. Decide ends the
 * choice and resumes the game at once, and Vanish clears the board from sight after the exit.
 * Initialize must come before Show, and Clear removes the slot listeners that it added.
 */
using Engine.UI;
using Lumora.Monetization;
using Lumora.Scriptable;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>The choice that a boss chest offers: the game waits while the player takes one gift, rerolls, or takes all for an ad.</summary>
public class ChestBossGiftUI : GameComponent
{
    private readonly List<GiftUIData> listGiftUIData = [];

    [Authored] private SceneObject broad = null!;
    [Authored] private List<ChestBossGiftItemUI> listItem = [];
    [Authored] private IntVariable levelChestBossCount = null!;
    [Authored] private FloatVariable levelPlayerCoin = null!;

    /// <summary>The price of a level's first coin reroll, and the step by which it grows.</summary>
    [Authored] private IntVariable coinRollChesBoss = null!;
    [Authored] private SceneObject groupButton = null!;
    [Authored] private ObjActive btnRollCoin = null!;
    [Authored] private Label txtCoinRoll = null!;
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private ObjActive btnFreeRoll = null!;
    [Authored] private Label txtFreeRoll = null!;
    [Authored] private Phrase strFormatFreeRoll = "Free{0}";
    [Authored] private CardSkillData cardFreeRoll = null!;
    [Authored] private ArchievementMissionData refreshAwardsArchievementMission = null!;
    [Authored] private SceneObject bg = null!;
    [Authored] private AnimationUI enter = null!;
    [Authored] private AnimationUI exit = null!;

    private UIRect broadRect = null!;
    /// <summary>
    /// The price of the next coin reroll. It climbs through the level and starts over in Initialize
    /// and Reset: with a step of 50 it runs 50, 100, 150.
    /// </summary>
    private int coinRoll = 2;
    /// <summary>
    /// Read from the card in Initialize and carried from chest to chest.
    /// </summary>
    private int countFreeRoll;

    /// <summary>Whether the player has yet to choose. The board stays in sight a little longer, and takes no more orders.</summary>
    public bool IsOpen { get; private set; }

    public IReadOnlyList<ChestBossGiftItemUI> Slots => listItem;

    public void Initialize()
    {
        coinRoll = coinRollChesBoss.Value;
        listItem.ForEach(item => item.ActionCollect += OnCollectItem);
        countFreeRoll = (int)cardFreeRoll.EquippedValue;
        broadRect = broad.RequireComponent<UIRect>();
        bg.SetActive(false);
    }

    public void Show()
    {
        // A call while the panel is open draws new gifts, but must not add the coin listener or
        // pause the game a second time.
        if (!IsOpen)
        {
            IsOpen = true;
            levelPlayerCoin.OnValueChanged += OnLevelPlayerCoinChange;
            Game.Pause();
        }

        enter.SetUp(broadRect);
        exit.SetUp(broadRect);
        bg.SetActive(true);
        enter.Show(null);
        UpdateUI();
        // With nothing left to draw there is no choice to make, and the game would stay paused
        // with empty slots.
        if (listGiftUIData.Count == 0)
        {
            Hide();
        }
    }

    public void Reset()
    {
        coinRoll = coinRollChesBoss.Value;
        Hide();
        // Hides the board at once instead of waiting for the exit. When the exit later calls
        // Vanish too, it finds IsOpen still telling the truth.
        Vanish();
    }

    public void Clear() => listItem.ForEach(item => item.ActionCollect -= OnCollectItem);

    public void Roll() => IfOpen(() =>
    {
        Analytics.LogEvent("reroll_by_gold");
        refreshAwardsArchievementMission.Add(1);
        levelPlayerCoin.Value -= coinRoll;
        // Raised after paying and before the redraw, so the button is judged by the new price: 120
        // coins less 50 leave 70, too few for the next 100.
        coinRoll += coinRollChesBoss.Value;
        UpdateUI();
    });

    public void Free() => IfOpen(() =>
    {
        Analytics.LogEvent("reroll_by_free");
        countFreeRoll--;
        UpdateUI();
    });

    public void RollAd() => AfterAd(() =>
    {
        Analytics.LogEvent("reroll_by_ads");
        refreshAwardsArchievementMission.Add(1);
        UpdateUI();
    });

    public void CollectAll() => AfterAd(() =>
    {
        Analytics.LogEvent("take_all_chest_boss");
        // Give and not Collect, because Collect raises ActionCollect, which leads to Hide and
        // empties the slots after the first gift.
        listItem.ForEach(item => item.Give());
        Hide();
    });

    protected override void OnDisabled()
    {
        // The choice must end even when the panel is switched off from outside, or the game would
        // stay paused and the coin listener attached.
        Decide();
        broad.SetActive(false);
    }

    private void IfOpen(Action order)
    {
        if (IsOpen)
        {
            order();
        }
    }

    /// <summary>
    /// Checked twice: before the ad is shown, and again when it completes, since the panel may have
    /// closed meanwhile. In that case the order is dropped.
    /// </summary>
    private void AfterAd(Action order) => IfOpen(() => rewardVariable.Context().Show().OnCompleted(() => IfOpen(order)));

    private void UpdateUI()
    {
        UpdateButtonRoll();
        Draw();
        for (var i = 0; i < listItem.Count; i++)
        {
            // Slots beyond the drawn gifts get null and hide themselves.
            listItem[i].Initialize(listGiftUIData.ElementAtOrDefault(i));
            listItem[i].UpdateUI();
        }
    }

    private void Draw()
    {
        var gifts = GiftUIResources.Instance;
        // The cap lets the loop below end: with 3 slots and 2 drawable gifts, waiting for a third
        // different one would go on forever.
        var count = int.Min(listItem.Count, gifts.DrawableCount);
        listGiftUIData.Clear();
        while (listGiftUIData.Count < count)
        {
            var gift = gifts.GetRandom();
            // A repeat is thrown away and drawn again, so no two slots show the same gift.
            if (listGiftUIData.Contains(gift))
            {
                continue;
            }

            // The health gift depends on the count of boss chests, so it is brought up to date
            // before the slot reads its text.
            if (gift is GiftStatNormalUIData { Data.UpgradeData: ChestUpgradePlayerHealthCountData health })
            {
                health.UpdateValue(levelChestBossCount.Value);
            }

            listGiftUIData.Add(gift);
        }
    }

    private void UpdateButtonRoll()
    {
        // Rerolls are offered when there are more gifts than slots; 3 gifts in 3 slots would come
        // back the same.
        groupButton.SetActive(listItem.Count < GiftUIResources.Instance.Count);
        btnFreeRoll.UpdateUI(countFreeRoll > 0);
        txtFreeRoll.Text = strFormatFreeRoll.Fill(countFreeRoll);
        // The coin button is refreshed once the free rolls are used up, and then lit if the coins
        // cover the price.
        if (countFreeRoll <= 0)
        {
            btnRollCoin.UpdateUI((int)levelPlayerCoin.Value >= coinRoll);
            txtCoinRoll.SetNumber(coinRoll);
        }
    }

    private void Hide() => IfOpen(() =>
    {
        // The game resumes here, while the exit is still playing.
        Decide();
        exit.Show(Vanish);
    });

    private void Decide() => IfOpen(() =>
    {
        // Lowered first, so whatever the later steps set off finds the panel closed, and the game
        // is resumed once for an opening.
        IsOpen = false;
        // An empty slot ignores Collect, so a press during the exit gives nothing.
        listItem.ForEach(item => item.Initialize(null));
        levelPlayerCoin.OnValueChanged -= OnLevelPlayerCoinChange;
        Game.UnPause();
    });

    private void Vanish()
    {
        // Another chest may have opened the panel again during the exit.
        bg.SetActive(IsOpen);
        broad.SetActive(IsOpen);
    }

    private void OnCollectItem() => Hide();

    private void OnLevelPlayerCoinChange(float coins) => UpdateButtonRoll();
}
