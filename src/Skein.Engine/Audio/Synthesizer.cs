/*
 * Turns a recipe's tones into one mono buffer of samples. Render sizes the buffer, lets AddTone
 * sum each tone into it in recipe order, then Normalise scales the total to the recipe's peak. The
 * tones share one NoiseSource seeded from the recipe's name, so renaming a recipe or reordering
 * its noise tones changes the samples.
 */
namespace Skein.Engine.Audio;

/// <summary>Renders a <see cref="SoundRecipe"/> into a mono clip. Deterministic: the same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    public const int DefaultSampleRate = 48_000;

    public static SoundClip Render(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        // A loop is exactly LoopLength long. Otherwise the buffer runs to the end of the last tone
        // plus 5 ms, or is 10 ms of silence when there are no tones (480 samples at 48 kHz).
        var seconds = recipe.Loops ? recipe.LoopLength : recipe.Tones.Count == 0 ? 0.01f : recipe.Tones.Max(t => t.Start + t.Length) + 0.005f;
        var buffer = new float[Math.Max(1, (int)Math.Ceiling(seconds * sampleRate))];
        var noise = new NoiseSource(StableHash(recipe.Name));
        foreach (var tone in recipe.Tones)
        {
            AddTone(tone, buffer, sampleRate, recipe.Loops, noise);
        }

        Normalise(buffer, recipe.Peak);
        return new SoundClip(recipe.Name, buffer, 1, sampleRate);
    }

    private static void AddTone(Tone tone, float[] buffer, int sampleRate, bool wrap, NoiseSource noise)
    {
        var start = (int)Math.Round(tone.Start * sampleRate);
        var count = (int)Math.Ceiling(tone.Length * sampleRate);
        var phase = 0.0;
        var filtered = 0f;
        // Coefficient of a one-pole low-pass filter: 1000 Hz at 48 kHz gives about 0.123. It is
        // worked out once from the start frequency, so a glide does not move the noise filter.
        var smoothing = 1 - MathF.Exp(-2 * MathF.PI * tone.Frequency / sampleRate);
        // Filtering thins noise out; this brings it back to about the loudness of a sine.
        var noiseGain = 1.2f / MathF.Sqrt(smoothing / (2 - smoothing));
        for (var i = 0; i < count; i++)
        {
            var index = start + i;
            // In a loop, a tail past the end folds back onto the beginning, so it still sounds
            // across the seam: with 48000 samples, index 48010 lands on 10.
            if (wrap)
            {
                index %= buffer.Length;
            }
            else if (index >= buffer.Length)
            {
                break;
            }

            var t = (float)i / sampleRate;
            var level = tone.Envelope.Level(t, tone.Duration);
            // The quarter-cycle shift makes the triangle start at 0 and rise like the sine: phase
            // 0 gives 0, 0.25 gives 1 and 0.75 gives -1.
            var sample = tone.Wave switch
            {
                Waveform.Sine => (float)Math.Sin(2 * Math.PI * phase),
                Waveform.Triangle => 1 - (4 * MathF.Abs((float)((phase + 0.25) % 1) - 0.5f)),
                _ => (filtered += smoothing * (noise.Next() - filtered)) * noiseGain,
            };
            buffer[index] += sample * level * tone.Gain;
            // Phase is accumulated instead of computed from t, so the wave stays continuous while
            // the frequency glides.
            phase = (phase + (FrequencyAt(tone, t) / sampleRate)) % 1;
        }
    }

    /// <summary>Glides evenly in pitch (exponentially in hertz) from the start to the end frequency over the duration.</summary>
    private static double FrequencyAt(Tone tone, float t)
    {
        if (tone.EndFrequency <= 0 || tone.Duration <= 0)
        {
            return tone.Frequency;
        }

        var progress = Math.Clamp(t / tone.Duration, 0, 1);
        // Halfway from 440 to 880 Hz this gives about 622 Hz, the same musical distance from both.
        // Progress is clamped, so the release holds the end frequency.
        return tone.Frequency * Math.Pow(tone.EndFrequency / tone.Frequency, progress);
    }

    private static void Normalise(float[] buffer, float peak)
    {
        var max = 0f;
        foreach (var s in buffer)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        // A silent buffer has no peak to scale by, and dividing by it would fail to give usable
        // samples.
        if (max <= 0)
        {
            return;
        }

        var scale = Math.Clamp(peak, 0, 1) / max;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= scale;
        }
    }

    /// <summary>
    /// string.GetHashCode differs between processes, which would change the noise on each run. Zero
    /// is replaced by 1 because a xorshift state of 0 stays 0.
    /// </summary>
    private static uint StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash == 0 ? 1u : hash;
    }

    /// <summary>A small xorshift generator, so noise is the same on every run and needs no shared random source.</summary>
    private sealed class NoiseSource(uint seed)
    {
        private uint state = seed;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state / (float)uint.MaxValue * 2) - 1;
        }
    }
}
