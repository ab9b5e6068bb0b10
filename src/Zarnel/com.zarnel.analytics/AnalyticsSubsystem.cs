/*
 * Turns analytics commands into lines of the report file. ExecuteCommand picks a branch by the
 * command and the boxed type of its payload, LogEvent unpacks the accepted event shapes, and the
 * EventLog given to the constructor queues the result. A handled command returns null.
 */
using Zarnel.Core;

namespace Zarnel.Analytics;

/// <summary>Writes every analytics command to the report file: events, user properties and exceptions.</summary>
public sealed class AnalyticsSubsystem(EventLog events) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(CustomAnalyticsCommands));

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        if (command == CustomAnalyticsCommands.LogEvent)
        {
            LogEvent(parameters);
        }
        else if (command == CustomAnalyticsCommands.SetUserProperty && parameters is ValueTuple<string, string> property)
        {
            events.Report(EventLog.Channels.Analytics, "user_property", [new Parameter(property.Item1, property.Item2)]);
        }
        else if (command == CustomAnalyticsCommands.LogException && parameters is ValueTuple<Exception, string> failure)
        {
            // The exception's type name becomes the report's name. StackTrace is null for an
            // exception that was never thrown, hence the empty text.
            events.Report(EventLog.Channels.Crash, failure.Item1.GetType().Name,
            [
                new Parameter("message", failure.Item1.Message),
                new Parameter("path", failure.Item2),
                new Parameter("stack", failure.Item1.StackTrace ?? ""),
            ]);
        }
        else
        {
            // A user property or exception whose payload has another type also ends here, whereas
            // a malformed event gets an ArgumentException from LogEvent.
            throw new CommandNotSupported(command);
        }

        return null;
    }

    private void LogEvent(object? parameters)
    {
        switch (parameters)
        {
            case string name:
                events.Report(EventLog.Channels.Analytics, name, Array.Empty<Parameter>());
                break;
            case ValueTuple<string, Parameter[]> withList:
                events.Report(EventLog.Channels.Analytics, withList.Item1, withList.Item2);
                break;
            // A boxed tuple matches by exact type, so the third item must be typed object:
            // (string, string, int) would fall to the default case.
            case ValueTuple<string, string, object> single:
                events.ReportValues(EventLog.Channels.Analytics, single.Item1, (single.Item2, single.Item3));
                break;
            default:
                throw new ArgumentException("An analytics event needs a name.", nameof(parameters));
        }
    }
}
