namespace Zarnel.Core;

/// <summary>The command bus: routes a named command to the subsystems registered for its group.</summary>
public sealed partial class Facade
{
    private static Facade? instance;

    public static Facade? Instance => instance;

    public List<Subsystem> Systems { get; } = [];

    /// <summary>Group type to its subsystems, most recently registered first.</summary>
    public Dictionary<Type, List<Subsystem>> CommandsLinker { get; } = [];

    /// <summary>Raised after each registration.</summary>
    public event Action<Subsystem>? SystemAdded;

    public static Facade CreateInstance() => instance ??= new Facade();

    public void AddSystem(Subsystem s)
    {
        Systems.Add(s);
        foreach (var group in s.Commands)
        {
            if (!CommandsLinker.TryGetValue(group, out var list))
            {
                list = [];
                CommandsLinker[group] = list;
            }

            list.Insert(0, s);
        }

        SystemAdded?.Invoke(s);
    }

    public void AddSystem<T>()
        where T : Subsystem, new() => AddSystem(new T());

    public Subsystem? GetSubsystemForCommand(Command command) =>
        CommandsLinker.TryGetValue(command.GetType(), out var list) && list.Count > 0 ? list[0] : null;

    public List<Subsystem>? GetAllSubsystemsForCommand(Command command) =>
        CommandsLinker.TryGetValue(command.GetType(), out var list) ? list : null;

    /// <summary>Runs the command on every subsystem of its group, newest first, discarding results.</summary>
    public void Execute(Command command, object? parameters = null, bool requireReceiver = false)
    {
        var list = GetAllSubsystemsForCommand(command);
        if (list is null || list.Count == 0)
        {
            if (requireReceiver)
            {
                throw NoHandler(command);
            }

            return;
        }

        foreach (var s in list.ToArray())
        {
            s.ExecuteCommand(command, parameters);
        }
    }

    /// <summary>Runs the command on the newest subsystem of its group and returns its answer.</summary>
    public T Execute<T>(Command command, object? parameters = null)
    {
        var s = GetSubsystemForCommand(command) ?? throw NoHandler(command);
        return (T)s.ExecuteCommand(command, parameters)!;
    }

    private static CommandHasNoHandler NoHandler(Command command)
    {
        var e = new CommandHasNoHandler(command);
        CustomAnalyticsShortcuts.LogException(e, "");
        return e;
    }

    internal static void ResetStatics() => instance = null;
}
