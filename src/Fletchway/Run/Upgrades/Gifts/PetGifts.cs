using Engine.UI;

namespace Fletchway;

/// <summary>A gift of which several merge, with a picture for each tier.</summary>
public class GiftMergeUIData : GiftUIData
{
    [Authored] private List<Sprite> listSprite = [];

    public int MergeCount => listSprite.Count;

    public override bool IsCanShow => true;

    public override string Desc => "";

    public Sprite GetSprite(int index) => listSprite[index];
}

/// <summary>The piece of equipment that a pet gift hands out.</summary>
public class GiftPlayerEquiment : DataAsset
{
    [Authored(Key = "kind")] public EPlayerItemType type;
    public PlayerItemEquiment playerItemEquiment = new();
}

/// <summary>A dog or a dragon.</summary>
public class GiftPetUIData : GiftMergeUIData
{
    [Authored] private Phrase strFormat = "Damage {0}";
    [Authored] private string strColorFormat = "{0}";
    [Authored] private GiftPlayerEquiment gift = null!;

    public int Count => gift.playerItemEquiment.count;

    public PlayerItemData PetData =>
        PlayerDataResource.Source.GetSource(gift.type).GetData(gift.playerItemEquiment.type, gift.playerItemEquiment.source.type);

    public override string Desc => strColorFormat.Fill(strFormat.Fill(PetData.StatDame.Value));

    public virtual PlayerItemEquimentSource GetSource() => PlayerEquipmentResource.Source.GetSource(gift.type);

    public override void Collect()
    {
        base.Collect();
        GetSource().AddTemp(gift.playerItemEquiment);
    }
}
