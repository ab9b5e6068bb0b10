namespace Skein.Screens.Calendar;

/// <summary>The month the calendar shows: the current one, or up to a few months back, with its first and last days.</summary>
public sealed class MonthCalendar
{
    private readonly Func<DateTime> now;

    /// <param name="now">The local clock.</param>
    public MonthCalendar(Func<DateTime> now)
    {
        ArgumentNullException.ThrowIfNull(now);
        this.now = now;
        currentSetDate = today = now();
        Recompute();
    }

    public int daysInMonth { get; private set; }

    /// <summary>0 for the current month, negative for months back.</summary>
    public int offsetMonths { get; private set; }

    public DateTime currentSetDate { get; private set; }

    public DateTime firstDay { get; private set; }

    public DateTime lastDay { get; private set; }

    /// <summary>Today as it was when the calendar was made; paging does not move it.</summary>
    public DateTime today { get; }

    public Action? onOffsetChanged { get; set; }

    /// <summary>The column of the 1st in a week that starts on Monday: Monday 0 to Sunday 6.</summary>
    public int FirstDayIndex => ((int)firstDay.DayOfWeek + 6) % 7;

    public void UpdateVariables()
    {
        currentSetDate = now().AddMonths(offsetMonths);
        Recompute();
        onOffsetChanged?.Invoke();
    }

    /// <summary>Pages by <paramref name="n"/> months, never past the current month.</summary>
    public void AddOffset(int n)
    {
        if (offsetMonths + n <= 0)
        {
            offsetMonths += n;
            UpdateVariables();
        }
    }

    public void ResetOffset()
    {
        offsetMonths = 0;
        UpdateVariables();
    }

    private void Recompute()
    {
        firstDay = new DateTime(currentSetDate.Year, currentSetDate.Month, 1);
        lastDay = firstDay.AddMonths(1).AddDays(-1);
        daysInMonth = DateTime.DaysInMonth(currentSetDate.Year, currentSetDate.Month);
    }
}
