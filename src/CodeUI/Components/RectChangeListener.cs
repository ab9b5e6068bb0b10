namespace CodeUI;

/// <summary>Runs its callbacks whenever the size of its object's rectangle may have changed.</summary>
public sealed class RectChangeListener : Component
{
    public Action? _callback;

    public void Subscribe(Action action) => _callback += action;

    public void Unsubscribe(Action action) => _callback -= action;

    protected override void OnRectChanged() => _callback?.Invoke();
}
