namespace Fletchway;

/// <summary>The slots whose cards go into a run. They are read from the save at each use, since a restored backup can replace it.</summary>
public class SkillEquidmentSource : Sources
{
    private const string CountMaxKey = "skill_equidment_count_max";
    private const string CountKey = "skill_equidment_count";
    private const string ListKey = "skill_equidment_list_card_skill)";

    // A saved list of assets keeps only its length, so the cards' ids are saved beside it.
    private const string IdsKey = "skill_equidment_list_card_id";

    /// <summary>Told the index of the slot that changed.</summary>
    public Action<int>? ActionChangeData;

    [Authored] private int countMaxDefault = 5;
    [Authored] private int countCurrentDefault = 1;
    [Authored] private CardSkillSourceData catalogue = null!;

    private List<CardSkillData?> listCardData = [];

    public int CountMax => Data.Load(CountMaxKey, countMaxDefault);

    /// <summary>The number of open slots.</summary>
    public int Count => Data.Load(CountKey, countCurrentDefault);

    /// <summary>One entry for each open slot; a free one is null.</summary>
    public List<CardSkillData?> ListCardData
    {
        get
        {
            GetListCardSkillData();
            return listCardData;
        }
    }

    public bool IsFull => !ListCardData.Contains(null);

    public override void Initialize()
    {
        var slots = ListCardData;
        SaveListCardSkillData();
        foreach (var card in catalogue.ListData)
        {
            if (slots.Contains(card))
            {
                card.Equiment();
            }
            else if (card.IsEquiment)
            {
                card.UnEquiment();
            }
        }
    }

    public override void Clear()
    {
        GetListCardSkillData();
        SaveListCardSkillData();
    }

    public void AddCountMax(int count) => Data.Save(CountMaxKey, CountMax + count);

    public void AddCount(int count)
    {
        AddData(count);
        Data.Save(CountKey, Count + count);
    }

    public void AddData(int count)
    {
        ListCardData.AddRange(new CardSkillData?[count]);
        SaveListCardSkillData();
    }

    public CardSkillData? GetData(int index) => ListCardData.ElementAtOrDefault(index);

    public void AddCardData(CardSkillData cardDataAdd) => Replace(null, cardDataAdd);

    public void RemoveCardData(CardSkillData cardDataRemove) => Replace(cardDataRemove, null);

    public void GetListCardSkillData()
    {
        var ids = Data.Load<List<string>>(IdsKey, []);
        listCardData = [.. Enumerable.Range(0, int.Max(ids.Count, Count)).Select(slot => FindCard(ids.ElementAtOrDefault(slot)))];
    }

    public void SaveListCardSkillData()
    {
        Data.Save(ListKey, listCardData);
        Data.Save(IdsKey, listCardData.ConvertAll(card => card?.Id ?? ""));
    }

    private CardSkillData? FindCard(string? id) => catalogue.ListData.Find(card => card.Id == id);

    private void Replace(CardSkillData? held, CardSkillData? card)
    {
        if (ListCardData.IndexOf(held) is >= 0 and var slot)
        {
            listCardData[slot] = card;
            SaveListCardSkillData();
            ActionChangeData?.Invoke(slot);
        }
    }
}
