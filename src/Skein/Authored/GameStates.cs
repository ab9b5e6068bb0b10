using Zarnel.UI;

namespace Skein.Authored;

/// <summary>The game's screen states, one asset per role, shared by every screen and starter that names it.</summary>
/// <remarks>States whose screens are not built yet are plain states: activating them changes the history and nothing else.</remarks>
public sealed class GameStates
{
    private GameStates(UISystem ui)
    {
        UIState Screen(string name) => new() { name = name, _system = ui };
        UIStatePopup Popup(string name) => new() { name = name, _system = ui };

        Gameplay = Screen("Gameplay");
        MainMenu = Screen("MainMenu");
        Daily = Screen("Daily");
        FreeMode = Screen("FreeMode");
        Weekly = Screen("Weekly");
        TimeTrial = Screen("TimeTrial");
        Win = Screen("WinState");
        TimeTrialLost = Popup("TimeTrialLost");
        NewRank = Popup("NewRank");
        DailyReward = Popup("DailyReward");
        NoConnection = Popup("NoConnection");
        NoAds = new Skein.Screens.Notices.NoAdvertState { name = "NoAds", _system = ui };
        Settings = Popup("Settings");
        FtuePart2 = Popup("FtuePart2");
        Reward = Popup("Reward");
        DailyPuzzleCompleted = Popup("DailyPuzzleCompleted");
        Debug = Popup("Debug");
        DailyChallenge = Popup("DailyChallenge");
        DailyGifts = Popup("DailyGifts");
        GenericPopup = Popup("GenericPopup");
        RateUs = Popup("RateUs");
        Feedback = Popup("Feedback");
    }

    /// <summary>The board screen's state.</summary>
    public UIState Gameplay { get; }

    public UIState MainMenu { get; }

    public UIState Daily { get; }

    /// <summary>The free-play difficulties' menu.</summary>
    public UIState FreeMode { get; }

    public UIState Weekly { get; }

    public UIState TimeTrial { get; }

    /// <summary>The level-complete screen.</summary>
    public UIState Win { get; }

    public UIStatePopup TimeTrialLost { get; }

    /// <summary>The rank-up popup.</summary>
    public UIStatePopup NewRank { get; }

    public UIStatePopup DailyReward { get; }

    public UIStatePopup NoConnection { get; }

    /// <summary>No rewarded advert could be loaded; Try again repeats the press that found none.</summary>
    public Skein.Screens.Notices.NoAdvertState NoAds { get; }

    public UIStatePopup Settings { get; }

    /// <summary>The second tutorial's popup, which the level-complete screen hands over to.</summary>
    public UIStatePopup FtuePart2 { get; }

    /// <summary>The gift box of a completed reward stage.</summary>
    public UIStatePopup Reward { get; }

    /// <summary>The celebration of a whole daily or weekly pack solved, which the level-complete screen opens.</summary>
    public UIStatePopup DailyPuzzleCompleted { get; }

    /// <summary>The QA debug screen, over the menu or the level it was opened from.</summary>
    public UIStatePopup Debug { get; }

    /// <summary>The daily-challenge calendar; nothing in the game opens it yet.</summary>
    public UIStatePopup DailyChallenge { get; }

    /// <summary>The row of daily gift boxes; nothing in the game opens it yet.</summary>
    public UIStatePopup DailyGifts { get; }

    /// <summary>The popup of a title, a message and buttons that services ask for, such as the quit prompt.</summary>
    public UIStatePopup GenericPopup { get; }

    /// <summary>The rating prompt.</summary>
    public UIStatePopup RateUs { get; }

    /// <summary>Where a low rating leads: a word from us and the way to tell us more.</summary>
    public UIStatePopup Feedback { get; }

    public static GameStates Create(UISystem ui) => new(ui);
}
