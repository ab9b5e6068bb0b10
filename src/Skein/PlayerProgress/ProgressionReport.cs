using System.Globalization;
using Zarnel.Attribution;
using Zarnel.Core;
using Zarnel.Quorix;

namespace Skein.Progress;

/// <summary>The outside reports that progress makes: analytics events, attribution events and companion-app milestones.</summary>
internal static class ProgressionReport
{
    public static string Name(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An analytics event without parameters.</summary>
    public static void Log(string name) => CustomAnalyticsShortcuts.LogEvent(name);

    public static void Track(string name) => Facade.Instance?.Execute(AttributionCommands.TrackEvent, name, false);

    public static void Milestone(string name) => Facade.Instance?.Execute(QuorixCommands.FireMilestone, name, false);
}
