using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Board;

/// <summary>What the board screen needs from the rest of the game: saved flags, services and the events its buttons raise.</summary>
public sealed class BoardScreenWiring
{
    /// <summary>The saved theme index shared by the whole game: 0 dark, 1 light.</summary>
    public required IntVariable ThemeIndex { get; init; }

    /// <summary>Show number labels on dots; the settings popup writes it.</summary>
    public required BoolVariable ColorLabels { get; init; }

    /// <summary>An audio advert is playing: the settings button hides meanwhile.</summary>
    public required BoolVariable IsAudioAdsRunning { get; init; }

    /// <summary>A level is being played; the hint button reads it.</summary>
    public required BoolVariable IsLevelActive { get; init; }

    /// <summary>The hint currency the hint button spends and shows.</summary>
    public required Resource_SoftCurrency Hints { get; init; }

    /// <summary>The countdown's saved timer.</summary>
    public required ExtendedSimpleTimerVariable TimeTrialTimer { get; init; }

    public required UISystem UISystem { get; init; }

    public required AdsSystem AdsSystem { get; init; }

    /// <summary>The gameplay state: the countdown runs only while it is current.</summary>
    public required UIStateBase GameState { get; init; }

    /// <summary>The settings popup, opened by the HUD's settings button.</summary>
    public required UIStateBase SettingsState { get; init; }

    public required SimpleEvent UndoEvent { get; init; }

    public required SimpleEvent RestartEvent { get; init; }

    /// <summary>Raised by the hint button after it has spent one hint.</summary>
    public required SimpleEvent HintEvent { get; init; }

    public required SimpleEvent NightmodeEvent { get; init; }

    public required SimpleEvent AutoCompleteEvent { get; init; }

    /// <summary>What the HUD's back button does: the level controller's back action.</summary>
    public required Action BackAction { get; init; }
}
