namespace Zarnel.Core;

/// <summary>A data asset that gates a feature.</summary>
public abstract class Condition : ZarnelAsset
{
    public abstract bool IsValid { get; }
}

/// <summary>A condition that tells its listeners when the variables it reads change.</summary>
public abstract class _ReactiveCondition : Condition
{
    public Action? OnStatusChanged { get; set; }

    public void Subscribe(Action callback) => OnStatusChanged += callback;

    public void Unsubscribe(Action callback) => OnStatusChanged -= callback;

    public void OnVariablesChanged() => OnStatusChanged?.Invoke();
}

/// <summary>A condition whose answer is stored and announced when it changes.</summary>
public sealed class ConditionWithNotification : Condition
{
    private bool isValid;

    public SimpleEvent? OnConditionChanged { get; init; }

    public override bool IsValid => isValid;

    public void SetValid(bool value)
    {
        isValid = value;
        OnConditionChanged?.Invoke();
    }
}
