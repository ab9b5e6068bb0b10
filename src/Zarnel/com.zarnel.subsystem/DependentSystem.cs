namespace Zarnel.Subsystems;

/// <summary>One dependency of a service; an empty entry counts as satisfied.</summary>
public sealed record DependentSystem(_ZarnelSystem? system);
