namespace Engine.Rendering;

/// <summary>A gradient sky, with the sun and the ambient light that go with it.</summary>
public sealed class SkyMaterial : Material
{
    public Color Zenith = new(0.24f, 0.6f, 1f);

    /// <summary>Gives way to the fog's colour while there is fog, so that the world melts into the sky.</summary>
    public Color Horizon = new(0.78f, 0.92f, 1f);

    /// <summary>The sine of the elevation at which the sky has become <see cref="Zenith"/>.</summary>
    public float Spread = 0.2f;

    /// <summary>Mountains and clouds, modelled about 100 from the eye, that stay where they are in the view as the camera moves.</summary>
    public Mesh? Backdrop;

    public Color Sun = new(0.44f, 0.39f, 0.28f);

    /// <summary>The direction from the ground to the sun.</summary>
    public Vector3 SunDirection = new(0.45f, 0.75f, -0.55f);

    public Color AmbientSky = new(0.64f, 0.67f, 0.75f);
    public Color AmbientGround = new(0.62f, 0.55f, 0.62f);
    public Color RimLight = new(0.3f, 0.32f, 0.34f);
    public Color Shadow = new(0.05f, 0.08f, 0.22f, 0.42f);

    public SkyMaterial() => (Unlit, Fogged) = (true, false);
}
