namespace Playtest.Monkey;

/// <summary>
/// Remembers the highest value each kind of progress has reached and fails when one goes down. A value that
/// belongs to one event (its pieces, its tasks) is named with the event, so that the next event starts afresh.
/// </summary>
public sealed class ProgressWatch
{
    private readonly Dictionary<string, long> highest = new(StringComparer.Ordinal);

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
