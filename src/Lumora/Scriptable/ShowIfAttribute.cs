namespace Lumora.Scriptable;

/// <summary>Asks tools to show a field only while another field has a given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowIfAttribute(string conditionFieldName, object? comparisonValue = null) : Attribute
{
    public string ConditionFieldName => conditionFieldName;

    public object? ComparisonValue => comparisonValue;
}
