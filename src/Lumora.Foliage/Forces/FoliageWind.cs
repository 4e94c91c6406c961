namespace Lumora.Foliage;

/// <summary>Tells the foliage shaders of a wind that blows along its object's forward axis.</summary>
public class FoliageWind : SceneComponent
{
    private static readonly int TextureId = ShaderProperty.Id("_GLOBAL_FoliageWindTexture");
    private static readonly int TextureScaleId = ShaderProperty.Id("_GLOBAL_FoliageWindTextureScale");
    private static readonly int DirectionId = ShaderProperty.Id("_GLOBAL_FoliageWindDirection");
    private static readonly int StrengthId = ShaderProperty.Id("_GLOBAL_FoliageWindStrength");
    private static readonly int SpeedId = ShaderProperty.Id("_GLOBAL_FoliageWindSpeed");
    private static readonly int FrequencyFactorsId = ShaderProperty.Id("_GLOBAL_FoliageFrequencyFactors");
    private static readonly Vector2[] Arrow = [new(-1, -2), new(-1, 1), new(-2, 1), new(0, 3), new(2, 1), new(1, 1), new(1, -2)];

    /// <summary>The pattern of gusts, which drifts over the ground.</summary>
    public Texture? windTexture;

    public Vector2 textureScale = Vector2.One;

    /// <summary>The rates of the broad gusts, the fine gusts, the nodding and the flutter.</summary>
    public Vector4 frequencyFactors = Vector4.One;

    public float strength;
    public float speed;

    private int? restingVersion;

    public void UpdateWind()
    {
        var (globals, forward) = (WorldLook.Globals, Transform.Forward);
        globals.SetTexture(TextureId, windTexture);
        globals.SetVector(TextureScaleId, new Vector4(textureScale, 0, 0));

        // A wind that points straight up or down gets no direction, and bends nothing.
        globals.SetVector(DirectionId, new Vector4(new Vector2(-forward.X, -forward.Z).Normalized, 0, 0));
        globals.SetFloat(StrengthId, strength);
        globals.SetFloat(SpeedId, speed);
        globals.SetVector(FrequencyFactorsId, frequencyFactors);
    }

    /// <summary>Outlines two crossed arrows along the wind for one frame, for whoever is placing it.</summary>
    public void DrawGizmos()
    {
        for (var i = 0; i < Arrow.Length; i++)
        {
            var (from, to) = (Arrow[i], Arrow[(i + 1) % Arrow.Length]);
            DrawLine(new Vector3(from.X, 0, from.Y), new Vector3(to.X, 0, to.Y));
            DrawLine(new Vector3(0, from.X, from.Y), new Vector3(0, to.X, to.Y));
        }
    }

    protected override void OnAuthored() => UpdateWind();

    protected override void OnEnabled()
    {
        UpdateWind();
        restingVersion ??= Transform.Version;
    }

    protected override void OnFrame()
    {
        if (Transform.Version != restingVersion)
        {
            UpdateWind();
        }
    }

    private void DrawLine(Vector3 from, Vector3 to) =>
        DebugLines.Draw(Transform.PointToWorld(from), Transform.PointToWorld(to), Color.Green);
}
