using Engine.UI;

namespace Fletchway;

/// <summary>A gift that a boss chest or a bonus can offer; it grows rarer each time it is taken.</summary>
public abstract class GiftUIData : DataAsset
{
    private const float LargestDecrease = 90;

    public Action<GiftUIData>? ActionSelect;

    [Authored] private Phrase name = "";
    [Authored] private int rateDefault = 10;

    /// <summary>The percent by which the weight falls at each collection.</summary>
    [Authored] private float rateDecreaseCount = 10;

    [Authored] public Sprite IconUI { get; private set; } = null!;

    [Authored] public Sprite? IconUISmall { get => field ?? IconUI; private set; }

    /// <summary>The gifts that join the pool when this one is the first choice.</summary>
    [Authored] public List<GiftUIData> GiftUIDataAttach { get; private set; } = [];

    public new string Name => name;

    /// <summary>The name as analytics know it, whatever the player's language.</summary>
    public string InvariantName => name.Invariant;

    public int ColectCount { get; private set; }

    public int Rate => rateDecreaseCount * ColectCount is <= LargestDecrease and var decrease
        ? (int)(((decrease / -100) + 1) * rateDefault)
        : rateDefault * 10 / 100;

    public abstract bool IsCanShow { get; }

    /// <summary>What taking the gift now would give.</summary>
    public abstract string Desc { get; }

    /// <summary>What the hero has from the gift so far, which for a gift that grows differs from the next taking.</summary>
    public virtual string DescTaken => Desc;

    /// <summary>Reads whatever the gift takes from the equipped cards.</summary>
    public virtual void BeginRun() { }

    public virtual void Collect()
    {
        ColectCount++;
        ActionSelect?.Invoke(this);
    }

    public virtual void Reset() => (ActionSelect, ColectCount) = (null, 0);
}
