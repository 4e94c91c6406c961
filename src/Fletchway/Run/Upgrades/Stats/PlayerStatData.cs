using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>One of an item's stats as the player sees it, with a <see cref="StatData"/> for each level of the item.</summary>
public class PlayerStatData : DataAsset
{
    [Authored] private Phrase statName = "";
    [Authored] private Phrase strFormat = "{0}";
    [Authored] private List<StatData> listStatData = [];
    [Authored] private IntVariable level = null!;

    [Authored(Key = "kind")] public EPlayerStatType Type { get; private set; }

    [Authored] public EColorType ColorType { get; private set; }

    [Authored] public Sprite? Icon { get; private set; }

    /// <summary>The colour markup around texts about this stat.</summary>
    [Authored] public string StrColorFomat { get; private set; } = "{0}";

    public string StatName => statName;

    public StatData Current => listStatData[int.Clamp(level.Value, 0, listStatData.Count - 1)];

    public float Value => Current.Value;

    public string ValueUI => strFormat.Fill(ValueUIFormat);

    /// <summary>The value rounded up above 100, and to hundredths below.</summary>
    public float ValueUIFormat => Value > 100 ? float.Ceiling(Value) : float.Round(Value * 100) / 100;
}
