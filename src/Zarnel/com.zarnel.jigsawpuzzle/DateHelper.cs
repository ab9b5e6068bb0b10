namespace Zarnel.JigsawPuzzle;

/// <summary>Unix seconds, the form in which the events keep their deadlines.</summary>
public static class DateHelper
{
    /// <summary>Whole seconds from the epoch to <paramref name="date"/> in UTC, rounded down.</summary>
    public static int UnixTimeStampFromDate(DateTime date)
    {
        var seconds = Math.Floor((date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);
        return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
    }
}
