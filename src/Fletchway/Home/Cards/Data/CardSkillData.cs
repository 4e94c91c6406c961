using Engine.UI;
using Lumora.SceneFlow;

namespace Fletchway;

/// <summary>Whether the player fires a card from its button, or the game triggers it.</summary>
public enum ECardType
{
    ACTIVE = 0,
    PASSIVE = 1,
}

/// <summary>How rare a card is.</summary>
public enum ECardRarityType
{
    COMMON = 0,
    RARE = 1,
    EPIC = 2,
}

/// <summary>A card's effect at one level; a time of -1 means that it has none.</summary>
public class CardValue
{
    [Authored] public float Value { get; private set; }

    [Authored] public float Time { get; private set; } = -1;

    [Authored] public float TimeCountDown { get; private set; } = -1;

    [Authored] public string Name { get; private set; } = "Value";
}

/// <summary>A collectible card: what it does at each level, and the player's progress with it, read from the save each time.</summary>
public class CardSkillData : DataAsset
{
    public Action<int>? ActionChangeCount;
    public Action? ActionUpgrade;
    public Action? ActionUnlock;
    public Action<bool>? ActionEquidment;
    public Action? ActionCoutDownTime;
    public Action? ActionActive;

    [Authored] private Phrase name = "";
    [Authored] private Phrase desc = "";
    [Authored] private Phrase descUpgrade = "";
    [Authored] private Phrase formatValue = "{0}";
    [Authored] private List<CardValue> listValue = [];
    [Authored] private CardSkillUpgradeData upgrade = null!;
    [Authored] private CardSkillConfigData config = null!;
    [Authored] private bool isUnlock;
    [Authored] private int countDefault = 200;

    [Authored(UniqueAmong = "card ids")] public string Id { get; private set; } = null!;

    [Authored(Key = "kind")] public ECardType Type { get; private set; }

    [Authored] public ECardRarityType Rarity { get; private set; }

    [Authored] public Sprite Icon { get; private set; } = null!;

    [Authored] public Sprite? IconSmall { get => field ?? Icon; private set; }

    public new string Name => name;

    /// <summary>The name as analytics know it, whatever the player's language.</summary>
    public string InvariantName => name.Invariant;

    public string Desc => desc;

    public string CardTypeName => config.GetCardTypeName(Type);

    public CardSkillRarityConfigData? CardRarityData => config.GetRarityData(Rarity);

    public int Level => Data.Load(Key("level"), 1);

    /// <summary>The copies held.</summary>
    public int Count => Data.Load(Key("count"), countDefault);

    public bool IsUnlock => Data.Load(Key("is_unlock"), isUnlock);

    public bool IsNew
    {
        get => Data.Load(Key("is_new"), false);
        set => Data.Save(Key("is_new"), value);
    }

    public bool IsEquiment => Data.Load(Key("is_equiment"), false);

    public float Value => GetValueByIndex(Level - 1);

    /// <summary>The value while the card is equipped, and 0 while it is not.</summary>
    public float EquippedValue => IsEquiment ? Value : 0;

    public float Time => GetTimeByIndex(Level - 1);

    public float TimeCountDown => GetTimeCountDownByIndex(Level - 1);

    public int ValueCount => listValue.Count;

    public bool IsUpgradeComplete => upgrade.Count < Level;

    public int CountUpgrade => upgrade.GetData(Level - 1).Count;

    /// <summary>The price of the next level, in gems.</summary>
    public int CoinUpgrade => upgrade.GetData(Level - 1).Gem;

    public bool IsCanUpgrade => !IsUpgradeComplete && Count >= CountUpgrade;

    /// <summary>The player has both the copies and the gems for the next level.</summary>
    public bool IsUpgradeAffordable => IsCanUpgrade && UserData.GetCurrentDiamon() >= CoinUpgrade;

    public string ValueDesc => GetValueDesc(Value);

    public string DescUpgrade => GetDescUpgrade(Value, Time);

    public float GetValueByIndex(int index) => listValue[index].Value;

    public float GetTimeByIndex(int index) => listValue[index].Time;

    public float GetTimeCountDownByIndex(int index) => listValue[index].TimeCountDown;

    public string GetValueDesc(float value) => formatValue.Fill(value);

    public string GetDescUpgrade(float value, float time) => descUpgrade.Fill(GetValueDesc(value), time);

    public void AddLevel(int count) => Data.Save(Key("level"), Level + count);

    public void AddCount(int count)
    {
        if (!IsUnlock)
        {
            IsNew = true;
            Unlock();
        }

        SetCount(Count + count);
    }

    public void MinusCount(int count) => SetCount(Count - count);

    public void Unlock()
    {
        Data.Save(Key("is_unlock"), true);
        ActionUnlock?.Invoke();
    }

    public void View() => IsNew = false;

    public void Equiment() => SetEquipped(true);

    public void UnEquiment() => SetEquipped(false);

    /// <summary>Spends the copies for the next level; the caller charges the gems.</summary>
    public void Upgrade()
    {
        MinusCount(CountUpgrade);
        AddLevel(1);
        ActionUpgrade?.Invoke();
    }

    public void CountDownTime() => ActionCoutDownTime?.Invoke();

    public void Active() => ActionActive?.Invoke();

    protected override void OnAuthored()
    {
        if (upgrade is not null && listValue.Count <= upgrade.Count)
        {
            throw new InvalidOperationException($"{upgrade.Count} upgrade steps need {upgrade.Count + 1} values.");
        }
    }

    private string Key(string what) => $"{Id}card_skill_{what}";

    private void SetCount(int count)
    {
        Data.Save(Key("count"), count);
        ActionChangeCount?.Invoke(count);
    }

    private void SetEquipped(bool isEquipped)
    {
        Data.Save(Key("is_equiment"), isEquipped);
        ActionEquidment?.Invoke(isEquipped);
    }
}
