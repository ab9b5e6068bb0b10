/*
 * Plays one clip by adding it, resampled, into an interleaved stereo buffer. Start loads the voice
 * from a mixer command and ramps its gain up from silence; repeated Mix calls then carry the
 * position and the ramp on from one block to the next. A voice ends inside Mix, either when a clip
 * that does not loop runs out or when a ramp to 0 completes, and then lets go of its clip.
 */
namespace Skein.Engine.Audio;

/// <summary>One playing clip on the audio thread: its read position, pitch and its own gain ramp for fades.</summary>
internal sealed class Voice
{
    private SoundClip? clip;
    /// <summary>
    /// Counted in source frames, with a fraction, so pitch and sample rate can move it by any step.
    /// </summary>
    private double position;
    private float pitch;
    private float volume;
    private bool loop;
    private float gain;
    private float gainStep;
    private int rampLeft;
    private float rampTarget;

    public bool Active { get; private set; }

    public int Id { get; private set; }

    public int Group { get; private set; }

    public void Start(in MixerCommand c, int sampleRate)
    {
        clip = c.Clip;
        Id = c.Voice;
        Group = c.Group;
        position = 0;
        pitch = c.Pitch;
        volume = c.Volume;
        loop = c.Flag;
        // Must be zeroed before RampTo, which works out its step from the current gain.
        gain = 0;
        Active = clip is not null;
        RampTo(1, c.Seconds, sampleRate);
    }

    /// <summary>
    /// Ramps from whatever gain the voice has now, so fading out during a fade-in makes no jump.
    /// The voice stays Active until Mix completes the ramp.
    /// </summary>
    public void FadeOut(float seconds, int sampleRate) => RampTo(0, seconds, sampleRate);

    /// <summary>Adds this voice's next <paramref name="count"/> frames into <paramref name="output"/>.</summary>
    public void Mix(Span<float> output, int count, int sampleRate, ReadOnlySpan<float> groupGains)
    {
        // Call only while Active, since the clip is null otherwise. The output needs two floats
        // per frame and groupGains one.
        var source = clip!;
        var samples = source.Samples;
        var frames = source.Frames;
        var stereo = source.Channels == 2;
        // Source frames per output frame: a 44100 Hz clip at pitch 1 on a 48000 Hz output moves
        // 0.91875.
        var step = pitch * source.SampleRate / (double)sampleRate;
        for (var i = 0; i < count; i++)
        {
            if (rampLeft > 0)
            {
                gain += gainStep;
                if (--rampLeft == 0)
                {
                    // Lands exactly on the target, dropping the rounding error of the repeated
                    // additions.
                    gain = rampTarget;
                    if (rampTarget == 0)
                    {
                        Finish();
                        return;
                    }
                }
            }

            var index = (int)position;
            var frac = (float)(position - index);
            // The neighbour to interpolate towards: after the last frame it is frame 0 in a loop,
            // or -1, meaning silence.
            var next = index + 1 < frames ? index + 1 : loop ? 0 : -1;
            var g = gain * volume * groupGains[i];
            if (stereo)
            {
                var l0 = samples[index * 2];
                var r0 = samples[(index * 2) + 1];
                var l1 = next >= 0 ? samples[next * 2] : 0;
                var r1 = next >= 0 ? samples[(next * 2) + 1] : 0;
                output[i * 2] += (l0 + ((l1 - l0) * frac)) * g;
                output[(i * 2) + 1] += (r0 + ((r1 - r0) * frac)) * g;
            }
            else
            {
                var s0 = samples[index];
                var s1 = next >= 0 ? samples[next] : 0;
                var s = (s0 + ((s1 - s0) * frac)) * g;
                output[i * 2] += s;
                output[(i * 2) + 1] += s;
            }

            position += step;
            if (position >= frames)
            {
                if (!loop)
                {
                    Finish();
                    return;
                }

                // Keeps the fraction and copes with steps longer than the clip: with 100 frames,
                // 250.5 becomes 50.5.
                position -= frames * Math.Floor(position / frames);
            }
        }
    }

    private void RampTo(float target, float seconds, int sampleRate)
    {
        rampTarget = target;
        // A ramp lasts at least DeclickSeconds, even when zero seconds are asked for, and at least
        // one frame, so the division below is never by zero.
        rampLeft = Math.Max(1, (int)(Math.Max(seconds, SoundMixer.DeclickSeconds) * sampleRate));
        gainStep = (target - gain) / rampLeft;
    }

    private void Finish()
    {
        Active = false;
        clip = null;
    }
}
