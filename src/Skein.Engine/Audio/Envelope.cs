namespace Skein.Engine.Audio;

/// <summary>
/// How a tone's level rises and falls, in seconds: attack to full level, decay to the sustain level
/// (0..1), held until the tone's duration ends, then release to silence. Every segment is a smooth
/// curve that begins and ends flat, so a tone never clicks.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: a fast rise, then a fall to silence over <paramref name="decay"/> seconds.</summary>
    public static Envelope Pluck(float decay) => new(0.003f, decay, 0, 0);

    /// <summary>A slow swell and fade, for pads.</summary>
    public static Envelope Pad(float attack, float release) => new(attack, 0, 1, release);

    /// <summary>The level at <paramref name="t"/> seconds into a tone held for <paramref name="duration"/> seconds.</summary>
    public float Level(float t, float duration)
    {
        if (t <= 0)
        {
            return 0;
        }

        if (t >= duration)
        {
            var fall = Release <= 0 ? 1 : (t - duration) / Release;
            return fall >= 1 ? 0 : Held(duration) * (1 - Smooth(fall));
        }

        return Held(t);
    }

    /// <summary>The level while the tone is held.</summary>
    private float Held(float t)
    {
        var attack = Math.Max(Attack, 0.001f);
        if (t < attack)
        {
            return Smooth(t / attack);
        }

        var intoDecay = t - attack;
        if (Decay <= 0 || intoDecay >= Decay)
        {
            return Decay <= 0 ? 1 : Sustain;
        }

        return Sustain + ((1 - Sustain) * Fall(intoDecay / Decay));
    }

    /// <summary>Seconds from the start to the end of the decay: how long a struck tone needs to be held to ring out.</summary>
    public float StruckLength => Math.Max(Attack, 0.001f) + Decay;

    /// <summary>An exponential fall from 1 to exactly 0, as a struck string or bell fades; its slope at the end is nearly flat.</summary>
    private static float Fall(float x)
    {
        const float k = 5;
        var floor = MathF.Exp(-k);
        return (MathF.Exp(-k * Math.Clamp(x, 0, 1)) - floor) / (1 - floor);
    }

    /// <summary>A raised cosine from 0 to 1: flat at both ends.</summary>
    private static float Smooth(float x) => 0.5f - (0.5f * MathF.Cos(MathF.PI * Math.Clamp(x, 0, 1)));
}
