using Skein.Engine;
using Zarnel.Ads;

namespace Playtest.Monkey;

public sealed partial class MonkeyRun
{
    // Steps on one screen before the monkey looks for a way out of it.
    private const int StepsBeforeWayOut = 300;

    private ResourceLedger ledger = null!;
    private FrameworkLogWatch? frameworkLog;
    private Dictionary<string, int> owed = [];
    private int logRead;
    private long stateSince;
    private long showing;
    private AdCard? lastAdvert;

    private void StartChecks()
    {
        frameworkLog = FrameworkLogWatch.Install();
        ledger = new ResourceLedger(table.DataFolder, Balances());
        owed = Owed();
        progress = new ProgressWatch();
        TrackState();
        progress.Check(Progress(), "the first launch");
    }

    private void AfterStep()
    {
        TrackState();
        TrackAdverts();
        CheckLog();
        CheckBoardView();
        progress.Check(Progress(), steps.LastOrDefault() ?? "");
        CheckLedger();

        if (stepNumber - stateSince > StepsBeforeWayOut)
        {
            FindWayOut();
        }

        tally.LevelsWon = ledger.LevelsWon;
        tally.Awards = ledger.AwardsBySource.Values.Sum();
        tally.Spends = ledger.Spends;
        tally.AwardSources = string.Join(", ", ledger.AwardsBySource.OrderBy(static a => a.Key, StringComparer.Ordinal).Select(static a => $"{a.Key} {a.Value}"));
        tally.RegularLevel = table.Game.Progression.Progress.regularProgress.Value;
        tally.Rank = Rank().ToString();
    }

    private void BeforeRestart() => CheckLedger();

    private void AfterRestart()
    {
        // A new engine hands out new objects: the picked elements and the advert on screen are gone.
        elementsAt = -1;
        lastAdvert = null;
        showing++;
        CheckLog();
        frameworkLog = FrameworkLogWatch.Install();
        TrackState();
        CheckLog();
        CheckLedger();
        progress.Check(Progress(), "the restart");
    }

    private void FinalChecks()
    {
        CheckLedger();
        progress.Check(Progress(), "the end");
    }

    private void CheckLedger()
    {
        var fault = ReadReports() ?? ledger.Compare(Balances()) ?? ledger.CheckOwed(owed, Owed());
        if (fault is not null)
        {
            // A balance changes at once, while its report goes out on the next frames.
            Host.Step(3);
            fault = ReadReports() ?? ledger.Compare(Balances()) ?? ledger.CheckOwed(owed, Owed());
        }

        if (fault is not null)
        {
            throw new MonkeyFailure("ledger: " + fault);
        }

        owed = Owed();
        ledger.Settle();
    }

    private string? ReadReports()
    {
        table.Game.Services.Environment.Events.Flush(TimeSpan.FromSeconds(5));
        return ledger.Read(showing);
    }

    // What the game keeps owed for rewards it showed and the player has not collected, by currency.
    private Dictionary<string, int> Owed()
    {
        var p = table.Game.Progression;
        return new(StringComparer.Ordinal) { [p.Hints.Currency] = p.Pending.Hints.Value.Sum(), [p.Keys.Currency] = p.Pending.Keys.Value.Sum() };
    }

    private Dictionary<string, int> Balances()
    {
        var p = table.Game.Progression;
        return new(StringComparer.Ordinal) { [p.Hints.Currency] = p.Hints.Value, [p.Keys.Currency] = p.Keys.Value };
    }

    // Each new screen on top and each advert shown is a new showing, which may pay its reward once.
    private void TrackAdverts()
    {
        var card = Host.Engine.Find("Adverts")?.GetComponent<AdCardOverlay>()?.Current;
        if (card is not null && !ReferenceEquals(card, lastAdvert))
        {
            showing++;
            screens["advert"] = screens.GetValueOrDefault("advert") + 1;
        }

        lastAdvert = card;
    }

    private void CheckLog()
    {
        var log = Host.LogFrom(logRead);
        logRead += log.Count;
        foreach (var entry in log)
        {
            if (entry.Exception is not null || entry.Level == LogLevel.Error)
            {
                var error = entry.Exception is { } e ? $": {e.GetType().Name}: {e.Message}\n{e.StackTrace}" : "";
                throw new MonkeyFailure($"the game logged an error [{entry.Channel}] {entry.Message}{error}");
            }
        }

        if (frameworkLog?.TakeError() is { } line)
        {
            throw new MonkeyFailure("the framework logged an error: " + line);
        }
    }
}
