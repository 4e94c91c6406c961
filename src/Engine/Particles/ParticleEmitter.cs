using System.Runtime.InteropServices;
using Engine.Animation;

namespace Engine.Particles;

/// <summary>Throws out particles in a burst or a stream. It plays together with the emitters below it.</summary>
/// <remarks>Lengths, speeds and sizes grow with the object's scale.</remarks>
public sealed class ParticleEmitter : SceneComponent
{
    private static readonly List<ParticleEmitter> Live = [];
    private static readonly List<ParticleEmitter> Stepping = [];

    public ParticleLook Look;
    public bool Additive;
    public int MaxParticles = 200;

    [Authored] private bool playOnEnable = true;
    [Authored] private bool unscaled;

    /// <summary>Particles thrown out at once, at the start of each run.</summary>
    [Authored] private int burst;

    /// <summary>Particles a second, for the duration of a run.</summary>
    [Authored] private float rate;

    [Authored] private float duration = 1;
    [Authored] private bool loop;

    /// <summary>Live particles move along with the object.</summary>
    [Authored] private bool follow;

    [Authored] private Vector3 direction = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction.</summary>
    [Authored] private float spread = 180;

    /// <summary>Degrees by which it has to stray at least; with 90 for both, the particles form a ring.</summary>
    [Authored] private float minSpread;

    /// <summary>How far out along its own way a particle starts.</summary>
    [Authored] private Interval radius;

    /// <summary>The size of the box that particles start in.</summary>
    [Authored] private Vector3 box;

    [Authored] private Interval life = new(0.5f, 0.5f);
    [Authored] private Interval speed;
    [Authored] private Interval size = new(0.3f, 0.3f);
    [Authored] private Interval angle;
    [Authored] private Interval spin;
    [Authored] private float gravity;
    [Authored] private float drag;

    [Authored] private Color color = Color.White;

    /// <summary>Colours to pick from, in place of the one.</summary>
    [Authored] private Color[] colors = [];

    [Authored] private Color? endColor;

    /// <summary>The factor on the size over a particle's life.</summary>
    [Authored] private Keyframes? grow;

    /// <summary>The factor on the alpha over a particle's life. By default it fades out towards the end.</summary>
    [Authored] private Keyframes? fade;

    private readonly List<Particle> particles = [];
    private Vector3 lastPosition;
    private ViewRange viewRange;
    private float runTime;
    private float owed;
    private bool owesBurst;

    static ParticleEmitter() => Runtime.OnReset(() =>
    {
        Live.Clear();
        Stepping.Clear();
    });

    /// <summary>Raised for each particle that arrives at one of the <see cref="Attractors"/>.</summary>
    public event Action? ParticleArrived;

    /// <summary>The enabled emitters. Those that are not <see cref="IsFlat"/> are for the world's renderer to draw.</summary>
    public static IReadOnlyList<ParticleEmitter> Active => Live;

    /// <summary>Whether this emitter lies on a canvas: its particles keep to the x-y plane, and the canvas draws them.</summary>
    public bool IsFlat { get; internal set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || LiveCount > 0;

    public int LiveCount => particles.Count;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>What pulls at the particles, while <see cref="FeelsAttractors"/> is set.</summary>
    public List<ParticleAttractor> Attractors { get; } = [];

    public bool FeelsAttractors { get; set; }

    private float Scale => MathF.Abs(Transform.WorldScale.X);

    /// <summary>Starts a run. Its first particles appear at the end of the frame, wherever the object is by then.</summary>
    public void Play() => ForFamily(Transform, static emitter => emitter.BeginRun());

    public void Clear() => ForFamily(Transform, static emitter => emitter.particles.Clear());

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Throws out particles now, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        KeepUpWithObject();
        for (var i = int.Min(count, MaxParticles - particles.Count); i > 0; i--)
        {
            particles.Add(NewParticle());
        }
    }

    internal static void StepAll()
    {
        // An arrival can switch emitters on and off.
        Stepping.Clear();
        Stepping.AddRange(Live);
        foreach (var emitter in Stepping)
        {
            if (emitter.IsPlaying && emitter.IsLive)
            {
                emitter.Step(emitter.unscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }
    }

    protected override void OnEnabled()
    {
        Live.Add(this);
        if (playOnEnable)
        {
            BeginRun();
        }
    }

    protected override void OnDisabled()
    {
        Live.Remove(this);
        particles.Clear();
        (IsEmitting, viewRange) = (false, default);
    }

    private static void ForFamily(Transform root, Action<ParticleEmitter> action)
    {
        var components = root.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            ForFamily(root.GetChild(i), action);
        }
    }

    private void BeginRun() => (IsEmitting, owesBurst, runTime, owed) = (true, true, 0, 0);

    private void Step(float seconds)
    {
        if (loop && !IsFlat && !viewRange.Covers(Transform))
        {
            particles.Clear();
            return;
        }

        KeepUpWithObject();
        var arrivals = MoveParticles(seconds);
        if (IsEmitting)
        {
            Stream(seconds);
        }

        for (; arrivals > 0; arrivals--)
        {
            ParticleArrived?.Invoke();
        }
    }

    private void KeepUpWithObject()
    {
        if (follow)
        {
            var moved = Transform.Position - lastPosition;
            lastPosition = Transform.Position;
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                particle.Position += moved;
            }
        }
    }

    private void Stream(float seconds)
    {
        owed += rate * float.Min(seconds, duration - runTime);
        runTime += seconds;
        Emit((int)owed + (owesBurst ? burst : 0));
        (owed, owesBurst) = (owed % 1, false);
        if (runTime >= duration || (rate <= 0 && !loop))
        {
            (IsEmitting, owesBurst, runTime) = (loop, true, 0);
        }
    }

    /// <summary>Answers how many arrived at an attractor.</summary>
    private int MoveParticles(float seconds)
    {
        var fall = new Vector3(0, -gravity * Scale * seconds, 0);
        var damping = MathF.Exp(-drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var (kept, arrivals) = (0, 0);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * damping;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (FeelsAttractors && Arrives(ref particle, seconds))
            {
                arrivals++;
            }
            else if (particle.Age < particle.Life)
            {
                Paint(ref particle);
                all[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, kept);
        return arrivals;
    }

    private bool Arrives(ref Particle particle, float seconds)
    {
        foreach (var attractor in Attractors)
        {
            if (attractor.IsLive && attractor.Pull(ref particle, seconds))
            {
                return true;
            }
        }

        return false;
    }

    private Particle NewParticle()
    {
        var stray = new Interval(minSpread, spread);
        var heading = Transform.Rotation * (IsFlat ? Scatter.InFan(direction, stray) : Scatter.InCone(direction, stray));
        var particle = new Particle
        {
            Position = Transform.PointToWorld(Scatter.InBox(box)) + heading * (Scatter.Within(radius) * Scale),
            Velocity = heading * (Scatter.Within(speed) * Scale),
            Rotation = Scatter.Within(angle),
            Spin = Scatter.Within(spin),
            Life = Scatter.Within(life),
            StartSize = Scatter.Within(size) * Scale,
            StartColor = colors.Length > 0 ? Scatter.OneOf(colors) : color,
        };
        Paint(ref particle);
        return particle;
    }

    private void Paint(ref Particle particle)
    {
        var lived = particle.Life > 0 ? particle.Age / particle.Life : 1;
        particle.Size = particle.StartSize * (grow?.Sample(lived) ?? 1);
        var tint = endColor is { } end ? Color.Lerp(particle.StartColor, end, lived) : particle.StartColor;
        particle.Color = tint with { A = tint.A * (fade?.Sample(lived) ?? float.Min(1, 2.5f * (1 - lived))) };
    }
}
