using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>The states of a service in one initialisation.</summary>
public enum InitializerState
{
    None = 0,
    MissingDependency = 1,
    InProgress = 2,
    Done = 3,
}

/// <summary>One entry of the initializer's list: a service or a plain command subsystem.</summary>
public abstract class InitializerItem
{
    public string Name { get; init; } = "";

    /// <summary>Started by the second, lazy initialisation.</summary>
    public bool Lazy { get; init; }

    public bool Enabled { get; init; } = true;

    public virtual void Reset()
    {
    }

    public virtual bool IsValid => true;
}

/// <summary>A service in the initializer's list.</summary>
public sealed class InitializerItemSystem : InitializerItem
{
    public required _ZarnelSystem System { get; init; }

    public InitializerState InitializerState { get; internal set; }

    public override void Reset()
    {
        InitializerState = InitializerState.None;
        System.Reset();
    }

    public override bool IsValid => System is not null;
}

/// <summary>A plain command subsystem, made and registered before the services start.</summary>
public sealed class InitializerItemSubsystem : InitializerItem
{
    public required Func<Subsystem> Subsystem { get; init; }

    /// <summary>A stand-in, registered after the real ones.</summary>
    public bool Mock { get; init; }
}
