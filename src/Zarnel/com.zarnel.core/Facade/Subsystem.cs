namespace Zarnel.Core;

/// <summary>A plain object that answers the commands of the groups it registers with the facade.</summary>
public abstract class Subsystem
{
    protected Subsystem() => AddSupportedCommandGroups();

    /// <summary>Event types this subsystem raises on the facade's channel.</summary>
    public List<Type> Events { get; } = [];

    /// <summary>Command-group types this subsystem answers.</summary>
    public List<Type> Commands { get; } = [];

    public override string ToString() => GetType().Name;

    protected abstract void AddSupportedCommandGroups();

    public virtual void Initialize()
    {
    }

    public virtual void Dispose()
    {
    }

    public abstract object? ExecuteCommand(Command command, object? parameters);

    public bool SupportsCommand(Command command) => Commands.Contains(command.GetType());
}
