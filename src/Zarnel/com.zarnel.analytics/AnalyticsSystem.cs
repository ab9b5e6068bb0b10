using System.Globalization;
using Skein.Engine.Hosting;
using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.Analytics;

/// <summary>
/// The analytics service: counts sessions and the time spent playing, and copies crash reports to the
/// report file. Events themselves reach the file through <see cref="AnalyticsSubsystem"/>, registered
/// before any service starts so that the loading events are never lost.
/// </summary>
public sealed class AnalyticsSystem : _ZarnelSystem, ISubsystemCreator
{
    public const string SessionCountKey = "ZN_SessionCount";
    public const string TimeSpentKey = "ZN_TimeSpentSeconds";

    private double activeSince = -1;

    public required ZarnelEnvironment Environment { get; init; }

    public int SessionCount { get; private set; }

    /// <summary>Seconds spent with the game in front, over all sessions.</summary>
    public double TimeSpent { get; private set; }

    /// <summary>Seconds spent over all sessions, the stretch now running included.</summary>
    public double TimeSpentNow => TimeSpent + (activeSince >= 0 ? Math.Max(0, Now - activeSince) : 0);

    public Core.Subsystem CreateSubsystem() => new AnalyticsStatsSubsystem(this);

    public override void Initialize()
    {
        base.Initialize();
        var store = Environment.Store;
        SessionCount = ReadInt(store.GetString(SessionCountKey)) + 1;
        TimeSpent = ReadDouble(store.GetString(TimeSpentKey));
        store.SetString(SessionCountKey, SessionCount.ToString(CultureInfo.InvariantCulture));
        store.Save();
        activeSince = Now;
        Environment.Events.Report(EventLog.Channels.Analytics, "session_start", [new Parameter("session_count", (long)SessionCount)]);
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    /// <summary>Pausing and quitting close the current stretch of play and record it; resuming opens a new one.</summary>
    public void OnNotice(AppNotice notice)
    {
        if (!Initialized)
        {
            return;
        }

        switch (notice)
        {
            case AppNotice.Pause or AppNotice.Quit:
                CloseStretch();
                break;
            case AppNotice.Resume when activeSince < 0:
                activeSince = Now;
                break;
        }
    }

    /// <summary>Copies a crash-report text to the report file.</summary>
    public void ReportCrash(string text) =>
        Environment.Events.Report(EventLog.Channels.Crash, "log", [new Parameter("message", text)]);

    private double Now => Dispatcher.Instance?.RealTimeSinceStartup ?? 0;

    private void CloseStretch()
    {
        if (activeSince < 0)
        {
            return;
        }

        var seconds = Math.Max(0, Now - activeSince);
        activeSince = -1;
        TimeSpent += seconds;
        Environment.Store.SetString(TimeSpentKey, TimeSpent.ToString("R", CultureInfo.InvariantCulture));
        Environment.Store.Save();
        Environment.Events.Report(EventLog.Channels.Analytics, "time_spent",
        [
            new Parameter("session_count", (long)SessionCount),
            new Parameter("seconds", Math.Round(seconds, 3)),
            new Parameter("total_seconds", Math.Round(TimeSpent, 3)),
        ]);
    }

    private static int ReadInt(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static double ReadDouble(string? text) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
