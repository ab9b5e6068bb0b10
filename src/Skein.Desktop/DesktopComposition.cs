using System.Numerics;
using Skein.Engine;
using Skein.Engine.Audio;

namespace Skein.Desktop;

/// <summary>
/// What the executable shows until the game's own composition root takes its place: the engine's
/// sound mixer with the synthesised sounds, a backdrop and a card on the root canvas.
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

        var root = new SceneObject("Main");
        root.AddComponent(new Canvas());
        var backdrop = new SceneObject("Backdrop", root).Stretch();
        backdrop.AddComponent(new Card
        {
            CornerRadius = 0,
            ShadowColor = Color.Clear,
            Gradient = Gradient.Linear(Color.FromHex("232850"), Color.FromHex("12142A"), 90),
        });
        var card = new SceneObject("Card", root) { SizeDelta = new Vector2(760, 420) };
        card.AddComponent(new Card { Color = Color.FromHex("2B8CFF"), CornerRadius = 48 });
    }

    private static IEnumerable<Wait> StartMusic(SoundMixer mixer, SoundBank sounds)
    {
        SoundClip? music = null;
        yield return Wait.Until(() => sounds.TryGet(SoundRecipes.MusicName, out music));
        mixer.PlayMusic(music!, fadeSeconds: 2);
    }
}
