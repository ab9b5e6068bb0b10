using Skein.Engine.Audio;

namespace Skein.Engine.Tests.Audio;

/// <summary>Helpers for driving a mixer the way the audio thread does and reading what came out.</summary>
internal static class MixerFixture
{
    public const int Rate = 48_000;

    /// <summary>A mono clip holding one level throughout: any abrupt change of gain shows as a jump.</summary>
    public static SoundClip Constant(float level, double seconds) =>
        new("constant", Enumerable.Repeat(level, (int)(seconds * Rate)).ToArray(), 1, Rate);

    public static SoundClip Sine(float amplitude, float hertz, double seconds) =>
        new("sine", Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * MathF.Sin(2 * MathF.PI * hertz * i / Rate)).ToArray(), 1, Rate);

    /// <summary>Renders <paramref name="seconds"/> in device-sized blocks and returns the left channel.</summary>
    public static float[] RenderLeft(SoundMixer mixer, double seconds, int block = 480)
    {
        var frames = (int)(seconds * Rate);
        var left = new float[frames];
        var buffer = new float[block * 2];
        for (var done = 0; done < frames; done += block)
        {
            var count = Math.Min(block, frames - done);
            mixer.Render(buffer.AsSpan(0, count * 2), Rate);
            for (var i = 0; i < count; i++)
            {
                left[done + i] = buffer[i * 2];
            }
        }

        return left;
    }

    public static float MaxJump(ReadOnlySpan<float> samples)
    {
        var max = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            max = MathF.Max(max, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return max;
    }
}
