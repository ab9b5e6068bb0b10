using Skein.Game;
using Skein.Packs;
using Skein.Parser;

namespace Playtest.Campaign;

/// <summary>The two campaigns: the regular levels in the order a new player meets them, and the lines of a level text as test levels.</summary>
public static class Campaigns
{
    /// <summary>
    /// The first-run tutorial, then <paramref name="count"/> regular levels, each reached through the
    /// level-complete screen's Next, tapped as a player does once its buttons show.
    /// </summary>
    public static IEnumerable<LevelOutcome> Regular(GameTable table, int count)
    {
        var progress = table.Game.Progression.Progress;
        if (!table.IsPlaying)
        {
            yield return new LevelOutcome("first-run tutorial", null, false, "the game did not open it at the first launch");
            yield break;
        }

        var outcome = Finish(table, "first-run tutorial", table.WaitForBoard());
        yield return outcome;
        for (var i = 0; i < count && outcome.Won; i++)
        {
            var name = $"regular {progress.RegularPosition}";
            if (table.TapNextOnWinScreen() is { } failure)
            {
                yield return new LevelOutcome(name, null, false, failure);
                yield break;
            }

            outcome = Finish(table, name, table.WaitForBoard());
            yield return outcome;
        }
    }

    /// <summary>Every non-empty line of <paramref name="file"/> as a test level of the debug mode, which writes no progress.</summary>
    public static IEnumerable<LevelOutcome> TestLevels(GameTable table, string file)
    {
        var parser = new PackParser(File.ReadAllText(file));
        var counter = table.Game.Progression.Progress.GetProgress(PackTypes.Regular, PackDifficulty.None);
        for (var line = 1; line <= parser.CountLevels(); line++)
        {
            if (string.IsNullOrWhiteSpace(parser.GetLine(line)))
            {
                continue;
            }

            var name = $"{Path.GetFileName(file)} line {line}";
            var packs = table.Game.Packs;
            packs.ClearPacks();
            packs.SetPackType(PackTypes.Debug, PackDifficulty.None);
            packs.AddPack(new Pack(parser, [line], 0));
            var before = counter.Value;
            if (!table.Game.StartFromPacks(1))
            {
                yield return new LevelOutcome(name, null, false, $"the game refused to start it: {Reason(parser, line)}");
                continue;
            }

            if (table.WaitForBoard() is not { } grid)
            {
                yield return new LevelOutcome(name, null, false, "its board was not built");
                continue;
            }

            var level = grid.Level;
            var failure = table.WinBuiltLevel(grid);
            if (failure is not null)
            {
                table.Abandon();
            }

            failure ??= !table.Await(() => table.Manager is { IsLevelBuilt: false }, 5) ? "won, but the level was not torn down" : null;
            failure ??= counter.Value != before ? $"its win moved the regular counter from {before} to {counter.Value}" : null;
            yield return new LevelOutcome(name, level, failure is null, failure ?? "");
        }
    }

    // A counted level: won on the board, reported as won, and one more win on the regular counter, which the
    // tutorial counts on too.
    private static LevelOutcome Finish(GameTable table, string name, Grid? grid)
    {
        if (grid is null)
        {
            return new LevelOutcome(name, null, false, "its board was not built");
        }

        var level = grid.Level;
        var counter = table.Game.Progression.Progress.GetProgress(PackTypes.Regular, PackDifficulty.None);
        var before = counter.Value;
        var reported = table.Events("level_end").Count(static e => (string?)e["result"] == "won");
        var failure = table.WinBuiltLevel(grid);
        if (failure is not null)
        {
            table.Abandon();
        }
        else
        {
            var ended = table.Await(() => table.Manager is { IsLevelBuilt: false }, 5);
            var now = table.Events("level_end").Count(static e => (string?)e["result"] == "won");
            failure = !ended ? "won on the board, but the level did not end"
                : now != reported + 1 ? $"won on the board, but {now - reported} \"level_end\" reports with \"won\" followed"
                : counter.Value != before + 1 ? $"won, but the regular counter went from {before} to {counter.Value}"
                : null;
        }

        return new LevelOutcome(name, level, failure is null, failure ?? "");
    }

    private static string Reason(PackParser parser, int line)
    {
        try
        {
            _ = parser.ParseLevel(line);
            return "its line parses";
        }
        catch (LevelParseException e)
        {
            return e.Reason;
        }
    }
}
