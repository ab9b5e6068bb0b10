namespace Skein.Engine.Audio;

/// <summary>A short piece of sound held in memory as float PCM, mono or interleaved stereo, in -1..1.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        }

        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        }

        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public string Name { get; }

    /// <summary>The samples; for stereo, left and right alternate.</summary>
    public float[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    public TimeSpan Duration => TimeSpan.FromSeconds((double)Frames / SampleRate);
}
