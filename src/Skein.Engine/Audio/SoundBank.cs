using System.Collections.Concurrent;

namespace Skein.Engine.Audio;

/// <summary>
/// The game's synthesised sounds, rendered on a background task so that start-up never waits for
/// them. A sound asked for before it is ready is simply not there yet, and the caller skips it.
/// </summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<string, SoundClip> clips = new(StringComparer.Ordinal);
    private readonly IReadOnlyList<SoundRecipe> recipes;
    private readonly int sampleRate;

    public SoundBank(IReadOnlyList<SoundRecipe> recipes, int sampleRate = Synthesizer.DefaultSampleRate)
    {
        this.recipes = recipes;
        this.sampleRate = sampleRate;
    }

    /// <summary>Completes once every recipe is rendered; never faults (a recipe that fails to render stays missing).</summary>
    public Task Ready { get; private set; } = Task.CompletedTask;

    /// <summary>Starts rendering, in the order of the recipes; calling it again does nothing.</summary>
    public Task Start()
    {
        if (Ready == Task.CompletedTask && clips.IsEmpty)
        {
            Ready = Task.Run(RenderAll);
        }

        return Ready;
    }

    /// <summary>The clip of <paramref name="name"/> once it is ready.</summary>
    public bool TryGet(string name, out SoundClip clip) => clips.TryGetValue(name, out clip!);

    /// <summary>Plays <paramref name="name"/> when it is ready; otherwise skips it and returns <see cref="SoundVoice.None"/>.</summary>
    public SoundVoice Play(SoundMixer mixer, string name, MixerGroup? group = null, float volume = 1, float pitch = 1) =>
        TryGet(name, out var clip) ? mixer.Play(clip, group, volume, pitch) : SoundVoice.None;

    private void RenderAll()
    {
        foreach (var recipe in recipes)
        {
            try
            {
                clips[recipe.Name] = Synthesizer.Render(recipe, sampleRate);
            }
            catch (ArgumentException)
            {
                // A malformed recipe leaves its sound silent rather than stopping the others.
            }
        }
    }
}
