/*
 * Runs arithmetic and comparison on a type parameter that carries no numeric constraint. The
 * public methods ask Arithmetic<T>.Instance for the one Number<T> object that serves that T, and
 * its overrides apply the operators of INumber<T>. That object is picked once per T and holds no
 * state, so callers share it.
 */
namespace Lumora.Sequence;

/// <summary>Arithmetic on an unconstrained type that must be one of the eight integer types, float or double.</summary>
public static class GenericOperators
{
    /// <summary>Integers wrap around.</summary>
    public static T Add<T>(T a, T b) => Arithmetic<T>.Instance.Add(a, b);

    public static bool GreaterThan<T>(T a, T b) => Arithmetic<T>.Instance.LessThan(b, a);

    public static bool Equals<T>(T a, T b) => Arithmetic<T>.Instance.AreEqual(a, b);

    public static bool LessThan<T>(T a, T b) => Arithmetic<T>.Instance.LessThan(a, b);

    /// <summary>
    /// Dividing in double keeps fractions, so 7 by 2 gives 3.5, and a zero divisor gives infinity
    /// or NaN instead of an exception.
    /// </summary>
    public static double Divide<T>(T a, double b) => Arithmetic<T>.Instance.ToDouble(a) / b;

    public static float DivideFloat<T>(T a, float b) => Arithmetic<T>.Instance.DivideFloat(a, b);

    private abstract class Arithmetic<T>
    {
        /// <summary>
        /// For a reference type or a nullable such as int?, default(T) is null, so it falls to the
        /// last arm and Known stays null.
        /// </summary>
        private static readonly Arithmetic<T>? Known = (Arithmetic<T>?)(default(T) switch
        {
            byte => new Number<byte>(),
            sbyte => new Number<sbyte>(),
            ushort => new Number<ushort>(),
            short => new Number<short>(),
            uint => new Number<uint>(),
            int => new Number<int>(),
            ulong => new Number<ulong>(),
            long => new Number<long>(),
            float => new Number<float>(),
            double => new Number<double>(),
            _ => (object?)null,
        });

        /// <summary>
        /// Throwing here and not in the initializer of Known lets callers see NotSupportedException
        /// itself, not a TypeInitializationException around it.
        /// </summary>
        public static Arithmetic<T> Instance => Known ?? throw new NotSupportedException("Nope");

        public abstract T Add(T a, T b);

        public abstract bool AreEqual(T a, T b);

        public abstract bool LessThan(T a, T b);

        public abstract double ToDouble(T a);

        public abstract float DivideFloat(T a, float b);
    }

    private sealed class Number<T> : Arithmetic<T> where T : INumber<T>
    {
        public override T Add(T a, T b) => a + b;

        public override bool AreEqual(T a, T b) => a == b;

        public override bool LessThan(T a, T b) => a < b;

        public override double ToDouble(T a) => double.CreateTruncating(a);

        /// <summary>
        /// A double is divided at full width and narrowed afterwards, while the other types become
        /// float before the division.
        /// </summary>
        public override float DivideFloat(T a, float b) => a switch
        {
            double wide => (float)(wide / b),
            ulong => (float)ToDouble(a) / b,
            _ => float.CreateTruncating(a) / b,
        };
    }
}
