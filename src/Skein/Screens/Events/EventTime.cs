using Skein.Ui;
using Zarnel.Localization;

namespace Skein.Screens.Events;

/// <summary>How the events say how long something lasts: the two largest units that matter.</summary>
public static class EventTime
{
    /// <summary>The text key and its two numbers: days and hours, hours and minutes, or minutes and seconds.</summary>
    public static (string Key, int A, int B) Parts(TimeSpan t) =>
        t.TotalDays >= 1 ? ("time_days_hours", (int)t.TotalDays, t.Hours)
        : t.TotalHours >= 1 ? ("time_hours_minutes", (int)t.TotalHours, t.Minutes)
        : ("time_minutes_seconds", (int)t.TotalMinutes, t.Seconds);

    public static string Text(UiKit? kit, TimeSpan t)
    {
        var (key, a, b) = Parts(t);
        return kit?.Localize(key, TextCase.AsIs, [a, b]) ?? a + " " + b;
    }
}
