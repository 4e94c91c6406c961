/*
 * Rounds down, up or to the nearest, giving a float, an integer or a multiple of an interval.
 * Vectors go through the scalar methods component by component, so the rule for halves is settled
 * in one place.
 */
namespace Lumora;

// Rounding and snapping. Halves go to the even neighbour.
public static partial class Math
{
    public static float Floor(float value) => MathF.Floor(value);
    public static Vector2 Floor(Vector2 v) => new(Floor(v.X), Floor(v.Y));
    public static Vector3 Floor(Vector3 v) => new(Floor(v.X), Floor(v.Y), Floor(v.Z));
    public static Vector4 Floor(Vector4 v) => new(Floor(v.X), Floor(v.Y), Floor(v.Z), Floor(v.W));
    /// <summary>
    /// Floors before casting, because a cast alone cuts towards zero: -1.5 would become -1 instead
    /// of -2. The result has to fit in an int.
    /// </summary>
    public static int FloorToInt(float value) => (int)Floor(value);
    public static Vector2Int FloorToInt(Vector2 v) => new(FloorToInt(v.X), FloorToInt(v.Y));
    public static Vector3Int FloorToInt(Vector3 v) => new(FloorToInt(v.X), FloorToInt(v.Y), FloorToInt(v.Z));

    public static float Ceil(float value) => MathF.Ceiling(value);
    public static Vector2 Ceil(Vector2 v) => new(Ceil(v.X), Ceil(v.Y));
    public static Vector3 Ceil(Vector3 v) => new(Ceil(v.X), Ceil(v.Y), Ceil(v.Z));
    public static Vector4 Ceil(Vector4 v) => new(Ceil(v.X), Ceil(v.Y), Ceil(v.Z), Ceil(v.W));
    /// <summary>
    /// Raises towards positive infinity, so 1.2 becomes 2 and -1.5 becomes -1.
    /// </summary>
    public static int CeilToInt(float value) => (int)Ceil(value);
    public static Vector2Int CeilToInt(Vector2 v) => new(CeilToInt(v.X), CeilToInt(v.Y));
    public static Vector3Int CeilToInt(Vector3 v) => new(CeilToInt(v.X), CeilToInt(v.Y), CeilToInt(v.Z));

    /// <summary>
    /// MathF.Round sends 0.5 to 0, and both 1.5 and 2.5 to 2.
    /// </summary>
    public static float Round(float value) => MathF.Round(value);
    public static Vector2 Round(Vector2 v) => new(Round(v.X), Round(v.Y));
    public static Vector3 Round(Vector3 v) => new(Round(v.X), Round(v.Y), Round(v.Z));
    public static Vector4 Round(Vector4 v) => new(Round(v.X), Round(v.Y), Round(v.Z), Round(v.W));
    public static int RoundToInt(float value) => (int)Round(value);
    public static Vector2Int RoundToInt(Vector2 v) => new(RoundToInt(v.X), RoundToInt(v.Y));
    public static Vector3Int RoundToInt(Vector3 v) => new(RoundToInt(v.X), RoundToInt(v.Y), RoundToInt(v.Z));

    /// <summary>
    /// Counts whole intervals and scales back: with an interval of 5, 7 is 1.4 intervals and
    /// becomes 5, while 8 is 1.6 and becomes 10. Halves follow the even count, so 2.5 becomes 0.
    /// The interval must not be 0, which gives NaN.
    /// </summary>
    public static float Round(float value, float snapInterval) => Round(value / snapInterval) * snapInterval;
    /// <summary>
    /// One interval serves all axes; the inner call is the Round for vectors.
    /// </summary>
    public static Vector2 Round(Vector2 v, float snapInterval) => Round(v / snapInterval) * snapInterval;
    public static Vector3 Round(Vector3 v, float snapInterval) => Round(v / snapInterval) * snapInterval;
    public static Vector4 Round(Vector4 v, float snapInterval) => Round(v / snapInterval) * snapInterval;
}
