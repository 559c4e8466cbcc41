using Engine.Rendering;

namespace Engine.Particles;

/// <summary>
/// Emits, moves and draws particles: a rate over time and bursts within a looping or one-shot duration, ranges
/// of start values, gravity and drag, size and colour over the lifetime, and an emission shape. Each system has
/// its own seeded random source, so a seed repeats an effect exactly. Particles live in preallocated arrays and
/// advance on game time (frozen with the game) unless <see cref="UseRealTime"/> is set.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    static ulong nextSeed;

    static ParticleSystem() => Statics.OnReset(() => nextSeed = 0);

    readonly Rng rng;
    ulong seed;
    Particle[] particles = [];
    int count;

    public ParticleSystem()
    {
        seed = ++nextSeed;
        rng = new Rng(seed);
    }

    /// <summary>The seed of the system's random source; setting it restarts the sequence.</summary>
    public ulong Seed
    {
        get => seed;
        set { seed = value; rng.Reseed(value); }
    }

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts playing when the node is switched on.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds after playing starts before anything is emitted.</summary>
    public float StartDelay { get; set; }

    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Start speed in world units a second, along the shape's direction.</summary>
    public FloatRange StartSpeed { get; set; } = 2f;

    /// <summary>Start size in world units (the longer side of the picture).</summary>
    public FloatRange StartSize { get; set; } = 0.5f;

    /// <summary>Start rotation in degrees.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Spin in degrees a second.</summary>
    public FloatRange AngularVelocity { get; set; }

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Acceleration in world units a second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed dies away, a fraction a second.</summary>
    public float Drag { get; set; }

    /// <summary>Size multiplier over the normalised lifetime.</summary>
    public FloatCurve? SizeOverLifetime { get; set; }

    /// <summary>Colour multiplier over the normalised lifetime.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Bursts within each cycle; set the list up before playing.</summary>
    public List<Burst> Bursts { get; } = [];

    public EmissionShape Shape { get; } = new();

    /// <summary>The picture of each particle; a flat square without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Columns and rows of frames in the sprite, read left to right and top to bottom.</summary>
    public int SheetColumns { get; set; } = 1;
    public int SheetRows { get; set; } = 1;
    public SheetMode SheetMode { get; set; }

    /// <summary>Times the frames play through in one lifetime.</summary>
    public float SheetCycles { get; set; } = 1f;

    public BlendMode Blend { get; set; }

    /// <summary>Most particles alive at once; further emission is dropped.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Advance on real time, so the effect runs on while the game is frozen.</summary>
    public bool UseRealTime { get; set; }

    public int ParticleCount => count;
}
