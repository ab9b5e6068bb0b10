using System.Diagnostics;
using System.Globalization;
using Playtest.Campaign;
using Skein.Engine.Hosting;
using Skein.Headless;

namespace Playtest.Monkey;

/// <summary>
/// One monkey run: a new installation of the real game under one advert setting, sent a seeded stream of pointer,
/// wheel, key and window events, clock jumps and restarts, mixed with real solving, and checked after every step.
/// </summary>
public sealed partial class MonkeyRun(int seed, string adverts, TextWriter? trace = null)
{
    private const int StepsKept = 30;

    private readonly Random random = new(seed);
    private readonly Queue<string> steps = new();
    private readonly Dictionary<string, int> screens = new(StringComparer.Ordinal);
    private readonly MonkeyTally tally = new();
    private GameTable table = null!;
    private long events;
    private long stepNumber;
    private string lastState = "";

    private HeadlessHost Host => table.Host;

    private string State => table.Game.Services.UI.CurrentState?.name ?? "none";

    /// <summary>Plays until <paramref name="target"/> events were sent or a fault was found.</summary>
    public MonkeyReport Play(long target)
    {
        var watch = Stopwatch.StartNew();
        string? failure = null;
        try
        {
            using (table = new GameTable(firstRunTutorial: true, 540, 960, settings: $"{{\"adverts\": \"{adverts}\", \"reviewLevels\": [4, 12, 30]}}"))
            {
                StartChecks();
                while (events < target)
                {
                    stepNumber++;
                    if (Host.App.WantsQuit)
                    {
                        Restart("the game quit, so the player opens it again", TimeSpan.Zero);
                    }
                    else
                    {
                        NextAction()();
                    }

                    AfterStep();
                }

                FinalChecks();
            }
        }
        catch (MonkeyFailure e)
        {
            failure = e.Message;
        }
        catch (HeadlessFailure e)
        {
            failure = "the headless host stopped: " + e.Message;
        }

        return new MonkeyReport
        {
            Seed = seed,
            Adverts = adverts,
            Events = events,
            Seconds = watch.Elapsed.TotalSeconds,
            Screens = screens,
            Progress = progress?.Reached() ?? new Dictionary<string, long>(),
            Tally = tally,
            Failure = failure,
            LastSteps = [.. steps],
        };
    }

    // One line of the step log, kept for the report of a fault.
    private void Note(string what)
    {
        if (steps.Count == StepsKept)
        {
            steps.Dequeue();
        }

        var line = string.Create(CultureInfo.InvariantCulture, $"#{stepNumber} [{State}] {what}");
        steps.Enqueue(line);
        trace?.WriteLine(line);
    }

    private void Send(in InputEvent e)
    {
        Host.Send(e);
        events++;
    }

    private void Notice(AppNotice notice)
    {
        Host.App.Notice(notice);
        events++;
    }

    private void Restart(string why, TimeSpan later)
    {
        Note($"restart: {why}" + (later > TimeSpan.Zero ? $", {later.TotalHours:0.#} h later" : ""));
        BeforeRestart();
        if (later > TimeSpan.Zero)
        {
            Host.Clock.SetUtcNow(Host.Clock.GetUtcNow() + later);
        }

        Host.Restart();
        events++;
        tally.Restarts++;
        if (!table.Await(() => table.Game.IsStarted, 60))
        {
            throw new MonkeyFailure("the game did not start again after a restart");
        }

        AfterRestart();
    }

    // Tracks the screen on top, counting each time one comes up.
    private void TrackState()
    {
        var state = State;
        if (state != lastState)
        {
            screens[state] = screens.GetValueOrDefault(state) + 1;
            lastState = state;
            stateSince = stepNumber;
            showing++;
        }
    }
}
