using Skein.Packs;
using Skein.Progress;

namespace Playtest.Campaign;

public sealed partial class CampaignRun
{
    private const string PuzzlesScreen = "Game/Puzzles";

    /// <summary>
    /// The daily or weekly puzzles: for each day (or week) from the options' one, the menu's Puzzles, the tab, the
    /// first tile of the period's pack, Next through the rest of it, then the calendar moves on a period and the menu,
    /// shown again, rolls the puzzles over to the next pack.
    /// </summary>
    private IEnumerable<LevelOutcome> Puzzles(PackTypes mode)
    {
        var daily = mode == PackTypes.Daily;
        var tab = daily ? "Daily" : "Weekly";
        PuzzleRotation rotation = daily ? table.Game.Progression.Daily : table.Game.Progression.Weekly;
        var period = TimeSpan.FromDays(daily ? 1 : 7);
        var packs = rotation.Levels.ObjectValue.packs.Length;
        var periods = options.Count ?? (packs - options.From + 1);
        for (var n = 0; n < periods; n++)
        {
            var title = $"{tab.ToLowerInvariant()} {(daily ? "day" : "week")} {options.From + n}";
            if (EnterPuzzles(tab, 1) is { } refused)
            {
                yield return Refused(title, refused);
                yield break;
            }

            var expected = options.From - 1 + n;
            if (rotation.PackIndex != Math.Min(expected, packs - 1))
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

            if (!won)
            {
                yield break;
            }

            var solved = daily ? table.Game.Progression.Daily.IsDailyChallengeCompleted() : table.Game.Progression.Weekly.IsWeeklyChallengeCompleted();
            var streak = options.From == 1 ? n + 1 : rotation.CurrentStreak;
            if (!solved || rotation.CurrentStreak != streak || rotation.BestStreak < streak)
            {
                yield return Refused(title, $"every puzzle of the pack was won, but it is {(solved ? "" : "not ")}marked solved, with a streak of {rotation.CurrentStreak} (best {rotation.BestStreak}) after {n + 1} periods in a row");
                yield break;
            }

            // The player comes back the next day (or week); the menu, shown again, rolls over.
            var clock = table.Host.Clock;
            clock.SetUtcNow(clock.GetUtcNow() + period);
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
