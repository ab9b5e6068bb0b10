namespace Skein.Engine;

/// <summary>The frame clock: game time (scaled) and real time, advanced once per frame by the engine.</summary>
public sealed class Time
{
    /// <summary>Game-time steps are capped so that a stall does not teleport animations.</summary>
    public const float MaxDelta = 1f / 3f;

    /// <summary>Seconds of game time since the previous frame (scaled by <see cref="Scale"/>).</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds since the previous frame, unaffected by <see cref="Scale"/>.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start of the run.</summary>
    public double SinceStart { get; private set; }

    /// <summary>Real seconds since the start of the run.</summary>
    public double RealSinceStart { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How fast game time runs; 0 pauses it, real-time waits and tweens keep going.</summary>
    public float Scale
    {
        get => scale;
        set => scale = value < 0 || float.IsNaN(value) ? throw new ArgumentOutOfRangeException(nameof(value), "time scale must be 0 or more") : value;
    }

    private float scale = 1f;

    /// <summary>Real seconds that <paramref name="gameSeconds"/> of game time take at the current scale; infinite while time stands still.</summary>
    public double RealSecondsFor(double gameSeconds) =>
        gameSeconds <= 0 ? 0 : scale > 0 ? gameSeconds / scale : double.PositiveInfinity;

    internal void Advance(double realDelta)
    {
        var real = (float)Math.Max(0, realDelta);
        UnscaledDelta = real;
        Delta = Math.Min(real, MaxDelta) * scale;
        SinceStart += Delta;
        RealSinceStart += real;
        FrameCount++;
    }
}
