using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.Quorix;

/// <summary>The user's standing with the companion rewards app.</summary>
public enum QuorixStatus
{
    /// <summary>The desktop cannot tell; milestones are still recorded.</summary>
    Unknown = 0,
    Quorix = 1,

    /// <summary>Adverts are not shown to the user.</summary>
    Restricted = 2,
    Banned = 3,
}

/// <summary>The companion-app service: milestones the player reaches are reported to the report file.</summary>
public sealed class QuorixSystem : _ZarnelSystem, ISubsystemCreator
{
    public required ZarnelEnvironment Environment { get; init; }

    public QuorixStatus Status => QuorixStatus.Unknown;

    public Subsystem CreateSubsystem() => new QuorixSubsystem(this);

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    public void FireMilestone(string milestone) =>
        Environment.Events.Report(EventLog.Channels.Milestone, milestone, [new Parameter("status", Status.ToString())]);
}

/// <summary>Commands of the companion-app service.</summary>
public sealed class QuorixCommands : Command
{
    /// <summary>Parameter: the milestone name.</summary>
    public static readonly QuorixCommands FireMilestone = new();

    /// <summary>Result: the app's <see cref="QuorixStatus"/>.</summary>
    public static readonly QuorixCommands GetStatus = new();
}

/// <summary>The companion-app service's command subsystem.</summary>
public sealed class QuorixSubsystem(QuorixSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(QuorixCommands));

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        if (command == QuorixCommands.FireMilestone && parameters is string milestone)
        {
            system.FireMilestone(milestone);
            return null;
        }

        if (command == QuorixCommands.GetStatus)
        {
            return system.Status;
        }

        throw new CommandNotSupported(command);
    }
}
