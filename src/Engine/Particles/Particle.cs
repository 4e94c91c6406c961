namespace Engine.Particles;

/// <summary>One speck of an effect, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>In degrees, about the line of sight.</summary>
    public float Rotation;

    public Color Color;

    internal float Age;
    internal float Life;
    internal float Spin;
    internal float StartSize;
    internal Color StartColor;
}

/// <summary>The picture that an emitter's particles are drawn with in the world.</summary>
public enum ParticleLook
{
    /// <summary>A soft spot.</summary>
    Glow,
    Disc,

    /// <summary>A streak along the particle's flight.</summary>
    Spark,
    Star,
    Ring,
    Square,
}
