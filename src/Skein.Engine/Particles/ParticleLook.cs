namespace Skein.Engine;

/// <summary>What each particle is drawn as.</summary>
public enum ParticleLook
{
    Circle,
    Square,

    /// <summary>A strip twice as long as wide, as confetti.</summary>
    Strip,

    /// <summary>A four-pointed star with a soft glow, as a sparkle.</summary>
    Sparkle,

    /// <summary>The system's sprite.</summary>
    Sprite,
}

/// <summary>Whether a particle is simulated in the emitter's space (moves with it) or in canvas space (stays behind when it moves).</summary>
public enum SimulationSpace
{
    Local,
    World,
}

/// <summary>A number of particles emitted at once at a time into the cycle, repeated <see cref="Cycles"/> times <see cref="Interval"/> apart.</summary>
public readonly record struct Burst(float Time, int Count, int Cycles = 1, float Interval = 0.1f);
