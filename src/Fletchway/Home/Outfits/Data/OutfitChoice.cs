namespace Lumora.SceneFlow;

/// <summary>The id of the piece that the player wears, by type; empty until one is chosen.</summary>
public static class OutfitChoice
{
    public static string Get(OutfitType type) => type switch
    {
        OutfitType.Hat => UserData.GetCurrentSkinHat(),
        OutfitType.Shirt => UserData.GetCurrentSkinShirt(),
        _ => UserData.GetCurrentSkinShoes(),
    };

    public static void Set(OutfitType type, string id)
    {
        Action<string> store = type switch
        {
            OutfitType.Hat => UserData.SetCurrentSkinHat,
            OutfitType.Shirt => UserData.SetCurrentSkinShirt,
            _ => UserData.SetCurrentSkinShoes,
        };
        store(id);
    }
}
