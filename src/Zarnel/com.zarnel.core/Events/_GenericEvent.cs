namespace Zarnel.Core;

/// <summary>A named broadcast channel with one argument.</summary>
public abstract class _GenericEvent<T> : ZarnelAsset
{
    private readonly List<Action<T>> eventHappen = [];

    public List<Action<T>> listeners { get; } = [];

    public void Subscribe(Action<T> callback)
    {
        listeners.Add(callback);
        eventHappen.Add(callback);
    }

    public void Unsubscribe(Action<T> callback)
    {
        listeners.Remove(callback);
        eventHappen.Remove(callback);
    }

    public void Invoke(T value)
    {
        foreach (var listener in eventHappen.ToArray())
        {
            listener(value);
        }
    }
}

/// <summary>An event asset carrying a flag.</summary>
public sealed class BoolEvent : _GenericEvent<bool>;

/// <summary>An event asset carrying a 32-bit integer.</summary>
public sealed class IntEvent : _GenericEvent<int>;

/// <summary>An event asset carrying a 32-bit float.</summary>
public sealed class FloatEvent : _GenericEvent<float>;

/// <summary>An event asset carrying a text.</summary>
public sealed class StringEvent : _GenericEvent<string>;

/// <summary>An event asset carrying an arguments record that sender and listeners agree on.</summary>
public sealed class ArgsEvent : _GenericEvent<EventArgs>;
