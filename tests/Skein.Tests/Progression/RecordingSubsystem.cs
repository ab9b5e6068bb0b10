/*
 * Registers three command groups, so that each command executed here leaves one line in Sent, a
 * prefix for its kind followed by its parameters.
 */
using Zarnel.Attribution;
using Zarnel.Core;
using Zarnel.Quorix;

namespace Skein.Tests.Progression;

/// <summary>Answers the analytics, attribution and milestone commands by recording the event names, in order.</summary>
public sealed class RecordingSubsystem : Subsystem
{
    public List<string> Sent { get; } = [];

    protected override void AddSupportedCommandGroups()
    {
        Commands.Add(typeof(CustomAnalyticsCommands));
        Commands.Add(typeof(AttributionCommands));
        Commands.Add(typeof(QuorixCommands));
    }

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        // Null parameters add nothing in the concatenation, so only the prefix is recorded.
        Sent.Add(command switch { AttributionCommands => "track ", QuorixCommands => "milestone ", _ => "log " } + parameters);
        return null;
    }
}
