/*
 * Builds the puzzles screen with its daily and weekly pages, and the popup that follows a
 * completed daily puzzle. Both pages take their data from the progression assets and start levels
 * through the flow's StartLevel event. The refreshed flag and the weekly switch come from the
 * MenuAssets that the main menu also uses, so ComposeMenus must have registered them first.
 */
using Skein.Engine;
using Skein.Screens.Puzzles;
using Zarnel.RemoteConfig;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>The puzzles screen over the board: the daily and weekly pages, opened by the menu's puzzles card.</summary>
    private static void BuildPuzzles(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        var menus = GameEngine.Current!.Resources.Require<MenuAssets>(MenusResource);
        // Makes a remote switch that is on by default. The default is written here and not read
        // from the shipped configuration, so only a remote value can turn an interstitial off.
        BoolVariable_Configurable Interstitial(string key) =>
            new() { key = key, name = key, _defaultValue = true, _onFetch = services.OnRemoteConfigFetched };
        // RefuseLevel looks up the manager when it is called and not while the screen is built, so
        // the screen can be wired before a manager exists; a refusal that comes while there is
        // none does nothing.
        PuzzlesScreen.Build(gameRoot, new PuzzlesWiring
        {
            UISystem = services.UI,
            DailyState = states.Daily,
            WeeklyState = states.Weekly,
            MenuState = states.MainMenu,
            GameplayState = states.Gameplay,
            BackButton = services.BackButton,
            Localization = services.Localization,
            ThemeIndex = flow.ThemeIndex,
            Progress = progression.Progress,
            Daily = progression.Daily,
            Weekly = progression.Weekly,
            Levels = progression.LevelText,
            LevelsOverride = progression.OverrideText,
            Packs = handle.Packs,
            StartLevel = flow.StartLevel,
            DailyRefreshed = menus.Flags.DailyRefreshed,
            WeeklyEnabled = menus.Flags.WeeklyEnabled,
            DailyInterstitial = Interstitial("dailyPuzzleInterstitialEnabled"),
            WeeklyInterstitial = Interstitial("weeklyPuzzleInterstitialEnabled"),
            Interstitials = parts.Adverts.Interstitials,
            RefuseLevel = (request, reason) => handle.Manager?.RefuseLevel(request, reason),
        });

        // Over the level-complete screen, which opens it, and under the rank-up popup.
        var layer = Layer(gameRoot, "PuzzleCompletedLayer", 25, services.Localization, flow.ThemeIndex);
        // Takes the same pack registry as the screen above, but shows on a state of its own,
        // DailyPuzzleCompleted.
        DailyPuzzleCompletedPopup.Build(layer, new DailyPuzzleCompletedWiring
        {
            UISystem = services.UI,
            State = states.DailyPuzzleCompleted,
            BackButton = services.BackButton,
            Packs = handle.Packs,
            ThemeIndex = flow.ThemeIndex,
        });
    }
}
