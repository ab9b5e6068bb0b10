/*
 * Plays known clips through a SoundMixer and judges the left channel that MixerFixture renders.
 * Clips of one constant level make the gain readable straight from a sample, and MaxJump finds
 * clicks as large steps between neighbours. Changes take effect over the frames rendered after
 * them, so several tests render a short stretch to let a start settle, then make a change and
 * render again.
 */
using Skein.Engine.Audio;
using static Skein.Engine.Tests.Audio.MixerFixture;

namespace Skein.Engine.Tests.Audio;

public class SoundMixerTests
{
    [Fact]
    public void A_pile_of_loud_voices_never_leaves_the_unit_range()
    {
        var mixer = new SoundMixer();
        var loud = Sine(1, 220, 0.5);
        // Eight more voices are asked for than MaxVoices, each a full-scale sine at volume 4, so
        // the sum before limiting would go far beyond 1.
        for (var i = 0; i < SoundMixer.MaxVoices + 8; i++)
        {
            mixer.Play(loud, volume: 4);
        }

        var left = RenderLeft(mixer, 0.5);

        Assert.All(left, s => Assert.InRange(s, -1f, 1f));
        Assert.True(left.Max() > 0.8f, "the limiter should keep the mix loud, not silence it");
    }

    [Fact]
    public void A_quiet_mix_passes_the_limiter_untouched()
    {
        var mixer = new SoundMixer();
        mixer.Play(Constant(0.5f, 0.2));

        var left = RenderLeft(mixer, 0.1);

        // The clip lasts 0.2 s and 0.1 s is rendered, so the last sample is still inside the clip
        // and well past its start.
        Assert.Equal(0.5f, left[^1], 4);
    }

    public enum Change { Start, Stop, Mute, Unmute, GroupToZero, MasterToHalf, StopMusicGroup }

    [Theory]
    [InlineData(Change.Start)]
    [InlineData(Change.Stop)]
    [InlineData(Change.Mute)]
    [InlineData(Change.Unmute)]
    [InlineData(Change.GroupToZero)]
    [InlineData(Change.MasterToHalf)]
    [InlineData(Change.StopMusicGroup)]
    public void Changes_of_level_ramp_instead_of_jumping(Change change)
    {
        var mixer = new SoundMixer();
        var clip = Constant(0.5f, 2);
        var voice = change == Change.Start ? SoundVoice.None : mixer.Play(clip, mixer.Music, loop: true);
        // Muting before the first render keeps the voice silent at first, so that unmuting has a
        // level to climb to.
        if (change == Change.Unmute)
        {
            mixer.Music.Muted = true;
        }

        var before = RenderLeft(mixer, 0.05);
        switch (change)
        {
            case Change.Start: mixer.Play(clip); break;
            case Change.Stop: mixer.Stop(voice, 0); break;
            case Change.Mute: mixer.Music.Muted = true; break;
            case Change.Unmute: mixer.Music.Muted = false; break;
            case Change.GroupToZero: mixer.Music.Volume = 0; break;
            case Change.MasterToHalf: mixer.Master.Volume = 0.5f; break;
            case Change.StopMusicGroup: mixer.StopAll(mixer.Music, 0); break;
        }

        var after = RenderLeft(mixer, 0.05);
        float[] joined = [.. before, .. after];

        // Going from 0.5 to 0 in steps below 0.01 takes more than 50 samples, just over 1 ms at
        // 48,000 a second, even where the stop asks for a fade of 0. Joining the renders lets the
        // step between them count too.
        Assert.True(MaxJump(joined) < 0.01f, $"largest step {MaxJump(joined)}");
        // Plain silence has no steps either; the ends must differ to rule it out.
        Assert.NotEqual(joined[0], joined[^1]);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 0.4f, 0.4f)]
    [InlineData(0.5f, 1f, 1f, 0.2f, 0.4f)]
    [InlineData(1f, 0.25f, 1f, 0.4f, 0.1f)]
    [InlineData(1f, 1f, 0.5f, 0.2f, 0.2f)]
    [InlineData(0f, 1f, 1f, 0f, 0.4f)]
    public void Group_volumes_scale_their_own_voices_and_the_master_scales_all(
        float effects, float music, float master, float expectEffects, float expectMusic)
    {
        // A new mixer for each reading keeps the two groups apart. With effects at 0.5 the effects
        // voice gives 0.4 * 0.5 = 0.2 while the music stays at 0.4.
        float Level(bool inMusic)
        {
            var mixer = new SoundMixer();
            mixer.Effects.Volume = effects;
            mixer.Music.Volume = music;
            mixer.Master.Volume = master;
            mixer.Play(Constant(0.4f, 1), inMusic ? mixer.Music : mixer.Effects, loop: true);
            return RenderLeft(mixer, 0.1)[^1];
        }

        Assert.Equal(expectEffects, Level(inMusic: false), 3);
        Assert.Equal(expectMusic, Level(inMusic: true), 3);
    }

    [Fact]
    public void A_fade_takes_the_time_asked_for_from_the_current_volume()
    {
        var mixer = new SoundMixer();
        mixer.PlayMusic(Constant(0.5f, 1), fadeSeconds: 0);
        RenderLeft(mixer, 0.05);

        mixer.Music.FadeTo(0, 1);
        var fade = RenderLeft(mixer, 1.2);

        // Sample 24,000 is half a second into the one-second fade: the gain is 0.5, and 0.5 * 0.5
        // = 0.25.
        Assert.Equal(0.25f, fade[Rate / 2], 2);
        Assert.Equal(0f, fade[^1], 4);
        Assert.Equal(0f, mixer.Music.Volume);
    }

    [Fact]
    public void Pitch_and_loop_change_how_long_a_clip_sounds()
    {
        var clip = Constant(0.5f, 0.1);
        float[] Play(float pitch, bool loop)
        {
            var mixer = new SoundMixer();
            mixer.Play(clip, pitch: pitch, loop: loop);
            return RenderLeft(mixer, 0.3);
        }

        // The clip lasts 0.1 s, so it still sounds at 0.09 s and is over at 0.11 s. At pitch 2 it
        // ends after 0.05 s; looped, it is in its third pass at 0.25 s.
        Assert.NotEqual(0f, Play(1, false)[(int)(0.09 * Rate)]);
        Assert.Equal(0f, Play(1, false)[(int)(0.11 * Rate)]);
        Assert.Equal(0f, Play(2, false)[(int)(0.06 * Rate)]);
        Assert.NotEqual(0f, Play(1, true)[(int)(0.25 * Rate)]);
    }

    [Fact]
    public void New_music_crossfades_and_the_same_track_is_not_restarted()
    {
        var mixer = new SoundMixer();
        var first = Constant(0.3f, 1);
        mixer.PlayMusic(first, fadeSeconds: 0);
        RenderLeft(mixer, 0.1);

        mixer.PlayMusic(first);
        // A second copy at full level on top of the first would read 0.6.
        Assert.Equal(0.3f, RenderLeft(mixer, 0.1)[^1], 3);

        mixer.PlayMusic(Constant(0.1f, 1), fadeSeconds: 0.2f);
        var crossfade = RenderLeft(mixer, 0.3);
        Assert.Equal(0.1f, crossfade[^1], 3);
        Assert.True(MaxJump(crossfade) < 0.01f);
    }

    [Fact]
    public void Rendering_allocates_nothing()
    {
        var mixer = new SoundMixer();
        var buffer = new float[1024];
        for (var i = 0; i < 8; i++)
        {
            mixer.Play(Sine(0.5f, 330, 2), loop: i % 2 == 0, pitch: 1 + (i * 0.1f));
        }

        // The first passes load and compile the mixing code; what matters is every pass after.
        for (var i = 0; i < 20; i++)
        {
            mixer.Render(buffer, Rate);
        }

        // Both calls come before the counting, so what they allocate is left out. All 80 passes of
        // 512 frames make 0.85 s of sound, so the clips and this fade outlast the measured passes.
        mixer.Music.FadeTo(0.5f, 1);
        mixer.Play(Sine(0.5f, 440, 1));

        // The runtime may still be swapping in optimised code during a window; an allocation in
        // the mixer itself would show in every one of them.
        var cleanWindows = 0;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                mixer.Render(buffer, Rate);
            }

            cleanWindows += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }

        Assert.True(cleanWindows > 0, "every window of renders allocated");
    }
}
