/*
 * Checks the parts the monkey judges a run by, then the run itself. The ledger tests write
 * analytics lines to an events.jsonl in a temporary folder and let a ResourceLedger, opened at 3
 * hints, read them and compare them with what the player holds or is owed. The log watch is tested
 * on the framework's shared output, which is put back afterwards. The last test plays the real
 * game under each advert setting.
 */
using Playtest.Monkey;

namespace Playtest.Tests;

/// <summary>The monkey's own judgement: its ledger of resources, and a short run over the real game that comes through clean.</summary>
[Collection("Game")]
public class MonkeyTests
{
    /// <summary>
    /// An award that takes the hints from 3 to 4, matching the 3 the ledgers below start with.
    /// </summary>
    private const string Hint = """{"time":"2026-03-02T09:00:00.000Z","channel":"analytics","name":"resource_source","parameters":{"currency":"hints","balance":4,"amount":1,"pre_sink_balance":3,"source":"reward_popup","level":2}}""";
    /// <summary>
    /// A spend from 4 to 3, which fits only after the award above; read alone it contradicts a
    /// ledger holding 3.
    /// </summary>
    private const string Spend = """{"time":"2026-03-02T09:00:01.000Z","channel":"analytics","name":"resource_sink","parameters":{"currency":"hints","balance":3,"amount":1,"pre_sink_balance":4,"source":"hint_button","level":2}}""";

    /// <summary>
    /// Each row gives its description, the reports, the reward showing current at each read, the
    /// hints held at the end and part of the expected fault. In the last two rows the second award
    /// runs from 4 to 5, so the balances agree both times; only the showing number, 1 again or 2,
    /// tells a double payment from a new one.
    /// </summary>
    public static TheoryData<string, string[], long[], int, string?> Ledgers => new()
    {
        { "an award then a spend, each from the balance before", [Hint, Spend], [1, 2], 3, null },
        { "a balance that moved with no report", [], [1], 4, "the player holds 4 hints" },
        { "a report that starts from another balance", [Spend], [1], 2, "went from 4 to 3, while the ledger held 3" },
        { "one showing of a reward paid twice", [Hint, Hint.Replace("\"balance\":4", "\"balance\":5").Replace("\"pre_sink_balance\":3", "\"pre_sink_balance\":4")], [1, 1], 5, "paid hints twice" },
        { "the same reward shown again and paid again", [Hint, Hint.Replace("\"balance\":4", "\"balance\":5").Replace("\"pre_sink_balance\":3", "\"pre_sink_balance\":4")], [1, 2], 5, null },
    };

    [Theory]
    [MemberData(nameof(Ledgers))]
    public void TheLedgerFindsBalancesThatNoReportExplains(string what, string[] reports, long[] showings, int heldAtEnd, string? fault)
    {
        var folder = Directory.CreateTempSubdirectory("skein-ledger-").FullName;
        try
        {
            var ledger = new ResourceLedger(folder, new Dictionary<string, int> { ["hints"] = 3 });
            string? found = null;
            // Runs at least once, so a row with no reports still reads a ledger without an events
            // file; showings therefore needs one entry even then. It stops at the first fault,
            // which a later read would otherwise overwrite.
            for (var i = 0; i < Math.Max(1, reports.Length) && found is null; i++)
            {
                if (i < reports.Length)
                {
                    // One report is added per read, so each is judged against its own showing.
                    File.AppendAllText(Path.Combine(folder, "events.jsonl"), reports[i] + "\n");
                }

                found = ledger.Read(showings[i]);
            }

            // The final balance is compared only when the reports raised no fault: with none, the
            // ledger stays at 3 and a player holding 4 is reported.
            found ??= ledger.Compare(new Dictionary<string, int> { ["hints"] = heldAtEnd });
            if (fault is null)
            {
                Assert.True(found is null, $"{what}: {found}");
            }
            else
            {
                Assert.Contains(fault, found ?? "(no fault)", StringComparison.Ordinal);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What left the books is owedBefore minus owedAfter. In the second row 2 hints leave, and the
    /// award of 2 from the source "hint" does not count towards them, hence "only 0 were paid". In
    /// the last row the debt stays at 1, so nothing has to be matched.
    /// </summary>
    [Theory]
    [InlineData("level_win", 2, 2, 0, null)]
    [InlineData("hint", 2, 2, 0, "2 hints owed for a reward shown left the books, but only 0 were paid for it")]
    [InlineData("pending_reward", 1, 1, 0, null)]
    [InlineData("pending_reward", 3, 1, 0, "the start-up grant paid 3 hints, but only 1 were owed")]
    [InlineData("level_win", 1, 1, 1, null)]
    public void OwedRewardsMustBePaidOnceWhenTheyLeaveTheBooks(string source, int paid, int owedBefore, int owedAfter, string? fault)
    {
        var folder = Directory.CreateTempSubdirectory("skein-ledger-").FullName;
        try
        {
            // Paying 2 gives an amount of 2 and a balance of 5, still from 3. The opening quote in
            // the pattern keeps the replacement away from pre_sink_balance.
            var award = Hint.Replace("reward_popup", source).Replace("\"amount\":1", $"\"amount\":{paid}").Replace("\"balance\":4", $"\"balance\":{3 + paid}");
            File.WriteAllText(Path.Combine(folder, "events.jsonl"), award + "\n");
            var ledger = new ResourceLedger(folder, new Dictionary<string, int> { ["hints"] = 3 });
            // The award must read without fault first, so that any fault found below comes from
            // the owed amounts alone.
            Assert.Null(ledger.Read(1));
            var found = ledger.CheckOwed(new Dictionary<string, int> { ["hints"] = owedBefore }, new Dictionary<string, int> { ["hints"] = owedAfter });
            Assert.Equal(fault, found);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheFrameworkLogWatchKeepsErrorsAndPassesEveryLineOn()
    {
        var file = new ListLog();
        var before = Zarnel.Core.Log.Output;
        // Set before Install, so the watch passes its lines on to this list.
        Zarnel.Core.Log.Output = file;
        try
        {
            var watch = FrameworkLogWatch.Install();
            new Zarnel.Core.ZarnelLogger("Store").Warning("a slow write");
            Assert.Null(watch!.TakeError());
            new Zarnel.Core.ZarnelLogger("Store").Error("the file cannot be renamed");
            Assert.Equal("[Store] Error: the file cannot be renamed", watch.TakeError());
            // Taking an error clears it, so one error is not reported twice.
            Assert.Null(watch.TakeError());
            Assert.Same(watch, FrameworkLogWatch.Install());
            // The warning and the error both arrived, though only the error was kept.
            Assert.Equal(2, file.Lines.Count);
        }
        finally
        {
            // The output is static, and later tests would otherwise log into this list.
            Zarnel.Core.Log.Output = before;
        }
    }

    [Theory]
    [InlineData("rewarded")]
    [InlineData("all")]
    [InlineData("none")]
    public void AShortRunUnderEachAdvertSettingComesThroughClean(string adverts)
    {
        var report = new MonkeyRun(7, adverts).Play(2500);
        Assert.True(report.Failure is null, report.Failure + "\n" + string.Join("\n", report.LastSteps));
        // A run stuck on its first screens could end without a failure, so it must also have
        // reached five different ones.
        Assert.True(report.Screens.Count >= 5, "screens reached: " + string.Join(", ", report.Screens.Keys));
    }

    private sealed class ListLog : Zarnel.Core.ILogOutput
    {
        public List<string> Lines { get; } = [];

        public void Write(string line) => Lines.Add(line);

        public void ReportCrash(string text)
        {
        }
    }
}
