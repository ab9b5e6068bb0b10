namespace Playtest.Monkey;

/// <summary>
/// Remembers the highest value each kind of progress has reached and fails when one goes down. A value that
/// belongs to one event (its pieces, its tasks) is named with the event, so that the next event starts afresh.
/// </summary>
public sealed class ProgressWatch
{
    private readonly Dictionary<string, long> highest = new(StringComparer.Ordinal);

    /// <summary>The highest value of each kind of progress, the event-bound ones summed over their events.</summary>
    public IReadOnlyDictionary<string, long> Reached() => highest
        .GroupBy(static h => h.Key.StartsWith("jigsaw event", StringComparison.Ordinal) ? "jigsaw pieces" : h.Key.StartsWith("collectibles event ", StringComparison.Ordinal) ? "collectibles tasks" : h.Key, StringComparer.Ordinal)
        .ToDictionary(static g => g.Key, static g => g.Key is "jigsaw pieces" or "collectibles tasks" ? g.Sum(static h => h.Value) : g.Max(static h => h.Value), StringComparer.Ordinal);

    /// <summary>Checks the values read now; <paramref name="after"/> says what just happened, for the report.</summary>
    public void Check(IEnumerable<(string Name, long Value)> now, string after)
    {
        foreach (var (name, value) in now)
        {
            if (highest.TryGetValue(name, out var top) && value < top)
            {
                throw new MonkeyFailure($"progress went down: {name} was {top} and is {value}, after {after}");
            }

            highest[name] = Math.Max(top, value);
        }
    }
}
