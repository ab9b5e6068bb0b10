namespace Playtest.Tour;

/// <summary>
/// The tour's stops in the order a new player meets them, each reached from the one before. To add a screen,
/// add its row where a player would come upon it.
/// </summary>
public static class TourStops
{
    private const string Board = "Game/Board/Content";
    private const string Menu = "Game/MainMenu/Content";
    private const string Modes = Menu + "/Body/Modes/";
    private const string Win = TourGuide.WinScreen;
    private const string Gift = "LevelEnd/Reward";
    private const string RankUp = "Game/RankUpLayer/RankUp";
    private const string DailyGift = "LevelEnd/DailyReward";
    private const string Notices = "Game/NoticesLayer/";
    private const string FtuePart2 = "Game/TutorialLayer/FtuePart2";

    public static IReadOnlyList<TourStop> All { get; } =
    [
        // A first launch opens the first-run tutorial on the board.
        new("tutorial", "Gameplay", Board, static t => t.Board()),
        new("level-complete-tutorial", "WinState", Win, static t => { t.WinLevel(); t.AwaitWinButtons(); }),
        new("main-menu-fresh", "MainMenu", Menu, static t => t.Back()),
        new("board", "Gameplay", Board, static t => { t.Tap(Modes + "Play"); t.Board(); }),
        new("board-mid-level", "Gameplay", Board, static t => t.DrawOneColour()),
        new("board-hint", "Gameplay", Board, static t => t.Tap(Board + "/Bottom/Buttons/Hint"), Settle: 1.5f),
        new("level-complete", "WinState", Win, static t => { t.WinLevel(); t.AwaitWinButtons(); }),
        new("rank-up", "NewRank", RankUp, static t => { t.Tap(Win + "/Content/Bottom/Next"); t.PlayOnUntil("NewRank", 8); t.AwaitAwake(RankUp + "/Content/Buttons", 8); }),
        new("level-complete-after-rank-up", "WinState", Win, static t => { t.Tap(RankUp + "/Content/Buttons/Collect"); t.AwaitWinButtons(); }),
        new("gift-box", "Reward", Gift, static t => { t.Tap(Win + "/Content/Bottom/Next"); t.PlayOnUntil("Reward", 8); t.AwaitAwake(Gift + "/Content/Buttons", 8); }),
        // Doubling the gift plays an advert; once it is watched, its button closes it and the doubled gift is paid.
        new("advert", "Reward", TourGuide.Advert + "/Card/Panel", static t => t.Tap(Gift + "/Content/Buttons/Double")),
        new("advert-watched", "Reward", TourGuide.Advert + "/Card/Panel/Close", static t => t.WatchAdvert()),
        // The fifth level's win then hands over to the second tutorial's popup, whose button leads to the menu.
        new("ftue-part2", "FtuePart2", FtuePart2, static t => { t.Tap(TourGuide.Advert + "/Card/Panel/Close"); t.AwaitState("FtuePart2"); }),
        // Three levels on, the time trial opens.
        new("main-menu-progress", "MainMenu", Menu, static t =>
        {
            t.Tap(FtuePart2 + "/Content/ShowModes");
            t.AwaitState("MainMenu");
            t.Tap(Modes + "Play");
            t.Board();
            t.WinLevel();
            t.AwaitWinButtons();
            t.PlayOn(2);
            t.Back();
        }),
        new("ranks", "Ranks", "Game/Ranks/Content", static t => t.Tap(Menu + "/Body/TitleBar/Ranks")),
        // The first day a returning player opens the game counts as its gift's day; the day after, the game opens on
        // the daily gift. From then on the installation has no adverts to offer.
        new("daily-gift", "DailyReward", DailyGift, static t =>
        {
            t.Back();
            t.AwaitState("MainMenu");
            t.ComeBack(TimeSpan.FromDays(1));
            t.AwaitState("MainMenu");
            t.InstallSettings("\"adverts\": \"none\"");
            t.ComeBack(TimeSpan.FromDays(1));
            t.AwaitAwake(DailyGift + "/Content/Buttons", 8);
        }),
        new("main-menu-next-day", "MainMenu", Menu, static t => t.Tap(DailyGift + "/Content/Buttons/Collect")),
        // With every hint spent, the hint button offers an advert, and finds none; with the connection cut, none can come.
        new("board-no-hints", "Gameplay", Board, static t => { t.Tap(Modes + "Play"); t.SpendHints(); }),
        new("no-advert", "NoAds", Notices + "NoAds/Content", static t => t.Tap(Board + "/Bottom/Buttons/Hint")),
        new("no-connection", "NoConnection", Notices + "NoConnection/Content", static t =>
        {
            t.Back();
            t.AwaitState("Gameplay");
            t.Connection(online: false);
            t.Tap(Board + "/Bottom/Buttons/Hint");
        }),
        new("board-after-notices", "Gameplay", Board, static t => { t.Back(); t.Connection(online: true); }),
    ];
}
