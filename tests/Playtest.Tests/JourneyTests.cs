using Playtest.Campaign;
using Playtest.Tour;
using Skein.Packs;
using Zarnel.Storage;

namespace Playtest.Tests;

/// <summary>
/// A new player's first evening, by pointer and key alone: the tutorial, regular levels with their gifts and rank-up,
/// every free-play difficulty, the time trial won, lost and extended, a whole daily pack with its streak, a weekly
/// puzzle, the settings, a language and a support message; then the game is closed and opened again, and all of it
/// is as they left it.
/// </summary>
[Collection("Game")]
public class JourneyTests
{
    private const string Menu = "Game/MainMenu/Content";
    private const string Modes = Menu + "/Body/Modes/";
    private const string Win = TourGuide.WinScreen;
    private const string Picker = "Game/LevelPicker/Content";
    private const string Lost = "Game/TimeTrialLostLayer/TimeTrialLost/Content";
    private const string Puzzles = "Game/Puzzles";
    private const string Settings = "Game/SettingsLayer/Settings/Content";
    private const string OverSettings = "Game/SettingsOverLayer/";

    private static readonly PackDifficulty[] Difficulties =
        [PackDifficulty.Beginner, PackDifficulty.Intermediate, PackDifficulty.Hard, PackDifficulty.Extreme, PackDifficulty.Insane];

    [Fact]
    public void ANewPlayerPlaysEveryModeAndFindsItAllAsTheyLeftItAfterARestart()
    {
        using var table = new GameTable(firstRunTutorial: true, 540, 960);
        var t = new TourGuide(table);
        var progress = table.Game.Progression.Progress;

        // The tutorial, then regular levels through the level-complete screen, its gifts, the rank-up and the second tutorial.
        t.WinLevel();
        for (var level = 0; level < 9; level++)
        {
            Assert.Null(table.TapNextOnWinScreen());
            t.WinLevel();
        }

        t.AwaitWinButtons();
        Assert.Equal(11, progress.regularProgress.Value);
        Assert.True(table.Game.Progression.Ranks.GetCurrentRank(progress.GetTotalProgress()) > Skein.Game.ERanks.Beginner);
        t.Back();
        t.AwaitState("MainMenu");

        // One level of each free-play difficulty, each from its card and the pack it opens.
        foreach (var difficulty in Difficulties)
        {
            t.Tap(Modes + "FreePlay");
            t.AwaitState("FreeMode");
            t.Tap("Game/FreeMode/Content/Body/Cards/" + difficulty);
            t.AwaitState("LevelPicker");
            t.Tap(Picker + "/Body/Viewport/Packs/1");
            t.FinishLevel();
            Assert.Equal(2, progress.GetProgress(Enum.Parse<PackTypes>(difficulty.ToString()), difficulty).Value);
            t.Back();
            t.AwaitState("FreeMode");
            t.Back();
            t.AwaitState("MainMenu");
        }

        // The time trial: a level won in time, then one whose clock runs out, is extended by an advert and won.
        t.Tap(Modes + "TimeTrial");
        t.AwaitState("TimeTrial");
        t.Tap("Game/TimeTrialMode/Content/Body/Cards/Beginner");
        t.AwaitState("LevelPicker");
        t.Tap(Picker + "/Body/Viewport/Packs/1");
        t.FinishLevel();
        var timeTrial = progress.GetProgress(PackTypes.TimeTrial, PackDifficulty.Beginner);
        Assert.Equal(2, timeTrial.Value);
        t.Tap(Win + "/Content/Bottom/Next");
        t.DrawOneColour();
        t.AwaitState("TimeTrialLost", 200);
        t.AwaitAwake(Lost + "/Offer/ExtraTime");
        t.Tap(Lost + "/Offer/ExtraTime");
        t.WatchAdvert();
        t.Tap(TourGuide.Advert + "/Card/Panel/Close");
        var clock = table.Host.Engine.Find("Game/Board/Content/Top/Countdown/Time")!.GetComponent<Skein.Engine.Label>()!;
        Assert.True(table.Await(() => clock.Object.ActiveInHierarchy && int.Parse(clock.Text[2..4], System.Globalization.CultureInfo.InvariantCulture) >= 10, 2), "the clock shows " + clock.Text);
        t.FinishLevel();
        Assert.Equal(3, timeTrial.Value);
        t.Back();
        t.AwaitState("TimeTrial");
        t.Back();
        t.AwaitState("MainMenu");

        // Today's whole pack, one puzzle after the other, ends in the celebration and starts a streak.
        t.Tap(Modes + "Puzzles");
        t.AwaitState("Daily");
        t.Tap(Tile("Daily", 1));
        t.FinishLevel();
        for (var puzzle = 2; puzzle < 6; puzzle++)
        {
            t.Tap(Win + "/Content/Bottom/Next");
            t.FinishLevel();
        }

        t.Tap(Win + "/Content/Bottom/Next");
        t.WinLevel();
        CollectUntil(t, "DailyPuzzleCompleted");
        t.Tap("Game/PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Great");
        t.AwaitWinButtons();
        t.Tap(Win + "/Content/Bottom/Return");
        t.AwaitState("Daily");
        var daily = table.Game.Progression.Daily;
        Assert.Equal(1, daily.currentStreak.Value);
        Assert.True(daily.IsDailyChallengeCompleted());

        // A weekly puzzle.
        t.Tap(Puzzles + "/Content/Tabs/Weekly");
        t.AwaitState("Weekly");
        t.Tap(Tile("Weekly", 1));
        t.FinishLevel();
        Assert.Contains("1", table.Game.Progression.Weekly.completed.Value);
        t.Back();
        t.AwaitState("Weekly");
        t.Back();
        t.AwaitState("MainMenu");

        // The settings: the light theme, German, and a message to support.
        t.Tap(Menu + "/Body/TitleBar/Settings");
        t.AwaitState("Settings");
        t.Tap(Settings + "/Switches/settings_dark_theme");
        t.Tap(Settings + "/Links/Language");
        t.AwaitState("Language");
        t.Tap(OverSettings + "Language/Content/Buttons/German");
        t.Back();
        t.AwaitState("Settings");
        t.Tap(Settings + "/Links/Support");
        t.AwaitState("Support");
        t.Tap(OverSettings + "Support/Content/Message/Field");
        t.Player.Type("Die Zeitprobe war knapp, aber schön.");
        t.Tap(OverSettings + "Support/Content/Send");
        t.AwaitState("Settings");
        t.Back();
        t.AwaitState("MainMenu");
        Assert.Equal("1", Saved(table, Skein.Authored.FlowKeys.ThemeIndex));
        Assert.Equal(SystemLanguage.German, table.Game.Services.Language.Value);
        // The message is kept off the frame thread, so on a busy machine the line may land a moment later.
        var feedback = Path.Combine(table.DataFolder, "feedback.jsonl");
        SpinWait.SpinUntil(() => File.Exists(feedback) && File.ReadAllText(feedback).Contains("Die Zeitprobe", StringComparison.Ordinal), TimeSpan.FromSeconds(10));
        Assert.Contains("Die Zeitprobe", File.ReadAllText(feedback));

        var before = Snapshot(table);
        t.ComeBack(TimeSpan.FromMinutes(10));
        t.AwaitState("MainMenu");
        Assert.Equal(before, Snapshot(table));
        Assert.Empty(table.Exceptions);
    }

    // Runs the game on, collecting the gift boxes and rank-ups that open on the way, until the state opens.
    private static void CollectUntil(TourGuide t, string state)
    {
        string[] collect = ["Game/RankUpLayer/RankUp/Content/Buttons/Collect", "LevelEnd/Reward/Content/Buttons/Collect"];
        Assert.True(t.Table.Await(() =>
        {
            foreach (var button in collect)
            {
                if (t.Player.Exists(button) && t.Player.Find(button).Parent!.GetComponent<Skein.Engine.CanvasGroup>() is { Interactable: true, Alpha: >= 0.99f })
                {
                    t.Tap(button);
                }
            }

            return t.State == state;
        }, 30), $"the {state} screen did not open; the open one is {t.State}");
    }

    private static string Tile(string page, int n) => $"{Puzzles}/{page}/Content/Column/GridCard/Scroll/Viewport/Content/GridHolder/Grid/{n}";

    // What a player would miss after a restart: every counter, the puzzles solved and their streaks, the hints, the
    // theme and the language.
    private static string Snapshot(GameTable table)
    {
        var g = table.Game;
        var p = g.Progression.Progress;
        int[] counters =
        [
            p.regularProgress.Value, p.beginnerProgress.Value, p.intermediateProgress.Value, p.hardProgress.Value,
            p.extremeProgress.Value, p.insaneProgress.Value, p.timeTrialBeginnerProgress.Value, p.dailyPuzzleTotalCompleted.Value,
            p.weeklyPuzzleTotalCompleted.Value, g.Progression.Daily.currentStreak.Value, g.Progression.Daily.bestStreak.Value,
            g.Progression.Hints.Value,
        ];
        return string.Join(",", counters) + "|" + string.Join(",", g.Progression.Daily.completed.Value) + "|"
            + string.Join(",", g.Progression.Weekly.completed.Value) + "|" + g.Services.Language.Value + "|" + Saved(table, Skein.Authored.FlowKeys.ThemeIndex);
    }

    // A saved value as the store holds it, once the variables' changes have gone out.
    private static string Saved(GameTable table, string key)
    {
        table.Host.StepSeconds(0.5f);
        return table.Game.Services.Environment.Store.GetString(key) ?? "";
    }
}
