using System.Globalization;

namespace Playtest.Monkey;

/// <summary>What one monkey run did: its events and time, the screens it reached, and the fault that stopped it if any.</summary>
public sealed record MonkeyReport
{
    public required int Seed { get; init; }

    public required string Adverts { get; init; }

    public required long Events { get; init; }

    public required double Seconds { get; init; }

    /// <summary>How often each screen state came on top.</summary>
    public required IReadOnlyDictionary<string, int> Screens { get; init; }

    /// <summary>The furthest each kind of progress got.</summary>
    public IReadOnlyDictionary<string, long> Progress { get; init; } = new Dictionary<string, long>();

    /// <summary>Levels seen won, restarts of the game and the furthest regular level.</summary>
    public required MonkeyTally Tally { get; init; }

    /// <summary>Why the run stopped early; null when it came through clean.</summary>
    public string? Failure { get; init; }

    /// <summary>The steps before the fault, oldest first.</summary>
    public IReadOnlyList<string> LastSteps { get; init; } = [];

    public void Print(TextWriter output)
    {
        var c = CultureInfo.InvariantCulture;
        var rate = Seconds > 0 ? Events / Seconds : 0;
        output.WriteLine(string.Create(c, $"monkey seed {Seed} adverts {Adverts}: {Events} events in {Seconds:0.0} s, {rate:0} events/s"));
        output.WriteLine(string.Create(c, $"  levels won {Tally.LevelsWon}, restarts {Tally.Restarts}, regular level reached {Tally.RegularLevel}, rank {Tally.Rank}"));
        output.WriteLine(string.Create(c, $"  checked: {Tally.Awards} awards and {Tally.Spends} spends in the ledger, {Tally.BoardChecks} boards against their model, {Tally.WayOutSearches} searches for a way out"));
        output.WriteLine("  progress reached: " + string.Join(", ", Progress.Select(static p => $"{p.Key} {p.Value}")));
        output.WriteLine("  awards by source: " + Tally.AwardSources);
        output.WriteLine("  screens reached: " + string.Join(", ", Screens.OrderByDescending(static s => s.Value).ThenBy(static s => s.Key, StringComparer.Ordinal).Select(static s => $"{s.Key} {s.Value}")));
        if (Failure is null)
        {
            output.WriteLine("  ok");
            return;
        }

        output.WriteLine(string.Create(c, $"FAIL seed {Seed} adverts {Adverts} after {Events} events: {Failure}"));
        output.WriteLine(string.Create(c, $"  again with: Playtest monkey --seed {Seed} --events {Events} --adverts {Adverts}"));
        output.WriteLine("  last steps:");
        foreach (var step in LastSteps)
        {
            output.WriteLine("    " + step);
        }
    }
}

/// <summary>Counts a monkey run keeps along the way.</summary>
public sealed class MonkeyTally
{
    public int LevelsWon { get; set; }

    public int Restarts { get; set; }

    public int RegularLevel { get; set; }

    public string Rank { get; set; } = "";

    public int Awards { get; set; }

    /// <summary>The awards by the source the game reported, as "source currency count".</summary>
    public string AwardSources { get; set; } = "";

    public int Spends { get; set; }

    public long BoardChecks { get; set; }

    public int WayOutSearches { get; set; }
}
