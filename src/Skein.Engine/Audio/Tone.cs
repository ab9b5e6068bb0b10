namespace Skein.Engine.Audio;

/// <summary>
/// One note of a recipe: a waveform at a frequency (gliding to <see cref="EndFrequency"/> when it
/// is set), starting at <see cref="Start"/> seconds, held for <see cref="Duration"/> and shaped by
/// its envelope.
/// </summary>
public sealed record Tone(Waveform Wave, float Frequency, float Start, float Duration, Envelope Envelope, float Gain = 1)
{
    /// <summary>The frequency reached at the end of the duration; 0 holds the pitch.</summary>
    public float EndFrequency { get; init; }

    /// <summary>A struck note that rings out over <paramref name="decay"/> seconds.</summary>
    public static Tone Struck(Waveform wave, float frequency, float start, float decay, float gain = 1) =>
        new(wave, frequency, start, Envelope.Pluck(decay).StruckLength, Envelope.Pluck(decay), gain);

    /// <summary>Seconds from the tone's start until it is silent.</summary>
    public float Length => Duration + Envelope.Release;
}
