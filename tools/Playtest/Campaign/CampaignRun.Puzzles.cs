using Skein.Packs;
using Skein.Progress;

namespace Playtest.Campaign;

public sealed partial class CampaignRun
{
    private const string PuzzlesScreen = "Game/Puzzles";

    /// <summary>
    /// The daily puzzles, the weekly ones, or both side by side as a player who comes every day plays them: each day
    /// (or week) from the options' one, the menu's Puzzles, the tab, the first tile of the period's pack and Next
    /// through the rest of it; then the calendar moves on a day (a week when only the weekly puzzles are played) and
    /// the menu, shown again, rolls the puzzles over to their next packs.
    /// </summary>
    private IEnumerable<LevelOutcome> Puzzles(bool daily, bool weekly)
    {
        var days = Packs(table.Game.Progression.Daily);
        var weeks = Packs(table.Game.Progression.Weekly);
        var step = daily ? 1 : 7;
        var last = Math.Max(daily ? days : 0, weekly ? 7 * weeks : 0);
        for (var day = 0; day < last; day += step)
        {
            var packs = new List<(PackTypes Mode, int N)>();
            if (daily && day < days)
            {
                packs.Add((PackTypes.Daily, day));
            }

            if (weekly && day % 7 == 0 && day / 7 < weeks)
            {
                packs.Add((PackTypes.Weekly, day / 7));
            }

            foreach (var (mode, n) in packs)
            {
                var won = true;
                foreach (var outcome in PuzzlePack(mode, n))
                {
                    won &= outcome.Won;
                    yield return outcome;
                }

                if (!won)
                {
                    yield break;
                }
            }

            // The player comes back the next day (or week); the menu, shown again, rolls over.
            ComeBackOnDay(step);
        }
    }

    /// <summary>
    /// Moves the calendar on to the morning of the day <paramref name="days"/> ahead. The day is what counts, not
    /// the hours: a visit 24 hours after one late in the evening may fall on the day after the next, which rightly
    /// ends a streak.
    /// </summary>
    private void ComeBackOnDay(int days)
    {
        var clock = table.Host.Clock;
        var zone = clock.LocalTimeZone;
        var morning = TimeZoneInfo.ConvertTime(clock.GetUtcNow(), zone).Date.AddDays(days).AddHours(10);
        clock.SetUtcNow(new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(morning, DateTimeKind.Unspecified), zone)));
    }

    // The periods to play of a rotation: the options' count, else every pack from the options' first one.
    private int Packs(PuzzleRotation rotation) => options.Count ?? (rotation.Levels.ObjectValue.packs.Length - options.From + 1);

    /// <summary>The <paramref name="n"/>-th pack of the puzzles played, counting from the options' first, after its rollover.</summary>
    private IEnumerable<LevelOutcome> PuzzlePack(PackTypes mode, int n)
    {
        var daily = mode == PackTypes.Daily;
        var tab = daily ? "Daily" : "Weekly";
        PuzzleRotation rotation = daily ? table.Game.Progression.Daily : table.Game.Progression.Weekly;
        var title = $"{tab.ToLowerInvariant()} {(daily ? "day" : "week")} {options.From + n}";
        if (EnterPuzzles(tab, 1) is { } refused)
        {
            yield return Refused(title, refused);
            yield break;
        }

        var expected = Math.Min(options.From - 1 + n, rotation.Levels.ObjectValue.packs.Length - 1);
        if (rotation.PackIndex != expected)
        {
            yield return Refused(title, $"the menu rolled the puzzles over to pack {rotation.PackIndex + 1}, not {expected + 1}");
            yield break;
        }

        var size = rotation.CurrentPack.levels.Length;
        var progress = table.Game.Progression.Progress.GetProgress(mode, PackDifficulty.None);
        var won = true;
        foreach (var outcome in Chain(() => $"{title} puzzle {progress.Value}", mode, PackDifficulty.None, first: true, () => EnterPuzzles(tab, progress.Value), most: size))
        {
            won &= outcome.Won;
            yield return outcome;
        }

        // Every period so far solved on its day: the streak counts them all.
        var solved = daily ? table.Game.Progression.Daily.IsDailyChallengeCompleted() : table.Game.Progression.Weekly.IsWeeklyChallengeCompleted();
        if (won && (!solved || rotation.CurrentStreak != n + 1 || rotation.BestStreak != n + 1))
        {
            yield return Refused(title, $"every puzzle of the pack was won, but it is {(solved ? "" : "not ")}marked solved, with a streak of {rotation.CurrentStreak} (best {rotation.BestStreak}) after {n + 1} periods in a row");
        }
    }

    // The menu's Puzzles, the tab of the mode, and the tile of puzzle <paramref name="puzzle"/> of the pack.
    private string? EnterPuzzles(string tab, int puzzle)
    {
        if (EnterByMenu(Modes + "Puzzles") is { } refused)
        {
            return refused;
        }

        var tabButton = $"{PuzzlesScreen}/Content/Tabs/{tab}";
        if (!table.Await(() => table.Ready(tabButton) is not null, 5))
        {
            return $"the menu's Puzzles did not open the puzzles; the open screen is {table.State}";
        }

        table.Player.Tap(tabButton);
        var tile = $"{PuzzlesScreen}/{tab}/Content/Column/GridCard/Scroll/Viewport/Content/GridHolder/Grid/{puzzle}";
        if (!table.Await(() => table.State == tab && table.Ready(tile) is not null, 5))
        {
            return $"the {tab} tab shows no puzzle {puzzle}; the open screen is {table.State}";
        }

        table.Host.Step(3);
        table.Player.Tap(tile);
        return null;
    }
}
