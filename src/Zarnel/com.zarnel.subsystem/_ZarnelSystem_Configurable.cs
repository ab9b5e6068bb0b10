namespace Zarnel.Subsystems;

/// <summary>A service with a configuration asset found by name.</summary>
public abstract class _ZarnelSystem_ConfigurableGeneric : _ZarnelSystem
{
    public abstract string configName { get; }

    public abstract object? configObject { get; }
}

/// <summary>A service whose typed configuration is the named resource "GameConfig_" followed by the service's name.</summary>
public abstract class _ZarnelSystem_Configurable<T> : _ZarnelSystem_ConfigurableGeneric
    where T : class
{
    private T? _config;

    /// <summary>Loaded on first use and kept; a resource of another type gives none.</summary>
    public T? config => _config ??= ZarnelResources.Load(configName) as T;

    public override object? configObject => config;
}

/// <summary>A service that brings a command subsystem of its own to the facade.</summary>
public interface ISubsystemCreator
{
    Core.Subsystem CreateSubsystem();
}
