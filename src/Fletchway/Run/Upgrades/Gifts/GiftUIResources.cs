namespace Fletchway;

/// <summary>Decides which gifts a chest may offer: first only the opening choices, then a pool that the first pick opens.</summary>
public class GiftUIResources : ResourcesObject<GiftUIResources>
{
    private readonly List<GiftUIData> listGiftUIData = [];

    [Authored] private List<GiftUIData> listGiftUIChoseData = [];
    [Authored] private List<GiftUIData> listGiftUIDefaultData = [];

    private bool isChose;

    /// <summary>The gifts taken in this level, each once, in the order first taken.</summary>
    public List<GiftUIData> ListGiftDataSelect { get; } = [];

    /// <summary>How many different gifts can be offered now.</summary>
    public int Count => isChose ? GetListGiftUIDataCanShow().Count : listGiftUIChoseData.Count;

    /// <summary>How many different gifts <see cref="GetRandom"/> can come up with, which leaves out those without weight.</summary>
    public int DrawableCount => isChose
        ? GetListGiftUIDataCanShow().Distinct().Count(gift => gift.Rate > 0)
        : listGiftUIChoseData.Distinct().Count();

    public override void Initialize()
    {
        base.Initialize();
        Reset();
        isChose = false;
        listGiftUIData.Clear();
        listGiftUIChoseData.ForEach(gift => gift.ActionSelect += OnChoseGift);
        var choices = listGiftUIChoseData.SelectMany(choice => choice.GiftUIDataAttach.Prepend(choice));
        foreach (var gift in listGiftUIDefaultData.Concat(choices))
        {
            gift.BeginRun();
        }
    }

    /// <summary>Resets every gift that this level can have touched, which also drops the listeners on them.</summary>
    public void Reset()
    {
        foreach (var gift in listGiftUIData.Concat(listGiftUIChoseData).Concat(ListGiftDataSelect))
        {
            gift.Reset();
        }

        ListGiftDataSelect.Clear();
    }

    public GiftUIData GetRandom()
    {
        if (!isChose)
        {
            return Common.GetRandomItem(listGiftUIChoseData);
        }

        var offered = GetListGiftUIDataCanShow();
        return offered[Common.GetRandomByRate(offered, static gift => gift.Rate)];
    }

    public List<GiftUIData> GetListGiftUIDataCanShow() => listGiftUIData.FindAll(gift => gift.IsCanShow);

    public void Select(GiftUIData gift)
    {
        if (!ListGiftDataSelect.Contains(gift))
        {
            ListGiftDataSelect.Add(gift);
        }
    }

    public void OnChoseGift(GiftUIData gift)
    {
        if (isChose)
        {
            return;
        }

        isChose = true;
        listGiftUIChoseData.ForEach(choice => choice.ActionSelect -= OnChoseGift);
        Select(gift);
        listGiftUIData.AddRange([.. listGiftUIDefaultData, gift, .. gift.GiftUIDataAttach]);
        listGiftUIData.ForEach(pooled => pooled.ActionSelect += Select);
    }
}
