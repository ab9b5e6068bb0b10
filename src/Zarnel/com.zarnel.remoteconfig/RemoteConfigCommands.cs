using Zarnel.Core;

namespace Zarnel.RemoteConfig;

/// <summary>Commands of the remote-configuration service.</summary>
public sealed class RemoteConfigCommands : Command
{
    /// <summary>Parameter: a configurable asset's type. Result: that asset.</summary>
    public static readonly RemoteConfigCommands GetConfigByType = new();
}

/// <summary>The remote-configuration service's command subsystem.</summary>
public sealed class RemoteConfigSubsystem(RemoteConfigSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(RemoteConfigCommands));

    public override object? ExecuteCommand(Command command, object? parameters) =>
        command == RemoteConfigCommands.GetConfigByType && parameters is Type type
            ? system.GetConfigByType(type)
            : throw new CommandNotSupported(command);
}
