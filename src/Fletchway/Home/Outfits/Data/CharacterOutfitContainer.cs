namespace Lumora.SceneFlow;

/// <summary>The pieces of one type, in the order in which they are shown.</summary>
public sealed class CharacterOutfit
{
    public OutfitType type;
    public OutfitUnitVariable[] list = [];
}

/// <summary>Every piece that the hero can wear, by type.</summary>
public sealed class CharacterOutfitContainer : DataAsset
{
    public CharacterOutfit[] outfits = [];

    public CharacterOutfit? Find(OutfitType type) => Array.Find(outfits, outfit => outfit.type == type);
}
