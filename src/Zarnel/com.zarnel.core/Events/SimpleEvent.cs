namespace Zarnel.Core;

/// <summary>A named broadcast channel without an argument, shared by reference between components.</summary>
public class SimpleEvent : ZarnelAsset
{
    private readonly List<Action> eventHappen = [];

    /// <summary>The same listeners in the same order, for the debug tools.</summary>
    public List<Action> listeners { get; } = [];

    public void Subscribe(Action callback)
    {
        listeners.Add(callback);
        eventHappen.Add(callback);
    }

    public void Unsubscribe(Action callback)
    {
        listeners.Remove(callback);
        eventHappen.Remove(callback);
    }

    /// <summary>Calls every listener synchronously, in subscription order; a listener may unsubscribe while being called.</summary>
    public void Invoke()
    {
        foreach (var listener in eventHappen.ToArray())
        {
            listener();
        }
    }
}
