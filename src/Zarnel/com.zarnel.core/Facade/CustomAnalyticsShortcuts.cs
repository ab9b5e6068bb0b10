/*
 * Packs analytics arguments into a single object and sends it through the current facade to the
 * subsystems registered for the group. Without a facade or a registered subsystem the call does
 * nothing.
 */
namespace Zarnel.Core;

/// <summary>The one way code logs analytics: each shortcut is a not-required command on the facade.</summary>
public static class CustomAnalyticsShortcuts
{
    public static void LogEvent(string name) => Send(CustomAnalyticsCommands.LogEvent, name);

    public static void LogEvent(string name, Parameter[] parameters) => Send(CustomAnalyticsCommands.LogEvent, (name, parameters));

    /// <summary>
    /// The cast to object gives the string, int, long and double overloads one tuple type, so a
    /// receiver can match them with a single pattern.
    /// </summary>
    public static void LogEvent(string name, string parameterName, string value) => Send(CustomAnalyticsCommands.LogEvent, (name, parameterName, (object)value));

    public static void LogEvent(string name, string parameterName, int value) => Send(CustomAnalyticsCommands.LogEvent, (name, parameterName, (object)value));

    public static void LogEvent(string name, string parameterName, long value) => Send(CustomAnalyticsCommands.LogEvent, (name, parameterName, (object)value));

    public static void LogEvent(string name, string parameterName, double value) => Send(CustomAnalyticsCommands.LogEvent, (name, parameterName, (object)value));

    public static void SetUserProperty(string name, string property) => Send(CustomAnalyticsCommands.SetUserProperty, (name, property));

    public static void LogException(Exception exception, string path) => Send(CustomAnalyticsCommands.LogException, (exception, path));

    /// <summary>
    /// The receiver stays optional because Facade.NoHandler logs through here; requiring one would
    /// make missing analytics call NoHandler again without end.
    /// </summary>
    private static void Send(Command command, object parameters) => Facade.Instance?.Execute(command, parameters, false);
}
