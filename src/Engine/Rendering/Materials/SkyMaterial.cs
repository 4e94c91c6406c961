namespace Engine.Rendering;

/// <summary>A gradient sky, with the sun and the ambient light that go with it.</summary>
public sealed class SkyMaterial : Material
{
    public Color Zenith = new(0.24f, 0.6f, 1f);

    /// <summary>Gives way to the fog's colour while there is fog, so that the world melts into the sky.</summary>
    public Color Horizon = new(0.78f, 0.92f, 1f);

    /// <summary>The sine of the elevation at which the sky has become <see cref="Zenith"/>.</summary>
    public float Spread = 0.35f;

    public Color Sun = new(0.56f, 0.5f, 0.38f);

    /// <summary>The direction from the ground to the sun.</summary>
    public Vector3 SunDirection = new(0.5f, 0.8f, -0.45f);

    public Color AmbientSky = new(0.62f, 0.66f, 0.76f);
    public Color AmbientGround = new(0.46f, 0.42f, 0.48f);
    public Color RimLight = new(0.3f, 0.32f, 0.34f);
    public Color Shadow = new(0.05f, 0.08f, 0.22f, 0.42f);
}
