namespace Lumora.Foliage;

/// <summary>What is drawn at painted points.</summary>
public abstract class FoliageItem : DataAsset;

/// <summary>The items that a painting tool offers.</summary>
public class FoliageItemPalette : DataAsset
{
    public List<FoliageItem> foliageItems = [];
}
