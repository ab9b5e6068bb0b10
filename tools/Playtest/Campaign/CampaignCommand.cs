namespace Playtest.Campaign;

/// <summary>Plays a list of levels and reports how many were won; any level not won, or any logged exception, fails the run.</summary>
public static class CampaignCommand
{
    public static int Run(int count, string? levelsFile, TextWriter output)
    {
        var refused = new List<string>();
        IReadOnlyList<CampaignLevel> levels;
        if (levelsFile is not null)
        {
            if (!File.Exists(levelsFile))
            {
                output.WriteLine($"no level text at {levelsFile}");
                return 2;
            }

            levels = LevelSources.TestLevels(levelsFile, refused);
        }
        else
        {
            levels = LevelSources.Regular(LevelSources.FindContentDirectory(), count);
        }

        using var table = new ModelTable();
        return Play(table, levels, refused, output);
    }

    /// <summary>Plays every level on <paramref name="table"/>; 0 when all were won and nothing was refused or logged.</summary>
    public static int Play(ILevelTable table, IReadOnlyList<CampaignLevel> levels, IReadOnlyList<string> refused, TextWriter output)
    {
        foreach (var line in refused)
        {
            output.WriteLine($"refused  {line}");
        }

        var won = 0;
        foreach (var level in levels)
        {
            var outcome = table.Play(level);
            won += outcome.Won ? 1 : 0;
            output.WriteLine($"{(outcome.Won ? "won     " : "NOT WON ")} {level.Name}: {level.Level.Columns}x{level.Level.Rows}, {level.Level.PathsNb} colours{(outcome.Won ? "" : $": {outcome.Detail}")}");
        }

        foreach (var line in table.Exceptions)
        {
            output.WriteLine($"exception {line}");
        }

        var total = levels.Count + refused.Count;
        output.WriteLine($"won {won} of {total} levels, {table.Exceptions.Count} exceptions logged");
        return won == total && table.Exceptions.Count == 0 && total > 0 ? 0 : 1;
    }
}
