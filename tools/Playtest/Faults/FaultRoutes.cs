using Playtest.Campaign;
using Playtest.Tour;

namespace Playtest.Faults;

/// <summary>
/// The way to a level that reads a given name: a free-play or time-trial pack of the difficulty the name speaks of,
/// the first daily or weekly puzzle, or else the menu's Play. Each is walked from the menu by taps, as a player does.
/// </summary>
public static class FaultRoutes
{
    private const string Modes = "Game/MainMenu/Content/Body/Modes/";
    private const string Picker = "Game/LevelPicker/Content/Body/Viewport/Packs/1";
    private const string Puzzles = "Game/Puzzles";

    /// <summary>What the route is called in a report.</summary>
    public static string For(string name)
    {
        var n = name.Replace("_", "", StringComparison.Ordinal).ToLowerInvariant();
        var difficulty = Skein.Authored.StorageKeys.Difficulties.FirstOrDefault(n.Contains);
        return n.Contains("timetrial", StringComparison.Ordinal) && difficulty is not null ? "time trial " + difficulty
            : difficulty is not null ? "free play " + difficulty
            : n.Contains("weekly", StringComparison.Ordinal) ? "weekly puzzle"
            : n.Contains("daily", StringComparison.Ordinal) ? "daily puzzle"
            : "regular";
    }

    /// <summary>Walks the route from the menu and wins the level it opens.</summary>
    public static void Win(GameTable table, string route)
    {
        var t = new TourGuide(table);
        if (route == "regular")
        {
            t.AwaitAwake(GameTable.MenuPlay);
            t.Tap(GameTable.MenuPlay);
        }
        else if (route.StartsWith("free play ", StringComparison.Ordinal) || route.StartsWith("time trial ", StringComparison.Ordinal))
        {
            var free = route.StartsWith("free", StringComparison.Ordinal);
            var difficulty = route[(route.LastIndexOf(' ') + 1)..];
            var card = char.ToUpperInvariant(difficulty[0]) + difficulty[1..];
            t.AwaitAwake(Modes + (free ? "FreePlay" : "TimeTrial"));
            t.Tap(Modes + (free ? "FreePlay" : "TimeTrial"));
            t.AwaitState(free ? "FreeMode" : "TimeTrial");
            t.AwaitAwake($"Game/{(free ? "FreeMode" : "TimeTrialMode")}/Content/Body/Cards/{card}");
            t.Tap($"Game/{(free ? "FreeMode" : "TimeTrialMode")}/Content/Body/Cards/{card}");
            t.AwaitState("LevelPicker");
            t.AwaitAwake(Picker);
            t.Tap(Picker);
        }
        else
        {
            var page = route == "daily puzzle" ? "Daily" : "Weekly";
            t.AwaitAwake(Modes + "Puzzles");
            t.Tap(Modes + "Puzzles");
            t.AwaitState("Daily");
            if (page == "Weekly")
            {
                t.Tap(Puzzles + "/Content/Tabs/Weekly");
                t.AwaitState("Weekly");
            }

            var tile = $"{Puzzles}/{page}/Content/Column/GridCard/Scroll/Viewport/Content/GridHolder/Grid/1";
            t.AwaitAwake(tile);
            t.Tap(tile);
        }

        t.FinishLevel();
    }
}
