using Skein.Engine;
using Skein.Engine.Text;
using Skein.Screens.Events;
using Skein.Ui;
using Zarnel.Collectibles;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Collectibles;

/// <summary>The collectibles event's popups: the introduction, and the one that says the keys do not reach.</summary>
public static class CollectiblesPopups
{
    /// <summary>
    /// The first visit's introduction: how keys are earned and spent. Closing it, either way, finishes it, and the
    /// main menu then points the player at the modes where keys are won.
    /// </summary>
    public static EventPopup Intro(SceneObject parent, UISystem ui, BackButtonSystem back, UIStatePopup state, CollectiblesSystem collectibles)
    {
        SceneObject Line(Sprite icon, string key) =>
            Row([Icon(icon, 84, p => p.Accent), Text(key, TextRole.Paragraph, align: HorizontalAlignment.Start).Filling()], spacing: 28, name: key);

        var popup = Popup("CollectiblesIntro", "collectibles_intro_title",
        [
            Line(Icons.Play, "collectibles_intro_play"),
            Line(Icons.Key, "collectibles_intro_keys"),
            Line(Icons.Gift, "collectibles_intro_reward"),
            PrimaryButton("collectibles_intro_ok", ui.OnBack, name: "Ok"),
        ], onClose: ui.OnBack);
        var screen = EventPopup.Wire(parent, popup, ui, back, state);
        screen.onClose += () =>
        {
            if (!collectibles.mainTutorialFinished.Value)
            {
                collectibles.mainTutorialFinished.Value = true;
                collectibles.ShowInGameTutorial = true;
            }
        };
        return screen;
    }

    /// <summary>The keys do not reach: how many are missing, and a button back to play, which continues the level in hand when there is one.</summary>
    public static EventPopup NotEnoughKeys(SceneObject parent, UISystem ui, BackButtonSystem back, UIStatePopup state, CollectiblesSystem collectibles, Func<int> missing)
    {
        var popup = Popup("NotEnoughKeys", "collectibles_no_keys_title",
        [
            Icon(Icons.Key, 180, p => p.Warning),
            Paragraph("collectibles_no_keys_text", 0).As(out var text),
            PrimaryButton("find_keys_button", collectibles.FindKeys, icon: Icons.Play, name: "Play").As(out var play),
        ], onClose: ui.OnBack);
        var screen = EventPopup.Wire(parent, popup, ui, back, state);
        var caption = play.GetComponentInChildren<LocalizedText>()!;
        var line = text.GetComponent<LocalizedText>()!;
        screen.Filled = () =>
        {
            line.Set("collectibles_no_keys_text", missing());
            caption.Set(collectibles.NotEnoughKeysButtonKey);
        };
        return screen;
    }
}
