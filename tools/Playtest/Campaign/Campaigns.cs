using Skein.Packs;
using Skein.Parser;

namespace Playtest.Campaign;

/// <summary>Short campaigns for other tools: the first regular levels, and the lines of a level text as test levels.</summary>
public static class Campaigns
{
    /// <summary>
    /// The first-run tutorial (when the game opened it), then <paramref name="count"/> regular levels, each reached
    /// through the level-complete screen's Next as a player does.
    /// </summary>
    public static IEnumerable<LevelOutcome> Regular(GameTable table, int count) =>
        new CampaignRun(table, new CampaignOptions([CampaignMode.Regular], 1, count)).Play();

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
