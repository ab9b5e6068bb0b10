namespace Skein.Engine.Audio;

public sealed partial class SoundMixer
{
    /// <summary>Frames mixed per pass; the scratch buffers are this long so that nothing is allocated while mixing.</summary>
    private const int Chunk = 256;

    private readonly AudioState audio;

    /// <summary>Audio thread: mixes the next samples into <paramref name="interleavedStereo"/>.</summary>
    public void Render(Span<float> interleavedStereo, int sampleRate)
    {
        interleavedStereo.Clear();
        if (sampleRate <= 0)
        {
            return;
        }

        while (commands.TryDequeue(out var command))
        {
            audio.Apply(command, sampleRate);
        }

        var frames = interleavedStereo.Length / 2;
        for (var start = 0; start < frames; start += Chunk)
        {
            var count = Math.Min(Chunk, frames - start);
            var output = interleavedStereo.Slice(start * 2, count * 2);
            audio.RampGroups(count);
            foreach (var voice in audio.Voices)
            {
                if (voice.Active)
                {
                    voice.Mix(output, count, sampleRate, audio.GroupGains(voice.Group, count));
                }
            }

            audio.Limiter.Process(output, sampleRate);
        }
    }
}
