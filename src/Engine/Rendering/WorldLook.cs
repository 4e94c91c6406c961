namespace Engine.Rendering;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>The sky, light and fog that every camera shares.</summary>
public static class WorldLook
{
    private static SkyMaterial? defaultSky;

    static WorldLook()
    {
        Reset();
        Runtime.OnReset(Reset);
    }

    public static Material? Skybox { get; set; }

    public static float AmbientIntensity { get; set; }

    public static bool Fog { get; set; }

    public static FogMode FogMode { get; set; }

    public static Color FogColor { get; set; }

    public static float FogStartDistance { get; set; }

    public static float FogEndDistance { get; set; }

    public static float FogDensity { get; set; }

    /// <summary>
    /// Values that every shader may read. Height fog is set here: it starts at "_FogHeight" and, "_FogFade" lower, has become "_FogColor".
    /// </summary>
    public static PropertyBlock Globals { get; } = new();

    /// <summary>What programs read as "_Time": scaled and real seconds so far, then the same two for the last frame.</summary>
    public static Vector4 ShaderTime => new(Time.Now, Time.UnscaledNow, Time.Delta, Time.UnscaledDelta);

    /// <summary>The sky in effect: <see cref="Skybox"/>, or a clear day.</summary>
    public static SkyMaterial Sky => Skybox as SkyMaterial ?? (defaultSky ??= new SkyMaterial());

    /// <summary>The colour at and below the horizon.</summary>
    public static Color Horizon => Fog ? FogColor : Sky.Horizon;

    /// <summary>The distance beyond which the fog hides everything.</summary>
    public static float Visibility => FogMode switch
    {
        _ when !Fog => float.PositiveInfinity,
        FogMode.Linear => FogEndDistance,
        FogMode.Exponential => OpaqueDepth / FogDensity,
        _ => MathF.Sqrt(OpaqueDepth) / FogDensity,
    };

    // The optical depth that lets less than one 8-bit step through.
    private static float OpaqueDepth => MathF.Log(256);

    private static void Reset()
    {
        defaultSky = null;
        Skybox = null;
        AmbientIntensity = 1;
        Fog = false;
        FogMode = FogMode.Linear;
        FogColor = new Color(0.78f, 0.92f, 1f);
        (FogStartDistance, FogEndDistance, FogDensity) = (80, 150, 0.01f);
        Globals.Clear();
    }
}
