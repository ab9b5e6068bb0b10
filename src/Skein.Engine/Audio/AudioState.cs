/*
 * Applies mixer commands to voices and group ramps, and works out each group's gain for every
 * frame about to be mixed. SoundMixer.Render passes waiting commands to Apply, then for each chunk
 * calls RampGroups once before the active voices read GroupGains and the limiter runs. Ramps,
 * voices and limiter carry state between chunks without locks, so rendering must stay on one
 * thread.
 */
namespace Skein.Engine.Audio;

/// <summary>What the audio thread alone knows: the voices, each group's current gain, and the limiter.</summary>
internal sealed class AudioState
{
    private const int Chunk = 256;
    private readonly GroupRamp[] ramps;
    /// <summary>
    /// One run of Chunk gains per group, end to end: group 2 starts at index 512.
    /// </summary>
    private readonly float[] gains;

    public AudioState(int groupCount)
    {
        ramps = new GroupRamp[groupCount];
        for (var i = 0; i < groupCount; i++)
        {
            ramps[i] = new GroupRamp();
        }

        gains = new float[groupCount * Chunk];
        Voices = new Voice[SoundMixer.MaxVoices];
        for (var i = 0; i < Voices.Length; i++)
        {
            Voices[i] = new Voice();
        }
    }

    public Voice[] Voices { get; }

    public SoftLimiter Limiter { get; } = new();

    public void Apply(in MixerCommand c, int sampleRate)
    {
        switch (c.Kind)
        {
            case MixerCommandKind.Play:
                // With every voice active, the new sound is dropped rather than cutting off
                // another.
                FreeVoice()?.Start(c, sampleRate);
                break;
            case MixerCommandKind.Stop:
                foreach (var voice in Voices)
                {
                    if (voice.Active && voice.Id == c.Voice)
                    {
                        voice.FadeOut(c.Seconds, sampleRate);
                    }
                }

                break;
            case MixerCommandKind.StopGroup:
                foreach (var voice in Voices)
                {
                    // Group 0 is the master, so it matches voices of every group.
                    if (voice.Active && (c.Group == 0 || voice.Group == c.Group))
                    {
                        voice.FadeOut(c.Seconds, sampleRate);
                    }
                }

                break;
            case MixerCommandKind.GroupVolume:
                ramps[c.Group].SetVolume(c.Volume, c.Seconds, sampleRate);
                break;
            case MixerCommandKind.GroupMute:
                ramps[c.Group].SetMuted(c.Flag, sampleRate);
                break;
        }
    }

    /// <summary>Advances every group's gain over the next <paramref name="count"/> frames, each child group also carrying the master's.</summary>
    public void RampGroups(int count)
    {
        for (var g = 0; g < ramps.Length; g++)
        {
            ramps[g].Fill(gains.AsSpan(g * Chunk, count));
        }

        var master = gains.AsSpan(0, count);
        // Starts at 1 so the master is not multiplied by itself; master 0.5 and music 0.4 give
        // 0.2.
        for (var g = 1; g < ramps.Length; g++)
        {
            var child = gains.AsSpan(g * Chunk, count);
            for (var i = 0; i < count; i++)
            {
                child[i] *= master[i];
            }
        }
    }

    /// <summary>
    /// Holds the gains of the latest RampGroups, so count must not exceed the one given there.
    /// </summary>
    public ReadOnlySpan<float> GroupGains(int group, int count) => gains.AsSpan(group * Chunk, count);

    private Voice? FreeVoice()
    {
        foreach (var voice in Voices)
        {
            if (!voice.Active)
            {
                return voice;
            }
        }

        return null;
    }
}
