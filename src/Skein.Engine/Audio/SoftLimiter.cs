namespace Skein.Engine.Audio;

/// <summary>
/// Keeps the mix inside -1..1 without harsh clipping: a peak follower turns the level down smoothly
/// when many sounds pile up, and a soft knee rounds off whatever still gets through.
/// </summary>
internal sealed class SoftLimiter
{
    /// <summary>Level below which the mix passes untouched.</summary>
    public const float Threshold = 0.85f;

    private const float ReleaseSeconds = 0.2f;
    private float envelope;

    public void Process(Span<float> interleavedStereo, int sampleRate)
    {
        var release = MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(interleavedStereo[i]), MathF.Abs(interleavedStereo[i + 1]));
            envelope = peak > envelope ? peak : (envelope * release) + (peak * (1 - release));
            var gain = envelope > Threshold ? Threshold / envelope : 1;
            interleavedStereo[i] = Knee(interleavedStereo[i] * gain);
            interleavedStereo[i + 1] = Knee(interleavedStereo[i + 1] * gain);
        }
    }

    /// <summary>Identity up to the threshold, then bends toward ±1, which it never passes.</summary>
    private static float Knee(float x)
    {
        var magnitude = MathF.Abs(x);
        if (magnitude <= Threshold)
        {
            return x;
        }

        var room = 1 - Threshold;
        var bent = Threshold + (room * MathF.Tanh((magnitude - Threshold) / room));
        return MathF.CopySign(MathF.Min(bent, 1), x);
    }
}
