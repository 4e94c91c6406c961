/*
 * Keeps one item for each slot that can exist, in slot order, so an item's index is also its
 * slot's index. Initialize ties the strip to the slot source and builds the items, and UpdateUI
 * then decides which of them show. A purchase raises the saved count and redraws the strip, while
 * a card change redraws only the item of that slot.
 */
using Engine.UI;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>The strip of card slots: the open ones, and the next one to buy.</summary>
public class ActiveSkillUI : GameComponent
{
    private readonly List<ActiveSkillItemUI> listItem = [];

    [Authored] private Transform content = null!;
    [Authored] private ActiveSkillItemUI template = null!;
    [Authored] private ActiveSkillSource source = null!;
    [Authored] private Label txtCount = null!;

    private SkillEquidmentSource? equidmentSource;

    private SkillEquidmentSource Slots => equidmentSource ?? throw new InvalidOperationException("The slot strip is not initialised.");

    public void Initialize(SkillEquidmentSource equidmentSource)
    {
        // Drops the earlier subscription, so that calling Initialize again does not leave two
        // handlers.
        Clear();
        this.equidmentSource = equidmentSource;
        equidmentSource.ActionChangeData += OnEquidmentChagneData;
        DefaultUI();
    }

    public void DefaultUI()
    {
        // Items are rebuilt only when the maximum has changed; otherwise they stay, and UpdateUI
        // refreshes their cards.
        if (listItem.Count == Slots.CountMax)
        {
            return;
        }

        content.RemoveAllChildren();
        listItem.Clear();
        for (var i = 0; i < Slots.CountMax; i++)
        {
            var item = Objects.Copy(template, content);
            item.ActionBuy += OnBuyItem;
            item.Initialize(source.GetData(i), Slots.GetData(i));
            listItem.Add(item);
        }
    }

    public void UpdateUI()
    {
        UpdateCount();
        var open = Slots.Count;
        for (var i = 0; i < listItem.Count; i++)
        {
            // With 2 of 5 slots open, items 0 and 1 are open, item 2 is for sale, and 3 and 4 are
            // hidden. With all 5 open, no index equals the count and nothing is for sale.
            listItem[i].SceneObject.SetActive(i <= open);
            if (i <= open)
            {
                // A restored backup changes the slots without a word.
                listItem[i].UpdateCard(Slots.GetData(i));
                listItem[i].UpdateUI(i < open);
            }
        }
    }

    public void UpdateCount() => txtCount.Text = "{0}/{1}".Fill(Slots.Count, Slots.CountMax);

    public void OnBuyItem()
    {
        Slots.AddCount(1);
        // Logged after the count has risen, so buying the second slot reports 2.
        Analytics.LogEvent("card_skill_slot_{0}_is_unlocked".Fill(Slots.Count));
        UpdateUI();
    }

    public void OnEquidmentChagneData(int index) => listItem[index].UpdateCard(Slots.GetData(index));

    /// <summary>
    /// Goes by the field and not by Slots, which throws before Initialize; a strip destroyed that
    /// early has nothing to unsubscribe.
    /// </summary>
    public void Clear() => equidmentSource?.ActionChangeData -= OnEquidmentChagneData;

    protected override void OnDestroyed() => Clear();
}
