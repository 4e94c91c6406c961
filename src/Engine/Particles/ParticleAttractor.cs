namespace Engine.Particles;

/// <summary>Pulls in the particles of the emitters it is given to, and swallows those that arrive. Lengths grow with its scale.</summary>
public sealed class ParticleAttractor : SceneComponent
{
    /// <summary>How close a particle has to come.</summary>
    public float Radius = 0.5f;

    /// <summary>By how much the pull speeds up each second.</summary>
    public float Acceleration = 40;

    /// <summary>The share of its life for which a particle flies freely first, so that a burst arrives one by one.</summary>
    public float FreeFlight = 0.2f;

    /// <summary>Answers whether the particle has arrived.</summary>
    internal bool Pull(ref Particle particle, float seconds)
    {
        var pulledFor = particle.Age - particle.Life * FreeFlight;
        if (pulledFor <= 0)
        {
            return false;
        }

        var scale = MathF.Abs(Transform.WorldScale.X);
        var way = Transform.Position - particle.Position;
        var step = Acceleration * scale * pulledFor * seconds;
        particle.Position += way.Normalized * step;
        return way.Length() <= step + Radius * scale;
    }
}
