using Engine.UI;

namespace Fletchway;

/// <summary>A country's code, flag and name.</summary>
public sealed class CountryData
{
    public ECountryCode code;
    public Sprite icon = null!;
    public string name = "";
}

/// <summary>Every country, in the order of the codes.</summary>
public sealed class CountryCollection : DataAsset
{
    [Authored] private CountryData[] collection = [];

    public IReadOnlyList<CountryData> Collection => collection;

    public CountryData Fallback => collection[(int)ECountryCode.US];

    /// <summary>The row of a code or of its number; any other text gives the first row, and a number without a row the fallback.</summary>
    public CountryData Get(string code)
    {
        int row = Enum.TryParse(code, out ECountryCode parsed) ? (int)parsed : 0;
        return collection.ElementAtOrDefault(row) ?? Fallback;
    }
}
