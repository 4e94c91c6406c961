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

    public override string Desc
    {
        get
        {
            var piece = gift.playerItemEquiment;
            var pet = PlayerDataResource.Source.GetSource(gift.type).GetData(piece.type, piece.source.type);
            return strColorFormat.Fill(strFormat.Fill(pet.StatDame.Value));
        }
    }

    public virtual PlayerItemEquimentSource GetSource() => PlayerEquipmentResource.Source.GetSource(gift.type);

    public override void Collect()
    {
        base.Collect();
        GetSource().AddTemp(gift.playerItemEquiment);
    }
}
