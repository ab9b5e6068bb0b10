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
    private const string FreeMode = "Game/FreeMode/Content";
    private const string TimeTrial = "Game/TimeTrialMode/Content";
    private const string Picker = "Game/LevelPicker/Content";
    private const string Lost = "Game/TimeTrialLostLayer/TimeTrialLost/Content";
    private const string Puzzles = "Game/Puzzles/Content";
    private const string SettingsPopup = "Game/SettingsLayer/Settings/Content";
    private const string OverSettings = "Game/SettingsOverLayer/";
    private const string Area = "Game/CollectiblesLayer/Collectibles/Content";
    private const string CollectiblesPopups = "Game/CollectiblesPopups/";

    private const string Popups = "Game/PopupLayer/";
    private const string JigsawIcon = Menu + "/Body/Hero/JigsawIcon/Disc";
    private const string Jigsaw = "Game/Events/Jigsaw/Content";
    private const string JigsawPopups = "Game/EventPopups/";
    private const string JigsawNews = "Game/JigsawNewsLayer/JigsawUnlocked/Content";
    private const string PuzzleCompleted = "Game/PuzzleCompletedLayer/DailyPuzzleCompleted/Content";

    /// <summary>The installation's settings the tour starts with: the rating prompt asks after the third level.</summary>
    public const string Settings = """{"reviewLevels": [3]}""";

    public static IReadOnlyList<TourStop> All { get; } =
    [
        // A first launch opens the first-run tutorial on the board.
        new("tutorial", "Gameplay", Board, static t => t.Board()),
        new("level-complete-tutorial", "WinState", Win, static t => { t.WinLevel(); t.AwaitWinButtons(); }),
        new("main-menu-fresh", "MainMenu", Menu, static t => t.Back()),
        // The jigsaw's icon says, until the player reaches its level, where it opens.
        new("jigsaw-locked", "MainMenu", JigsawPopups + "Toasts/Notice", static t => t.Tap(JigsawIcon), Settle: 0.5f),
        new("board", "Gameplay", Board, static t => { t.Tap(Modes + "Play"); t.Board(); }),
        new("board-mid-level", "Gameplay", Board, static t => t.DrawOneColour()),
        new("board-hint", "Gameplay", Board, static t => t.Tap(Board + "/Bottom/Buttons/Hint"), Settle: 1.5f),
        new("level-complete", "WinState", Win, static t => { t.WinLevel(); t.AwaitWinButtons(); }),
        // The next win asks for a rating; two stars of five lead to the feedback form instead of the store.
        new("rate-us", "RateUs", Popups + "RateUs/Content", static t => { t.Tap(Win + "/Content/Bottom/Next"); t.WinLevel(); t.AwaitState("RateUs"); }),
        new("rate-us-two-stars", "RateUs", Popups + "RateUs/Content", static t => t.Tap(Popups + "RateUs/Content/Stars/Star2")),
        new("feedback", "Feedback", Popups + "Feedback/Content", static t => t.Tap(Popups + "RateUs/Content/ButtonRow/Rate")),
        new("rank-up", "NewRank", RankUp, static t =>
        {
            t.Back();
            t.AwaitWinButtons();
            t.Tap(Win + "/Content/Bottom/Next");
            t.PlayOnUntil("NewRank", 8);
            t.AwaitAwake(RankUp + "/Content/Buttons", 8);
        }),
        new("level-complete-after-rank-up", "WinState", Win, static t => { t.Tap(RankUp + "/Content/Buttons/Collect"); t.AwaitWinButtons(); }),
        new("gift-box", "Reward", Gift, static t => { t.Tap(Win + "/Content/Bottom/Next"); t.PlayOnUntil("Reward", 8); t.AwaitAwake(Gift + "/Content/Buttons", 8); }),
        // Doubling the gift plays an advert; once it is watched, its button closes it and the doubled gift is paid.
        new("advert", "Reward", TourGuide.Advert + "/Card/Panel", static t => t.Tap(Gift + "/Content/Buttons/Double")),
        new("advert-watched", "Reward", TourGuide.Advert + "/Card/Panel/Close", static t => t.WatchAdvert()),
        // The fifth level's win then hands over to the second tutorial's popup, whose button leads to the menu.
        new("ftue-part2", "FtuePart2", FtuePart2, static t => { t.Tap(TourGuide.Advert + "/Card/Panel/Close"); t.AwaitState("FtuePart2"); }),
        // Its button leads to the menu; three levels on, the time trial opens.
        new("main-menu-progress", "MainMenu", Menu, static t =>
        {
            t.Tap(FtuePart2 + "/Content/ShowModes");
            t.AwaitState("MainMenu");
            t.Tap(Modes + "Play");
            t.FinishLevel();
            t.PlayOn(2);
            t.Back();
        }),
        new("ranks", "Ranks", "Game/Ranks/Content", static t => t.Tap(Menu + "/Body/TitleBar/Ranks")),
        // Free play: a card per difficulty, a picker of its packs, and a level of the open pack.
        // The back key on the menu asks before the game quits; asked again, it answers no.
        new("quit-prompt", "GenericPopup", Popups + "GenericPopup/Content", static t => { t.Back(); t.AwaitState("MainMenu"); t.Back(); }),
        new("free-play", "FreeMode", FreeMode, static t => { t.Back(); t.AwaitState("MainMenu"); t.Tap(Modes + "FreePlay"); }),
        new("free-play-packs", "LevelPicker", Picker, static t => t.Tap(FreeMode + "/Body/Cards/Beginner")),
        new("free-play-board", "Gameplay", Board, static t => { t.Tap(Picker + "/Body/Viewport/Packs/1"); t.Board(); }),
        new("level-complete-free-play", "WinState", Win, static t => t.FinishLevel()),
        // The time trial: its difficulties, its packs, a level against the clock, and the clock running out.
        new("time-trial", "TimeTrial", TimeTrial, static t =>
        {
            t.Back();
            t.AwaitState("FreeMode");
            t.Back();
            t.AwaitState("MainMenu");
            t.Tap(Modes + "TimeTrial");
        }),
        new("time-trial-packs", "LevelPicker", Picker, static t => t.Tap(TimeTrial + "/Body/Cards/Beginner")),
        new("time-trial-board", "Gameplay", Board, static t => { t.Tap(Picker + "/Body/Viewport/Packs/1"); t.DrawOneColour(); }),
        new("time-trial-lost", "TimeTrialLost", Lost, static t => t.AwaitState("TimeTrialLost", 120), Settle: 1.5f),
        // The puzzles: today's pack and this week's; today's six solved one after the other end in a celebration.
        new("puzzles-daily", "Daily", Puzzles, static t =>
        {
            t.Back();
            t.AwaitState("TimeTrial");
            t.Back();
            t.AwaitState("MainMenu");
            t.Tap(Modes + "Puzzles");
        }),
        new("puzzles-weekly", "Weekly", Puzzles, static t => t.Tap(Puzzles + "/Tabs/Weekly")),
        new("daily-puzzle-board", "Gameplay", Board, static t => { t.Tap(Puzzles + "/Tabs/Daily"); t.AwaitState("Daily"); t.Tap(DailyTile(1)); t.Board(); }),
        new("level-complete-daily-puzzle", "WinState", Win, static t => t.FinishLevel()),
        // The last of them is the win that reaches the jigsaw's level: its news comes first, then the celebration.
        new("jigsaw-unlocked", "JigsawUnlocked", JigsawNews, static t =>
        {
            for (var puzzle = 2; puzzle <= 6; puzzle++)
            {
                t.Tap(Win + "/Content/Bottom/Next");
                if (puzzle < 6)
                {
                    t.FinishLevel();
                }
                else
                {
                    t.WinLevel();
                }
            }

            t.AwaitState("JigsawUnlocked", 20);
        }, Settle: 2.6f),
        new("daily-puzzles-solved", "DailyPuzzleCompleted", PuzzleCompleted, static t =>
        {
            t.Tap(JigsawNews + "/Header/Close");
            t.AwaitState("DailyPuzzleCompleted", 20);
        }),
        new("level-complete-daily-pack", "WinState", Win, static t => { t.Tap(PuzzleCompleted + "/Great"); t.AwaitWinButtons(); }),
        new("puzzles-daily-solved", "Daily", Puzzles, static t => t.Tap(Win + "/Content/Bottom/Return")),
        // The settings and the popups they open.
        new("settings", "Settings", SettingsPopup, static t => { t.Back(); t.AwaitState("MainMenu"); t.Tap(Menu + "/Body/TitleBar/Settings"); }),
        new("language", "Language", OverSettings + "Language/Content", static t => t.Tap(SettingsPopup + "/Links/Language")),
        new("support", "Support", OverSettings + "Support/Content", static t =>
        {
            t.Tap(OverSettings + "Language/Content/Header/Close");
            t.AwaitState("Settings");
            t.Tap(SettingsPopup + "/Links/Support");
        }),
        new("support-written", "Support", OverSettings + "Support/Content", static t =>
        {
            t.Tap(OverSettings + "Support/Content/Message/Field");
            t.Player.Type("The hint button drew a path I had already joined.");
        }),
        new("consent", "Consent", OverSettings + "Consent/Content", static t =>
        {
            t.Back();
            t.AwaitState("Settings");
            t.Tap(SettingsPopup + "/Links/Consent");
        }),
        new("main-menu-after-settings", "MainMenu", Menu, static t =>
        {
            t.Back();
            t.AwaitState("Settings");
            t.Back();
        }),
        // The jigsaw: its picture, how it is played, the postcards, a piece's level and the piece it uncovers; the
        // fourth piece finishes the first part, which pays through the gift box.
        new("jigsaw", "JigsawPuzzle", Jigsaw, static t => t.Tap(JigsawIcon)),
        new("jigsaw-help", "JigsawHelp", JigsawPopups + "JigsawHelp/Content", static t => t.Tap(Jigsaw + "/TopBar/End/Tools/Help")),
        new("jigsaw-postcards", "JigsawHallOfFame", JigsawPopups + "JigsawPostcards/Content", static t =>
        {
            t.Back();
            t.AwaitState("JigsawPuzzle");
            t.Tap(Jigsaw + "/TopBar/End/Tools/Postcards");
        }),
        new("jigsaw-board", "Gameplay", Board, static t =>
        {
            t.Back();
            t.AwaitState("JigsawPuzzle");
            t.Tap(JigsawPiece("1_01"));
            t.Board();
        }),
        new("jigsaw-uncovered", "JigsawPuzzle", Jigsaw, static t => { t.WinLevel(); t.AwaitState("JigsawPuzzle"); }, Settle: 1.6f),
        new("jigsaw-part-reward", "Reward", Gift, static t =>
        {
            foreach (var piece in new[] { "1_02", "1_03", "1_04" })
            {
                t.Tap(JigsawPiece(piece));
                t.Board();
                t.WinLevel();

                // A win that raises the rank shows the rank-up first, which leads back to the picture.
                if (t.State == "NewRank")
                {
                    t.AwaitAwake(RankUp + "/Content/Buttons", 8);
                    t.Tap(RankUp + "/Content/Buttons/Collect");
                }

                t.AwaitState(piece == "1_04" ? "Reward" : "JigsawPuzzle");
                t.Table.Await(static () => false, 1.4f);
            }

            t.AwaitAwake(Gift + "/Content/Buttons", 8);
        }),
        new("jigsaw-second-part", "JigsawPuzzle", Jigsaw, static t => t.Tap(Gift + "/Content/Buttons/Collect"), Settle: 1.2f),
        // The first launch counts as the gift's first day; the day after, the game opens on the daily gift. From then
        // on the installation has no adverts to offer, and is a QA device.
        new("daily-gift", "DailyReward", DailyGift, static t =>
        {
            t.InstallSettings("\"adverts\": \"none\", \"qaDevices\": [\"*\"]");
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
        // On a QA device five quick taps on the menu's title open the QA screen.
        new("qa", "Debug", "Game/QaLayer/Debug/Content", static t =>
        {
            t.Back();
            t.AwaitState("MainMenu");
            t.TapQuickly(Menu + "/Body/TitleBar/Title/QaOpener", 5);
        }),
        // Nothing in the game opens the daily-challenge calendar or the daily gifts yet; the tour opens them by their states.
        new("calendar", "DailyChallenge", "Game/CalendarLayer/DailyChallenge/Content", static t =>
        {
            t.Back();
            t.AwaitState("MainMenu");
            t.Open(static s => s.DailyChallenge);
        }),
        new("daily-gifts", "DailyGifts", "Game/DailyGiftsLayer/DailyGifts/Content", static t =>
        {
            t.Back();
            t.AwaitState("MainMenu");
            t.Open(static s => s.DailyGifts);
        }),
        // A week after it opened the picture's time is up, and the next one waits for its turn.
        new("jigsaw-waiting", "JigsawPuzzle", Jigsaw + "/Body/Waiting", static t =>
        {
            t.ComeBack(TimeSpan.FromDays(6.5));
            if (t.Table.Await(() => t.State == "DailyReward", 3))
            {
                t.AwaitAwake(DailyGift + "/Content/Buttons", 8);
                t.Tap(DailyGift + "/Content/Buttons/Collect");
            }

            t.AwaitState("MainMenu");
            t.Tap(JigsawIcon);
        }),
        // Past its level, a win brings keys of the collectibles event: they fly into a counter that leads to its area.
        new("collectibles-keys", "WinState", Win + "/Content/CollectiblesKeys/Chip", static t =>
        {
            t.Back();
            t.AwaitState("MainMenu");
            t.Tap(Modes + "Play");
            t.FinishLevel();
            t.AwaitAwake(Win + "/Content/CollectiblesKeys/Chip", 10);
        }, Settle: 2.5f),
        new("collectibles-intro", "CollectiblesIntro", CollectiblesPopups + "CollectiblesIntro/Content", static t => t.Tap(Win + "/Content/CollectiblesKeys/Chip"), Settle: 1.2f),
        new("collectibles-area", "CollectiblesMain", Area, static t => t.Tap(CollectiblesPopups + "CollectiblesIntro/Content/Ok")),
        new("collectibles-item-bought", "CollectiblesMain", Area, static t => t.Tap(Area + "/Body/Running/Items/Item1"), Settle: 1.5f),
        new("collectibles-areas", "CollectiblesAreas", CollectiblesPopups + "CollectiblesAreas/Content", static t => t.Tap(Area + "/TopBar/End/Areas")),
        // Opened from the level-complete screen, the area's back button goes on to the next level.
        new("collectibles-back-to-play", "Gameplay", Board, static t =>
        {
            t.Back();
            t.AwaitState("CollectiblesMain");
            t.Back();
            t.Board();
        }),
        new("main-menu-collectibles", "MainMenu", Menu + "/EventBackground/CollectiblesBackground", static t => t.Back()),
        // Buying item after item, and area after area, the keys run out.
        new("collectibles-no-keys", "NotEnoughKeys", CollectiblesPopups + "NotEnoughKeys/Content", static t =>
        {
            t.Tap(Menu + "/Body/Hero/CollectiblesIcon/Disc");
            t.AwaitState("CollectiblesMain");
            for (var taps = 0; taps < 40 && t.State != "NotEnoughKeys"; taps++)
            {
                // Read afresh each time: coming back starts the game anew.
                var collectibles = t.Table.Game.Events!.Collectibles;
                if (t.State == "Reward")
                {
                    t.AwaitAwake(Gift + "/Content/Buttons", 8);
                    t.Tap(Gift + "/Content/Buttons/Collect");
                    t.AwaitState("CollectiblesMain");
                    t.Table.Await(() => false, 1.5f);
                }

                // A finished area is followed by the next once its cooldown is over.
                if (collectibles.currentEvent.currentEventData is null)
                {
                    t.ComeBack(TimeSpan.FromHours(3));
                    if (t.Table.Await(() => t.State == "DailyReward", 3))
                    {
                        t.AwaitAwake(DailyGift + "/Content/Buttons", 8);
                        t.Tap(DailyGift + "/Content/Buttons/Collect");
                    }

                    t.AwaitState("MainMenu");
                    t.Tap(Menu + "/Body/Hero/CollectiblesIcon/Disc");
                    t.AwaitState("CollectiblesMain");
                    continue;
                }

                var tasks = collectibles.currentEvent.resourcesData?.tasks ?? [];
                var next = tasks.FindIndex(task => !collectibles.currentEvent.completedTasks.Value.Contains(task.id));
                if (next < 0)
                {
                    t.AwaitState("Reward");
                    continue;
                }

                t.Tap(Area + "/Body/Running/Items/Item" + (next + 1));
                t.Table.Await(() => false, 1.5f);
            }
        }),
    ];

    private static string JigsawPiece(string id) => Jigsaw + "/Body/Running/Board/" + id;

    private static string DailyTile(int n) => $"{Puzzles[..^"/Content".Length]}/Daily/Content/Column/GridCard/Scroll/Viewport/Content/GridHolder/Grid/{n}";
}
