using Skein.Engine;
using Skein.Progress;
using Zarnel.Collectibles;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.MainMenu;

/// <summary>What the main menu is built from: the services and saved data it reads, and what each of its buttons does.</summary>
public sealed class MainMenuWiring
{
    public required UISystem UISystem { get; init; }

    public required UIState MenuState { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required PlayerProgress Progress { get; init; }

    public required Game.Ranks Ranks { get; init; }

    public required DailyPuzzleData Daily { get; init; }

    public required WeeklyPuzzleData Weekly { get; init; }

    public required MainMenuFlags Flags { get; init; }

    public CollectiblesSystem? Collectibles { get; init; }

    /// <summary>Places the events' icons on the menu's picture, before the menu takes stock of its parts.</summary>
    public Action<SceneObject>? EventIcons { get; init; }

    public required Action OnPlay { get; init; }

    public required Action OnFreePlay { get; init; }

    public required Action OnPuzzles { get; init; }

    public required Action OnTimeTrial { get; init; }

    public required Action OnRanks { get; init; }

    public required Action OnSettings { get; init; }
}

/// <summary>The saved flags and remote switches the main menu reads and writes.</summary>
public sealed class MainMenuFlags
{
    public required BoolVariable DailyRefreshed { get; init; }

    public required BoolVariable TimeTrialVisited { get; init; }

    public required BoolVariable ProgressionTutorial { get; init; }

    /// <summary>The second tutorial's popup step was shown.</summary>
    public required BoolVariable FtuePart2Popup { get; init; }

    /// <summary>The second tutorial's menu step was shown.</summary>
    public required BoolVariable FtuePart2Menu { get; init; }

    public required BoolVariable_Configurable WeeklyEnabled { get; init; }

    public required BoolVariable_Configurable TimeTrialEnabled { get; init; }

    public required IntVariable_Configurable TimeTrialUnlock { get; init; }
}
