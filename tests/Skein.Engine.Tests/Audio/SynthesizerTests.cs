/*
 * Renders the sound recipes to samples and checks those, the envelope that shapes a sound's level,
 * and the bank that serves sounds by name. Synthesizer.Render is called directly, while SoundBank
 * is tested on both sides of Start, which must finish before Play can give a voice.
 */
using Skein.Engine.Audio;
using static Skein.Engine.Tests.Audio.MixerFixture;

namespace Skein.Engine.Tests.Audio;

public class SynthesizerTests
{
    /// <summary>
    /// Names serve as the test data, and the test looks the recipe up again; its Single call also
    /// fails if two recipes share a name.
    /// </summary>
    public static TheoryData<string> Recipes => [.. SoundRecipes.All.Select(r => r.Name)];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Every_sound_is_audible_within_range_and_starts_and_ends_without_a_click(string name)
    {
        var recipe = SoundRecipes.All.Single(r => r.Name == name);
        var samples = Synthesizer.Render(recipe).Samples;

        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(recipe.Peak, samples.Max(MathF.Abs), 3);
        if (recipe.Loops)
        {
            // Where the loop wraps, the step is no larger than the music's own largest one.
            var seam = MathF.Abs(samples[0] - samples[^1]);
            Assert.True(seam <= MaxJump(samples), $"seam step {seam}");
        }
        else
        {
            Assert.True(MathF.Abs(samples[0]) < 0.001f && MathF.Abs(samples[^1]) < 0.001f, $"{samples[0]} ... {samples[^1]}");
        }
    }

    [Fact]
    public void Envelope_segments_meet_without_steps()
    {
        var envelope = new Envelope(0.01f, 0.05f, 0.4f, 0.1f);
        var levels = Enumerable.Range(0, 300).Select(i => envelope.Level(i / 1000f, 0.12f)).ToArray();

        Assert.Equal(0f, levels[0]);
        Assert.Equal(1f, levels[10], 3);
        Assert.Equal(0.4f, levels[100], 3);
        Assert.Equal(0f, levels[^1]);
        // One level is taken per millisecond. A climb from 0 to 1 in 10 of them averages 0.1 a
        // step, so 0.2 leaves room for the attack but not for a drop from 1 straight to 0.4.
        Assert.True(MaxJump(levels) < 0.2f, $"largest step {MaxJump(levels)}");
    }

    [Fact]
    public async Task A_sound_asked_for_before_the_bank_is_ready_is_skipped()
    {
        var bank = new SoundBank([SoundRecipes.Pop]);
        var mixer = new SoundMixer();

        // An early call gives the empty voice and no exception, just as an unknown name does once
        // the bank is ready.
        Assert.True(bank.Play(mixer, SoundRecipes.PopName).IsNone);

        await bank.Start();
        Assert.True(bank.TryGet(SoundRecipes.PopName, out var pop));
        Assert.Equal(Synthesizer.DefaultSampleRate, pop.SampleRate);
        Assert.False(bank.Play(mixer, SoundRecipes.PopName).IsNone);
        Assert.True(bank.Play(mixer, "no-such-sound").IsNone);
    }
}
