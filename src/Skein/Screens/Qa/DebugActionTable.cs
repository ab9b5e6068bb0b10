using System.Collections;

namespace Skein.Screens.Qa;

/// <summary>
/// The QA screen's actions in row order: a row key ("label, button text" and, for an action that takes a number,
/// ", default number") and the action, which takes that number (0 for the others).
/// </summary>
public sealed class DebugActionTable : IEnumerable<KeyValuePair<string, Action<int>>>
{
    private readonly List<KeyValuePair<string, Action<int>>> entries = [];

    public int Count => entries.Count;

    public IEnumerable<string> Keys => entries.Select(static e => e.Key);

    /// <summary>Appends a row; a key must split into two or three pieces at its commas.</summary>
    public void Add(string key, Action<int> action)
    {
        var pieces = key.Split(',').Length;
        if (pieces is < 2 or > 3)
        {
            throw new ArgumentException("A row key holds a label, a button text and perhaps a number: '" + key + "'", nameof(key));
        }

        entries.Add(new(key, action));
    }

    public IEnumerator<KeyValuePair<string, Action<int>>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
