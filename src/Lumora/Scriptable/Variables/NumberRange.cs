namespace Lumora.Scriptable;

/// <summary>A minimum and a maximum, written <c>[0, 100]</c> in content.</summary>
public record struct NumberRange<T>([property: Authored] T Min, [property: Authored] T Max)
    where T : struct, INumber<T>
{
    public readonly T Clamp(T value) => value < Min ? Min : value > Max ? Max : value;
}
