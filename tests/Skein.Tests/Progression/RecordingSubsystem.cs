using Zarnel.Attribution;
using Zarnel.Core;

namespace Skein.Tests.Progression;

/// <summary>Answers the analytics and attribution commands by recording the event names, in order.</summary>
public sealed class RecordingSubsystem : Subsystem
{
    public List<string> Sent { get; } = [];

    protected override void AddSupportedCommandGroups()
    {
        Commands.Add(typeof(CustomAnalyticsCommands));
        Commands.Add(typeof(AttributionCommands));
    }

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        Sent.Add((command is AttributionCommands ? "track " : "log ") + parameters);
        return null;
    }
}
