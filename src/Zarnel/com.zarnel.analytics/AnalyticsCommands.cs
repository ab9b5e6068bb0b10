using Zarnel.Core;

namespace Zarnel.Analytics;

/// <summary>Questions other services ask of the analytics service.</summary>
public sealed class AnalyticsCommands : Command
{
    /// <summary>Result: the sessions started so far, this one included (int).</summary>
    public static readonly AnalyticsCommands GetSessionCount = new();

    /// <summary>Result: seconds spent with the game in front over all sessions, the current stretch included (double).</summary>
    public static readonly AnalyticsCommands GetTimeSpent = new();
}

/// <summary>Answers <see cref="AnalyticsCommands"/> from the analytics service's counts.</summary>
public sealed class AnalyticsStatsSubsystem(AnalyticsSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(AnalyticsCommands));

    public override object? ExecuteCommand(Command command, object? parameters) =>
        command == AnalyticsCommands.GetSessionCount ? (object)system.SessionCount
        : command == AnalyticsCommands.GetTimeSpent ? (object)system.TimeSpentNow
        : throw new CommandNotSupported(command);
}
