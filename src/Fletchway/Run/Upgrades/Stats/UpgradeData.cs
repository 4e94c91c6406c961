using Lumora.Scriptable;

namespace Fletchway;

/// <summary>An amount by which a stat can change, and its description.</summary>
public abstract class UpgradeData : DataAsset, IData
{
    [Authored] private float value;
    [Authored] private Phrase desc = "";
    [Authored] private string strColorFormat = "{0}";

    public virtual float Value => value;

    public string Desc => DescOf(Value);

    internal Phrase DescFormat { init => desc = value; }

    public void SetValue(float value) => this.value = value;

    public string DescValue(float value) => desc.ToString().Replace(@"\n", "\n", StringComparison.Ordinal).Fill(value);

    public string DescCustom(string colorFormat) => colorFormat.Fill(DescValue(Value));

    /// <summary>The description of another amount of the same kind, in this upgrade's own colours.</summary>
    public string DescOf(float amount) => strColorFormat.Fill(DescValue(amount));

    public virtual void Reset() { }

    protected override void OnEnabled() => strColorFormat = strColorFormat.Length == 0 ? "{0}" : strColorFormat;
}

/// <summary>Adds its amount.</summary>
public class UpgradeCountData : UpgradeData;

/// <summary>Adds its amount in percent.</summary>
public class UpgradePercentData : UpgradeData;

/// <summary>Sets its amount.</summary>
public class UpgradeValueData : UpgradeData;

/// <summary>Health that grows with how far along the track it is offered.</summary>
public class UpgradePlayerHealthCountData : UpgradeCountData
{
    [Authored] private float randMin = 0.09f;
    [Authored] private float randMax = 0.11f;

    public float UpdateValue(float pos)
    {
        SetValue(int.Max((int)(Rng.Range(randMin, randMax) * pos), 1));
        return Value;
    }
}

/// <summary>Health that grows with the number of boss chests so far.</summary>
public class ChestUpgradePlayerHealthCountData : UpgradeCountData
{
    [Authored] private FloatVariable hpDefault = null!;
    [Authored] private FloatVariable growth = null!;
    [Authored] private CardSkillData cardRecovery = null!;

    public void UpdateValue(int chestCount) =>
        SetValue((int)(hpDefault.Value * ((growth.Value * chestCount) + 1) * (1 + (cardRecovery.EquippedValue / 100))));
}
