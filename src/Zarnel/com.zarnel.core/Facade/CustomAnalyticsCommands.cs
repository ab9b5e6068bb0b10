/*
 * The class type routes a command to its analytics subsystems, and the field's instance tells them
 * which operation to run.
 */
namespace Zarnel.Core;

/// <summary>Commands every analytics subsystem answers.</summary>
public sealed class CustomAnalyticsCommands : Command
{
    public static readonly CustomAnalyticsCommands LogEvent = new();
    public static readonly CustomAnalyticsCommands SetUserProperty = new();
    public static readonly CustomAnalyticsCommands LogException = new();
}
