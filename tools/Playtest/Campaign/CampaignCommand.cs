namespace Playtest.Campaign;

/// <summary>Plays levels in the real game and reports how many were won; any level not won, or any logged exception, fails the run.</summary>
public static class CampaignCommand
{
    public static int Run(int count, string? levelsFile, TextWriter output)
    {
        if (levelsFile is not null && !File.Exists(levelsFile))
        {
            output.WriteLine($"no level text at {levelsFile}");
            return 2;
        }

        using var table = new GameTable(firstRunTutorial: levelsFile is null);
        var outcomes = new List<LevelOutcome>();
        var plays = levelsFile is null ? Campaigns.Regular(table, count) : Campaigns.TestLevels(table, levelsFile);
        foreach (var outcome in plays)
        {
            outcomes.Add(outcome);
            output.WriteLine(outcome);
        }

        var exceptions = table.Exceptions;
        foreach (var line in exceptions)
        {
            output.WriteLine($"exception {line}");
        }

        var won = outcomes.Count(static o => o.Won);
        output.WriteLine($"won {won} of {outcomes.Count} levels, {exceptions.Count} exceptions logged");
        return won == outcomes.Count && outcomes.Count > 0 && exceptions.Count == 0 ? 0 : 1;
    }
}
