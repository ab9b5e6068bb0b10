namespace Zarnel.Subsystems;

/// <summary>How a service's initialisation ended.</summary>
public enum SystemInitializationStatus
{
    Ok = 0,
    Error = 1,
}
