using Lumora.Scriptable;

namespace Fletchway;

/// <summary>A number that upgrades change: a lasting part, parts that last one run, and a card's part.</summary>
public class StatData : DataAsset, IData
{
    public Action<float>? OnValueChanged;

    [Authored] private FloatVariable fValue = null!;

    /// <summary>What the talents have added.</summary>
    [Authored] private FloatVariable? fUpgradeValue;
    [Authored] private Phrase desc = "";

    private float tempValue;
    private float tempPlusValue;
    private float tempRateValue = 1;
    private float tempCardValue;

    /// <summary>What this run's upgrades, damage and healing have added.</summary>
    public float Temp => tempValue;

    /// <summary>What the lasting and run parts are multiplied by, before the card's part is added.</summary>
    public float Rate => tempRateValue;

    public float ValueBase => fValue.Value;

    public float ValueBaseCurrent => ValueBase + tempCardValue;

    public float ValueOrigin => ValueBase + (fUpgradeValue?.Value ?? 0);

    public float Value => ((ValueOrigin + Temp + tempPlusValue) * tempRateValue) + tempCardValue;

    public string Desc => desc.Fill(Value);

    public void UpgradeOrigin(UpgradeCountData upgrade) => ChangeOrigin(ValueBase + upgrade.Value);

    public void UpgradeOrigin(UpgradePercentData upgrade) => ChangeOrigin(ValueBase * (1 + (upgrade.Value / 100)));

    public void UpgradeOrigin(UpgradeValueData upgrade) => ChangeOrigin(upgrade.Value);

    public void UpdateTemp(UpgradeCountData upgrade) => AddTemp(upgrade.Value);

    public void UpdateTemp(UpgradePercentData upgrade) => AddTemp(Value * upgrade.Value / 100);

    public void UpdateTemp(UpgradeValueData upgrade) => ChangeTemp(upgrade.Value);

    public void ChangeTemp(float value)
    {
        tempValue = value;
        ChangeValue();
    }

    public void AddTemp(float value) => ChangeTemp(Temp + value);

    public void ChangePlusValue(float value) => Change(ref tempPlusValue, value);

    public void AddPlusValue(float value) => ChangePlusValue(tempPlusValue + value);

    public void ChangeRateValue(float value) => Change(ref tempRateValue, value);

    public void AddRateValue(float value) => ChangeRateValue(tempRateValue + value);

    public void ChangeCardValue(float value) => Change(ref tempCardValue, value);

    public void ResetCardValue() => ChangeCardValue(0);

    /// <summary>Drops the parts of the run, without telling anyone.</summary>
    public void Reset() => (tempValue, tempPlusValue, tempRateValue) = (0, 0, 1);

    private void ChangeOrigin(float value)
    {
        fValue.Value = value;
        ChangeValue();
    }

    private void Change(ref float part, float value)
    {
        part = value;
        ChangeValue();
    }

    private void ChangeValue() => OnValueChanged?.Invoke(Value);
}
