namespace Zarnel.Core;

/// <summary>A set of conditions with the all/any questions features ask of it.</summary>
public sealed class Conditions
{
    public Condition[] _conditions { get; init; } = [];

    public bool HasConditions => _conditions.Length > 0;

    public bool ConditionsViolated() => _conditions.Any(static c => !c.IsValid);

    public bool ConditionsMet() => !ConditionsViolated();

    public bool AnyConditionMet() => _conditions.Any(static c => c.IsValid);
}
