namespace Lumora;

// Bringing a value back into a range. The maximum comes before the minimum.
public static partial class Math
{
    /// <summary>What becomes of a value beyond the ends of a range.</summary>
    public enum WrapMode
    {
        /// <summary>It is left as it is.</summary>
        Oblivion = 0,
        Clamp = 1,
        Loop = 2,
        PingPong = 3,
    }

    public static float Repeat(float value, float length) => Clamp(value - (Floor(value / length) * length), 0, length);

    public static float PingPong(float t, float length) => length - Abs(Repeat(t, 2 * length) - length);

    public static int Wrap(int value, int max) => max == 0 ? value : Modulo(value, max);
    public static long Wrap(long value, long max) => max == 0 ? value : Modulo(value, max);
    public static float Wrap(float value, float max) => Modulo(value, max);
    public static double Wrap(double value, double max) => Modulo(value, max);

    public static int Wrap(int value, int max, int min) => Loop(value, max, min);
    public static long Wrap(long value, long max, long min) => Loop(value, max, min);
    public static float Wrap(float value, float max, float min) => Loop(value, max, min);
    public static double Wrap(double value, double max, double min) => Loop(value, max, min);

    /// <summary>An index into a sequence of length <paramref name="max"/>.</summary>
    public static int WrapIndex(WrapMode mode, int value, int max) => mode switch
    {
        WrapMode.Clamp => Clamp(value, 0, max - 1),
        WrapMode.Loop => Wrap(value, max),
        WrapMode.PingPong => (int)PingPong(value, max - 1),
        _ => value,
    };

    /// <summary>Clamping and ping-pong reach <paramref name="max"/> itself.</summary>
    public static float Wrap(WrapMode mode, int value, int max, int min = 0) => mode switch
    {
        WrapMode.Clamp => Clamp(value, min, max),
        WrapMode.Loop => Wrap(value, max, min),
        WrapMode.PingPong => min + (int)PingPong(value - min, max - min),
        _ => value,
    };

    /// <summary>Clamping and ping-pong stop one short of <paramref name="max"/>, as for an index.</summary>
    public static float Wrap(WrapMode mode, float value, float max, float min = 0) => mode switch
    {
        WrapMode.Clamp => Clamp(value, min, max - 1),
        WrapMode.Loop => Wrap(value, max, min),
        WrapMode.PingPong => min + (int)PingPong(value - min, max - min - 1),
        _ => value,
    };

    private static T Loop<T>(T value, T max, T min)
        where T : INumber<T> =>
        max == min ? min : Modulo(value - min, max - min) + min;

    private static T Modulo<T>(T value, T length)
        where T : INumber<T>
    {
        var remainder = value % length;
        return remainder < T.Zero ? remainder + length : remainder;
    }
}
