using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// Emits, moves and paints many small particles: confetti for a finished level, sparkles on a reward.
/// Particles are born from a shape at a rate and in bursts, with random speed, size, colour, angle and
/// spin, fall under gravity, change colour and size over their life, and die. The pool is made once,
/// so a running system allocates nothing per frame.
/// </summary>
public sealed partial class ParticleSystem : Graphic
{
    private Particle[] pool = new Particle[500];
    private int count;

    public ParticleSystem()
    {
        RaycastTarget = false;
    }

    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => pool.Length;
        set
        {
            var n = Math.Max(1, value);
            if (n != pool.Length)
            {
                Array.Resize(ref pool, n);
                count = Math.Min(count, n);
            }
        }
    }

    /// <summary>Seconds in one emission cycle.</summary>
    public float Duration { get; set; } = 5;

    public bool Looping { get; set; } = true;

    /// <summary>Starts emitting when switched on.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    public RandomRange StartLifetime { get; set; } = new(1, 1);

    /// <summary>Canvas units per second.</summary>
    public RandomRange StartSpeed { get; set; } = new(200, 200);

    /// <summary>Canvas units across.</summary>
    public RandomRange StartSize { get; set; } = new(20, 20);

    /// <summary>Degrees.</summary>
    public RandomRange StartRotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public RandomRange StartSpin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When not empty, each particle takes one of these colours at random instead of <see cref="StartColor"/>.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>Acceleration in canvas units per second squared, y up (so a fall is negative).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Share of speed lost per second to air.</summary>
    public float Drag { get; set; }

    public ParticleGradient ColorOverLifetime { get; set; } = ParticleGradient.None;

    public ParticleCurve SizeOverLifetime { get; set; } = ParticleCurve.One;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10;

    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    public ParticleShape Shape { get; set; } = ParticleShape.Point;

    public SimulationSpace SimulationSpace { get; set; }

    public ParticleLook Look { get; set; }

    /// <summary>Drawn for <see cref="ParticleLook.Sprite"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Adds light instead of covering what is below, for glows and sparkles.</summary>
    public bool Additive { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    public int ParticleCount => count;

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, count);

    /// <summary>Starts a new cycle from its beginning, keeping the particles alive now.</summary>
    public void Play()
    {
        IsEmitting = true;
        cycleTime = 0;
        emitDebt = 0;
        if (burstCycles.Length != Bursts.Count)
        {
            burstCycles = new int[Bursts.Count];
        }
        Array.Clear(burstCycles);
        Invalidate();
    }

    /// <summary>Stops emitting; with <paramref name="clear"/>, also removes every particle.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear()
    {
        if (count > 0)
        {
            count = 0;
            Invalidate();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnDestroy() => DisposePaints();
}
