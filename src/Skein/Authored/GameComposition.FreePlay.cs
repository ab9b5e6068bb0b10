/*
 * Wires the ways into a level outside the daily and weekly puzzles: the free-play and time-trial
 * screens, the level picker they share, and the regular progression's Play card. The screens pass
 * data through the shared pack registry and start levels through the one StartLevel event. A level
 * that cannot be played is reported to the game manager through a refusal callback. PlayRegular
 * opens the board first and then lets the regular picker choose the level.
 */
using Skein.Engine;
using Skein.Managers;
using Skein.Screens.FreePlay;
using Skein.Screens.MainMenu;
using Skein.Screens.TimeTrialMode;
using Skein.Ui;
using Zarnel.UI;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// The free-play and time-trial screens, each a card per difficulty, and the level picker both lead to;
    /// the board's back button and the level-complete screen return to the mode's screen.
    /// </summary>
    private static void BuildFreeModes(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        // Made here instead of being taken from the game states, and passed to both mode screens
        // and to the picker itself. All three need this same instance, or activating it from a
        // mode screen would not open the picker.
        var levelPicker = new UIState { name = LevelPickerScreen.Name, _system = services.UI };
        // Looks the manager up when a level is refused, not when the screens are built, so a
        // manager assigned to the handle later is still found. While there is none, the refusal is
        // dropped.
        Action<GameManagerEventArgs, string> refuse = (request, reason) => handle.Manager?.RefuseLevel(request, reason);
        FreeModeScreen.Build(gameRoot, new FreeModeWiring
        {
            Name = "FreeMode",
            TitleKey = "free_play",
            TextKey = "free_play_mode_text",
            Icon = Icons.Puzzle,
            UISystem = services.UI,
            State = states.FreeMode,
            Back = states.MainMenu.Activate,
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Progress = progression.Progress,
            Packs = progression.FreePlay,
            Registry = handle.Packs,
            StartLevel = flow.StartLevel,
            LevelPicker = levelPicker,
            RefuseLevel = refuse,
        });
        // Differs from free play in its packs and in the time limits it also receives; the
        // registry, progress, picker and start event are the same objects.
        TimeTrialModeScreen.Build(gameRoot, new TimeTrialModeWiring
        {
            UISystem = services.UI,
            State = states.TimeTrial,
            Back = states.MainMenu.Activate,
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Progress = progression.Progress,
            Packs = progression.TimeTrial,
            Limits = progression.TimeTrialLimits,
            Registry = handle.Packs,
            StartLevel = flow.StartLevel,
            LevelPicker = levelPicker,
            RefuseLevel = refuse,
        });
        // Receives no pack list of its own, only the registry. The registry's pack type also
        // decides where Back leads: TimeTrial returns to the time-trial screen, and any other type
        // to free play.
        LevelPickerScreen.Build(gameRoot, new LevelPickerWiring
        {
            UISystem = services.UI,
            State = levelPicker,
            GameState = states.Gameplay,
            // Back to the screen of the mode whose packs are shown, however the history got here.
            Back = () => (handle.Packs.PackType == Packs.PackTypes.TimeTrial ? states.TimeTrial : states.FreeMode).Activate(),
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Progress = progression.Progress,
            Registry = handle.Packs,
            StartLevel = flow.StartLevel,
            RefuseLevel = refuse,
        });
    }

    /// <summary>The regular progression's picker, on the main menu's Play card.</summary>
    private static RegularPlayPackPicker AddRegularPicker(GameSceneParts parts, UI_Main menu)
    {
        var handle = parts.Handle;
        // The path must match the names of the menu's scene objects. If it finds nothing, the
        // picker is attached to the menu's own object, so a renamed node changes where the
        // component sits without raising an error.
        var play = menu.Object.Find("Content/Body/Modes/Play") ?? menu.Object;
        return play.AddComponent(new RegularPlayPackPicker
        {
            playerProgress = parts.Progression.Progress,
            pack = parts.Progression.Regular,
            onLevelStartEvent = parts.Flow.StartLevel,
            packManager = handle.Packs,
            refuseLevel = (request, reason) => handle.Manager?.RefuseLevel(request, reason),
        });
    }

    /// <summary>Play: the board opens and the regular picker starts the player's level on it.</summary>
    private static void PlayRegular(GameSceneParts parts, RegularPlayPackPicker? picker)
    {
        // Without a picker nothing happens at all: the gameplay state stays inactive, so the
        // player isn't left on a board with no level.
        if (picker is null)
        {
            return;
        }

        // Activated before the selection so that the board is already open when the picker starts
        // the level.
        parts.States.Gameplay.Activate();
        picker.Select();
    }
}
