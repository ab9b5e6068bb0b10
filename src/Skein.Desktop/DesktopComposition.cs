using Skein.Engine;
using Skein.Engine.Audio;

namespace Skein.Desktop;

/// <summary>
/// What the executable shows until the game's own composition root takes its place: the engine's
/// sound mixer with the synthesised sounds, and the debug toolkit's sample screen.
/// </summary>
internal static class DesktopComposition
{
    public static void Compose(GameEngine engine)
    {
        var mixer = new SoundMixer();
        var sounds = new SoundBank(SoundRecipes.All);
        engine.Audio = mixer;
        sounds.Start();
        engine.Routines.Start(StartMusic(mixer, sounds));

        CodeUI.SampleScreenApp.Compose(engine);
    }

    private static IEnumerable<Wait> StartMusic(SoundMixer mixer, SoundBank sounds)
    {
        SoundClip? music = null;
        yield return Wait.Until(() => sounds.TryGet(SoundRecipes.MusicName, out music));
        mixer.PlayMusic(music!, fadeSeconds: 2);
    }
}
