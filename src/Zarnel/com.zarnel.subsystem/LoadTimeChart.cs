namespace Zarnel.Subsystems;

/// <summary>Start and end times of each service's initialisation, for the debug tools' loading chart.</summary>
public static class LoadTimeChart
{
    private static readonly List<Entry> Entries = [];

    /// <summary>One service's initialisation span on the loading clock.</summary>
    public sealed record Entry(string System, float Start, float End, SystemInitializationStatus Status);

    public static IReadOnlyList<Entry> All => Entries;

    internal static void Record(string system, float start, float end, SystemInitializationStatus status) =>
        Entries.Add(new Entry(system, start, end, status));

    /// <summary>The chart as text, one service per line in the order they finished.</summary>
    public static string Export() => string.Join(Environment.NewLine, Entries.Select(e =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{e.System}\t{e.Start:0.000}\t{e.End:0.000}\t{e.Status}")));

    internal static void ResetStatics() => Entries.Clear();
}
