using Zarnel.Ads;
using Zarnel.Connectivity;
using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.RemoteConfig;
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

    /// <summary>The back key's service: it presses the home button.</summary>
    public required Zarnel.UI.BackButtonSystem BackButton { get; init; }

    /// <summary>The rewarded-advert side of the hint button, which pays hints when none are left.</summary>
    public required HintAdverts HintAdverts { get; init; }

    /// <summary>The board's colour themes, dark first, as the theme index counts them.</summary>
    public ColorTheme[] Themes { get; init; } = Authored.BoardThemes.Create();
}

/// <summary>What the hint button's advert offer needs: the advert service, its counters and where a refusal leads.</summary>
public sealed class HintAdverts
{
    public required AdsSystem AdsSystem { get; init; }

    public required ZarnelGameConfig_Ads AdConfig { get; init; }

    public required IntVariable AdsCounter { get; init; }

    /// <summary>Hints paid by one watched advert.</summary>
    public required IntVariable_Configurable BaseReward { get; init; }

    public required InternetReachability InternetReachability { get; init; }

    /// <summary>The popup shown when no advert can be loaded.</summary>
    public required UIStateBase NoAdsState { get; init; }

    public required UIStateBase NoConnectionState { get; init; }

    /// <summary>Testers' switch that pays rewarded adverts without showing one.</summary>
    public BoolVariable? FakeRewardedAds { get; init; }
}
