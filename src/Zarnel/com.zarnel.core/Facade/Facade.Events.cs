/*
 * Delivers string-named notifications synchronously, in subscription order and apart from command
 * routing.
 */
namespace Zarnel.Core;

/// <summary>The facade's own event channel: observers per event name, with a history of what was notified.</summary>
public sealed partial class Facade
{
    public Dictionary<string, List<Action<object?>>> EventsLinker { get; } = new(StringComparer.Ordinal);

    public List<(string Event, object? Data)> EventsHistory { get; } = [];

    public void Subscribe(string eventName, Action<object?> observer)
    {
        if (!EventsLinker.TryGetValue(eventName, out var list))
        {
            list = [];
            EventsLinker[eventName] = list;
        }

        list.Add(observer);
    }

    public void Unsubscribe(string eventName, Action<object?> observer)
    {
        if (EventsLinker.TryGetValue(eventName, out var list))
        {
            list.Remove(observer);
        }
    }

    public void Notify(string eventName, object? data = null)
    {
        // Recorded before delivery, so the history also holds events that have no observer or
        // whose observer throws.
        EventsHistory.Add((eventName, data));
        if (EventsLinker.TryGetValue(eventName, out var list))
        {
            // Iterating a copy lets observers subscribe or unsubscribe during delivery; an
            // observer removed midway is still called for this event.
            foreach (var observer in list.ToArray())
            {
                observer(data);
            }
        }
    }
}
