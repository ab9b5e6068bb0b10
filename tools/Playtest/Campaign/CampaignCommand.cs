using System.Diagnostics;
using Skein.Authored;
using Skein.Game;
using Zarnel;

namespace Playtest.Campaign;

/// <summary>Plays levels in the real game and reports how many were won; any level not won, or any logged exception, fails the run.</summary>
public static class CampaignCommand
{
    /// <summary>Plays every line of a level text as a test level.</summary>
    public static int RunTestLevels(string levelsFile, TextWriter output)
    {
        if (!File.Exists(levelsFile))
        {
            output.WriteLine($"no level text at {levelsFile}");
            return 2;
        }

        using var table = new GameTable(firstRunTutorial: false);
        return Report(table, Campaigns.TestLevels(table, levelsFile), output, null);
    }

    /// <summary>Plays the modes the options name, each entered through the game's own screens.</summary>
    public static int Run(CampaignOptions options, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        using var table = new GameTable(firstRunTutorial: options.From == 1 && options.Modes[0] == CampaignMode.Regular, preferences: StartingPoint(options));
        var run = new CampaignRun(table, options);
        var rc = Report(table, run.Play(), output, run);
        var rank = run.Ledger.Rank;
        output.WriteLine($"rank {rank} ({(int)rank + 1} of {Enum.GetValues<ERanks>().Length}) at a total of {table.Game.Progression.Progress.GetTotalProgress()}; {run.Ledger.RankUps} rank-ups and {run.Ledger.Gifts} gift boxes collected; {clock.Elapsed.TotalSeconds:F0} s");
        if (options.IsWhole && rank != Enum.GetValues<ERanks>()[^1])
        {
            output.WriteLine($"every level was played, but the ladder stopped at {rank}");
            return 1;
        }

        return rc;
    }

    private static int Report(GameTable table, IEnumerable<LevelOutcome> plays, TextWriter output, CampaignRun? run)
    {
        var played = 0;
        var won = 0;
        foreach (var outcome in plays)
        {
            played++;
            won += outcome.Won ? 1 : 0;
            output.WriteLine(outcome);
            output.Flush();
        }

        var exceptions = table.Exceptions;
        foreach (var line in exceptions)
        {
            output.WriteLine($"exception {line}");
        }

        output.WriteLine($"won {won} of {played} levels, {exceptions.Count} exceptions logged");
        return won == played && played > 0 && exceptions.Count == 0 ? 0 : 1;
    }

    // A slice that starts past the first line finds the saved game there already, as a player who got that far;
    // a mode other than the regular one is played by a player past the levels that open the modes.
    private static string? StartingPoint(CampaignOptions options)
    {
        var mode = options.Modes[0];
        if (options.From == 1 && mode == CampaignMode.Regular)
        {
            return null;
        }

        var k = options.From;
        var members = new List<string>();
        void Set(string key, int value) => members.Add($"\"{key}\": \"{value}\"");
        var regular = mode == CampaignMode.Regular ? k : 20;
        Set(StorageKeys.RegularProgress, regular);
        Set(StorageKeys.CurrentLevel, regular);
        foreach (var d in StorageKeys.Difficulties)
        {
            Set(StorageKeys.FreePlayProgress(d), mode == CampaignMode.Free ? k : 1);
            Set(StorageKeys.TimeTrialProgress(d), mode == CampaignMode.TimeTrial ? k : 1);
        }

        Set(StorageKeys.LastChallengeIndex("Daily"), mode == CampaignMode.Daily ? k - 1 : 0);
        Set(StorageKeys.LastChallengeIndex("Weekly"), mode == CampaignMode.Weekly ? k - 1 : 0);
        foreach (var key in new[] { EventKeys.JigsawEasyIndex, EventKeys.JigsawMediumIndex, EventKeys.JigsawHardIndex })
        {
            Set(key, mode == CampaignMode.Jigsaw ? k - 2 : -1);
        }

        return string.Join(", ", members);
    }
}
