using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.GamesManager;

/// <summary>The games-manager service: knows whether this installation is a QA device.</summary>
public sealed class GamesManagerSystem : _ZarnelSystem, ISubsystemCreator
{
    private static readonly ZarnelLogger Logger = new("GamesManager");

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>True when the settings list this installation's device id, or "*".</summary>
    // A settings file that could not be read, or lists no devices, makes no QA device.
    public bool IsQADevice => Environment.Settings?.QaDevices is { } ids && ids.Any(id => id == "*" || string.Equals(id?.Trim(), Environment.DeviceId, StringComparison.OrdinalIgnoreCase));

    public Subsystem CreateSubsystem() => new GamesManagerSubsystem(this);

    public override void Initialize()
    {
        base.Initialize();
        Logger.Info("Device id " + Environment.DeviceId + (IsQADevice ? " is a QA device." : " is not a QA device."));
        MarkInitialized(SystemInitializationStatus.Ok);
    }
}

/// <summary>Commands of the games-manager service.</summary>
public sealed class GamesManagerCommands : Command
{
    /// <summary>Result: whether this device is on the QA list.</summary>
    public static readonly GamesManagerCommands IsQADevice = new();
}

/// <summary>The games-manager service's command subsystem.</summary>
public sealed class GamesManagerSubsystem(GamesManagerSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(GamesManagerCommands));

    public override object? ExecuteCommand(Command command, object? parameters) =>
        command == GamesManagerCommands.IsQADevice ? system.IsQADevice : throw new CommandNotSupported(command);
}
