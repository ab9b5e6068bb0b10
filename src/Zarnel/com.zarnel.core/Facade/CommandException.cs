namespace Zarnel.Core;

/// <summary>The base of the facade's routing failures.</summary>
public abstract class CommandException(string message) : Exception(message);

/// <summary>Thrown when a command that needs an answer reaches no subsystem.</summary>
public sealed class CommandHasNoHandler(Command command) : CommandException($"{command} has no handler");

/// <summary>Thrown by a subsystem given a command of its group that it does not handle.</summary>
public sealed class CommandNotSupported(Command command) : CommandException($"{command} not supported");
