namespace Skein.Engine;

/// <summary>A value over a particle's life (0 to 1), through up to four keys with straight lines between them.</summary>
public readonly record struct ParticleCurve(float Start, float End, float MidTime = -1, float Mid = 0)
{
    /// <summary>1 all life long.</summary>
    public static readonly ParticleCurve One = new(1, 1);

    public float Evaluate(float t)
    {
        if (MidTime <= 0 || MidTime >= 1)
        {
            return Start + ((End - Start) * t);
        }
        return t < MidTime
            ? Start + ((Mid - Start) * (t / MidTime))
            : Mid + ((End - Mid) * ((t - MidTime) / (1 - MidTime)));
    }
}

/// <summary>A colour over a particle's life (0 to 1), multiplied into its start colour: start, optional middle, end.</summary>
public readonly record struct ParticleGradient(Color Start, Color End, float MidTime = -1, Color Mid = default)
{
    /// <summary>No change over life.</summary>
    public static readonly ParticleGradient None = new(Color.White, Color.White);

    /// <summary>Full colour, fading out over the last part of life.</summary>
    public static ParticleGradient FadeOut(float from = 0.6f) => new(Color.White, Color.White.WithAlpha(0), from, Color.White);

    public Color Evaluate(float t)
    {
        if (MidTime <= 0 || MidTime >= 1)
        {
            return Color.Lerp(Start, End, t);
        }
        return t < MidTime ? Color.Lerp(Start, Mid, t / MidTime) : Color.Lerp(Mid, End, (t - MidTime) / (1 - MidTime));
    }
}
