/*
 * Holds a value and a switch that are read independently: a disabled Optional still gives its
 * value through Value and the conversion to T. Converting a plain value makes an enabled one, even
 * for null.
 */
namespace Lumora;

/// <summary>A value with an on/off switch beside it. Optionals compare by their values alone.</summary>
public struct Optional<T>(bool enabled, T? value)
{
    [Authored] private bool enabled = enabled;
    [Authored] private T? value = value;

    public Optional(T? value)
        : this(true, value)
    {
    }

    public readonly bool Enabled => enabled;

    public readonly T? Value => value;

    public static implicit operator Optional<T>(T? value) => new(value);

    public static implicit operator T?(Optional<T> optional) => optional.value;

    public static implicit operator bool(Optional<T> optional) => optional.enabled;

    /// <summary>
    /// The switch is left out: (false, 5) == (true, 5) is true.
    /// </summary>
    public static bool operator ==(Optional<T> left, Optional<T> right) => EqualityComparer<T>.Default.Equals(left.value, right.value);

    public static bool operator !=(Optional<T> left, Optional<T> right) => !(left == right);

    /// <summary>Compares the held value with <paramref name="obj"/> itself.</summary>
    public override readonly bool Equals(object? obj) => value is null ? obj is null : value.Equals(obj);

    /// <summary>
    /// Built from the value alone, matching ==, with 0 for null.
    /// </summary>
    public override readonly int GetHashCode() => value?.GetHashCode() ?? 0;

    public override readonly string ToString() => C.Text(value);
}
