namespace Lumora.Scriptable;

/// <summary>A shared number that can be held within a range.</summary>
public abstract class NumberVariable<T> : StorableVariable<T>
    where T : struct, INumber<T>
{
    [Authored] private bool isClamped;

    [Authored]
    [ShowIf(nameof(isClamped), true)]
    private NumberRange<T> minMax = new(T.Zero, T.CreateChecked(100));

    public override T Value
    {
        get => value;
        set => base.Value = isClamped ? minMax.Clamp(value) : value;
    }

    public bool IsClamped => isClamped;

    /// <summary>The range. Changing it leaves the value alone until the next assignment.</summary>
    public NumberRange<T> MinMax
    {
        get => minMax;
        set => minMax = value;
    }

    public T Min
    {
        get => minMax.Min;
        set => minMax.Min = value;
    }

    public T Max
    {
        get => minMax.Max;
        set => minMax.Max = value;
    }

    /// <summary>Where the value lies in the range, from 0 to 1, whether or not it is clamped to it.</summary>
    public float Ratio =>
        Math.Clamp01(Math.InverseLerpSafe(float.CreateChecked(Min), float.CreateChecked(Max), float.CreateChecked(value)));

    public void Add(T amount) => Value += amount;
}
