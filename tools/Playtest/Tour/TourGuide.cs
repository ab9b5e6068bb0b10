using Playtest.Campaign;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Game;
using Skein.Headless;
using Skein.Screens.LevelComplete;
using Zarnel.Ads;
using Zarnel.Settings;
using Zarnel.UI;

namespace Playtest.Tour;

/// <summary>
/// Leads the real game from screen to screen as a player does: drags along the levels' solutions, taps buttons
/// found by their paths, presses the back key and comes back another day. Every step runs through the input queue
/// a window feeds; a step that cannot be made throws a <see cref="HeadlessFailure"/> saying why.
/// </summary>
public sealed class TourGuide(GameTable table)
{
    public const string WinScreen = "LevelEnd/Win";

    // The popups a win can open on the way to the level-complete screen's buttons, by state, and their Collect buttons.
    private static readonly Dictionary<string, string> Collectable = new()
    {
        ["Reward"] = "LevelEnd/Reward/Content/Buttons/Collect",
        ["NewRank"] = "Game/RankUpLayer/RankUp/Content/Buttons/Collect",
        ["JigsawUnlocked"] = "Game/JigsawNewsLayer/JigsawUnlocked/Content/Header/Close",
    };

    public const string HintButton = "Game/Board/Content/Bottom/Buttons/Hint";

    /// <summary>The overlay that shows the house adverts over every screen.</summary>
    public const string Advert = "Adverts";

    public GameTable Table => table;

    public TestPlayer Player => table.Player;

    /// <summary>The name of the screen state on top, or "none".</summary>
    public string State => table.Game.Services.UI.CurrentState?.name ?? "none";

    public void Tap(string path) => Player.Tap(path);

    public void Back() => Player.Press(Key.Escape);

    /// <summary>Taps the object <paramref name="times"/> times in quick succession, a tenth of a second apart.</summary>
    public void TapQuickly(string path, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(path);
            Player.Step(0.1f);
        }
    }

    /// <summary>Waits out the advert on screen, until its button closes it with the reward earned.</summary>
    public void WatchAdvert()
    {
        var card = table.Host.Engine.Find(Advert)?.GetComponent<AdCardOverlay>()?.Current ?? throw new HeadlessFailure("no advert is on screen");
        Player.Step(card.Seconds + 0.1f);
    }

    /// <summary>The installation's settings file from the next launch on, as the members of a JSON object.</summary>
    public void InstallSettings(string members) =>
        File.WriteAllText(Path.Combine(table.DataFolder, SettingsFile.FileName), "{" + members + "}");

    /// <summary>
    /// Cuts the device's connection or gives it back, as a player switching networks off and on, and waits until the
    /// game's connection watch has seen it.
    /// </summary>
    public void Connection(bool online)
    {
        var watch = table.Game.Services.Connectivity;
        watch._fakeNoInternet = !online;
        Player.WaitForBackground(() => watch.hasInternet == online, 30, online ? "the connection to come back" : "the connection to drop");
    }

    /// <summary>Moves the pointer out of the window, as a finger lifts off a screen, so that no button shows its hover.</summary>
    public void PointerAway()
    {
        table.Host.Send(InputEvent.Move(-50, -50));
        table.Host.Step();
    }

    /// <summary>Runs frames until the state named <paramref name="state"/> is on top.</summary>
    /// <summary>Opens a screen through its state, for the screens that nothing in the game opens yet.</summary>
    public void Open(Func<Skein.Authored.GameStates, UIStateBase> state) => state(table.Game.States).Activate();

    public void AwaitState(string state, float seconds = 10)
    {
        if (!table.Await(() => State == state, seconds))
        {
            throw new HeadlessFailure($"the {state} screen did not open; the open one is {State}");
        }
    }

    /// <summary>The board of the level being played, once it is laid out.</summary>
    public Grid Board() => table.WaitForBoard() ?? throw new HeadlessFailure($"no level is being played; the open screen is {State}");

    /// <summary>Draws the first colour of the board along its solution, leaving the level unfinished.</summary>
    public void DrawOneColour()
    {
        var grid = Board();
        if (!table.DragAlong(grid, grid.Level.Paths[0].PathValues) && !grid.CheckIfPathCompleted(0))
        {
            throw new HeadlessFailure("the first colour is not on its solution after its drag");
        }
    }

    /// <summary>Wins the level on the board by dragging along its solutions, then waits for the level-complete screen or what stands in for it.</summary>
    public void WinLevel()
    {
        if (table.WinBuiltLevel(Board()) is { } failure)
        {
            throw new HeadlessFailure(failure);
        }

        if (!table.Await(() => State != "Gameplay", 10))
        {
            throw new HeadlessFailure("the level was won, but the board stayed open");
        }
    }

    /// <summary>Runs the level-complete screen's sequence until its buttons show.</summary>
    public void AwaitWinButtons()
    {
        AwaitState("WinState", 20);
        var screen = Player.Find(WinScreen).GetComponent<UI_Win>()!;
        if (!table.Await(() => screen.ButtonsShown, 20))
        {
            throw new HeadlessFailure("the level-complete buttons did not show");
        }
    }

    /// <summary>
    /// Wins the level on the board and runs the level-complete screen until its buttons show, collecting on the way
    /// the gift boxes and rank-ups the win opens, as a player hurrying on does.
    /// </summary>
    public void FinishLevel()
    {
        WinLevel();

        // A rank-up stands in for the level-complete screen until it is collected.
        var screen = table.Host.Engine.Find(WinScreen)!.GetComponent<UI_Win>()!;
        for (var frames = 60 * table.Host.Options.FrameRate; !(State == "WinState" && screen.ButtonsShown); frames--)
        {
            if (frames == 0)
            {
                throw new HeadlessFailure($"the level-complete buttons did not show; the open screen is {State}");
            }

            if (Collectable.TryGetValue(State, out var collect) && Player.Exists(collect) && Awake(collect[..collect.LastIndexOf('/')]))
            {
                Tap(collect);
            }

            table.Host.Step();
        }
    }

    /// <summary>Waits until the buttons at <paramref name="path"/> are shown and, when they fade in as a group, fully shown and taking taps.</summary>
    public void AwaitAwake(string path, float seconds = 10)
    {
        if (!table.Await(() => Awake(path), seconds))
        {
            throw new HeadlessFailure($"'{path}' did not wake");
        }
    }

    private bool Awake(string path) => Player.Exists(path) && Player.Find(path).GetComponent<CanvasGroup>() is null or { Interactable: true, Alpha: >= 0.99f };

    /// <summary>Plays regular levels through the level-complete screen's Next until the state <paramref name="state"/> opens on the way.</summary>
    public void PlayOnUntil(string state, int most)
    {
        for (var i = 0; i < most; i++)
        {
            WinLevel();
            if (!table.Await(() => State == state || Player.Find(WinScreen).GetComponent<UI_Win>()!.ButtonsShown, 20))
            {
                throw new HeadlessFailure($"after a win the open screen is {State}");
            }

            if (State == state)
            {
                return;
            }

            Tap(WinScreen + "/Content/Bottom/Next");
        }

        throw new HeadlessFailure($"the {state} screen did not open in {most} levels");
    }

    /// <summary>Taps the board's hint button until no hint is left, leading on through the levels the hints win and collecting what they pay.</summary>
    public void SpendHints()
    {
        var hints = table.Game.Progression.Hints;
        for (var taps = 0; hints.Value > 0; taps++)
        {
            if (taps > 100)
            {
                throw new HeadlessFailure($"{hints.Value} hints are left after 100 taps of the hint button");
            }

            Board();
            Tap(HintButton);
            if (!table.Await(() => State != "Gameplay" || !table.IsPlaying, 1.5f))
            {
                continue;
            }

            // Gift boxes and rank-ups that open on the way are collected, as a player hurrying on does.
            if (table.TapNextOnWinScreen() is { } failure)
            {
                throw new HeadlessFailure(failure);
            }
        }
    }

    /// <summary>From the level-complete screen, plays <paramref name="levels"/> more levels through its Next, ending on the screen again.</summary>
    public void PlayOn(int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            Tap(WinScreen + "/Content/Bottom/Next");
            WinLevel();
            AwaitWinButtons();
        }
    }

    /// <summary>
    /// Quits and launches the game again on the same data, <paramref name="later"/> on the calendar. The game was not
    /// running meanwhile, so no timer of its fires for the time between.
    /// </summary>
    public void ComeBack(TimeSpan later)
    {
        var clock = table.Host.Clock;
        clock.SetUtcNow(clock.GetUtcNow() + later);
        table.Host.Restart();
        if (!table.Await(() => table.Game.IsStarted, 60))
        {
            throw new HeadlessFailure("the game did not start again");
        }
    }
}
