using Zarnel.Core;

namespace Zarnel.Collectibles;

/// <summary>Commands of the collectibles event.</summary>
public sealed class CollectiblesCommands : Command
{
    /// <summary>No parameter: grants the result screen's keys when the event is on.</summary>
    public static readonly CollectiblesCommands AskForTokens = new();
}

/// <summary>The collectibles event's command subsystem.</summary>
public sealed class CollectiblesSubsystem(CollectiblesSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(CollectiblesCommands));

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        if (command != CollectiblesCommands.AskForTokens)
        {
            throw new CommandNotSupported(command);
        }

        system.AskForTokens();
        return null;
    }
}
