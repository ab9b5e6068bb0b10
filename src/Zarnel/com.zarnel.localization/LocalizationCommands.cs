using Zarnel.Core;

namespace Zarnel.Localization;

/// <summary>Commands of the localization service.</summary>
public sealed class LocalizationCommands : Command
{
    /// <summary>Parameter: the key. Result: the text in the current language.</summary>
    public static readonly LocalizationCommands Localize = new();
}

/// <summary>The localization service's command subsystem.</summary>
public sealed class LocalizationSubsystem(LocalizationSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(LocalizationCommands));

    public override object? ExecuteCommand(Command command, object? parameters) =>
        command == LocalizationCommands.Localize && parameters is string key ? system.Localize(key) : throw new CommandNotSupported(command);
}
