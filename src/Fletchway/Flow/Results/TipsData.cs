namespace Fletchway;

/// <summary>The advice that the lose screen gives.</summary>
public class TipsData : DataAsset
{
    [Authored] private List<Phrase> listData = [];

    public string GetTipRandom() => listData.Count == 0 ? "" : Common.GetRandomItem(listData);
}
