/*
 * Aims a straight ramp from the current gain at each change, which Fill then advances one step per
 * frame. A new aim replaces the running ramp, so unmuting during a long fade reaches the final
 * volume in about 4 ms.
 */
namespace Skein.Engine.Audio;

/// <summary>A group's gain on the audio thread, moving in straight lines toward its volume, or toward silence while muted.</summary>
internal sealed class GroupRamp
{
    private float gain = 1;
    private float volume = 1;
    private bool muted;
    private float step;
    private int remaining;

    public void SetVolume(float target, float seconds, int sampleRate)
    {
        volume = target;
        Aim(seconds, sampleRate);
    }

    public void SetMuted(bool value, int sampleRate)
    {
        muted = value;
        Aim(0, sampleRate);
    }

    public void Fill(Span<float> gains)
    {
        for (var i = 0; i < gains.Length; i++)
        {
            if (remaining > 0)
            {
                gain += step;
                if (--remaining == 0)
                {
                    // Lands exactly on the target, dropping the steps' rounding error.
                    gain = muted ? 0 : volume;
                }
            }

            gains[i] = gain;
        }
    }

    private void Aim(float seconds, int sampleRate)
    {
        var target = muted ? 0 : volume;
        // Zero seconds at 48000 Hz gives 192 frames; at least 1 avoids dividing by zero.
        remaining = Math.Max(1, (int)(Math.Max(seconds, SoundMixer.DeclickSeconds) * sampleRate));
        step = (target - gain) / remaining;
    }
}
