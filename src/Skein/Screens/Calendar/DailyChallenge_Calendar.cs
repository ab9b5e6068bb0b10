using System.Numerics;
using Zarnel.UI;

namespace Skein.Screens.Calendar;

/// <summary>The month grid of the calendar: a button per cell, seven to a week from Monday, and the day selection.</summary>
public sealed class DailyChallenge_Calendar : UIBehaviour_Component
{
    /// <summary>The furthest the calendar pages back, in months.</summary>
    public const int MonthsBack = 3;

    /// <summary>Today and the days before it that the progress aid walks.</summary>
    public const int DebugDays = 18;

    public required DailyChallenge_Controller controller { get; init; }

    /// <summary>The cells in order: seven columns per week row.</summary>
    public required List<DailyChallenge_DayButton> _buttons { get; init; }

    /// <summary>Given by the popup when it is made.</summary>
    public MonthCalendar calendar { get; set; } = null!;

    /// <summary>A day was selected since the calendar was made.</summary>
    public bool set { get; private set; }

    public override void Activated()
    {
        base.Activated();
        DisplayDays();
    }

    /// <summary>Cells before the 1st and after the last day are switched off; the others show their day's progress.</summary>
    public void DisplayDays()
    {
        var first = calendar.FirstDayIndex;
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (i < first || i >= first + calendar.daysInMonth)
            {
                _buttons[i].Disable();
            }
            else
            {
                var day = i - first + 1;
                _buttons[i].Init(day, GetProgress(day));
            }
        }
    }

    /// <summary>
    /// Selects the latest day, not after today, that is not wholly solved, looking back a month at a time; the first
    /// opening selects once, later openings keep the selection.
    /// </summary>
    public void SetSelectedChallenge(bool fromOpening)
    {
        if (set && fromOpening)
        {
            return;
        }

        var startOffset = calendar.offsetMonths;
        var d = calendar.daysInMonth;
        var steps = 0;
        while (true)
        {
            steps++;
            if (steps == calendar.daysInMonth)
            {
                Select(1, startOffset);
                return;
            }

            if (d == 0)
            {
                calendar.AddOffset(-1);
                if (calendar.offsetMonths <= -(MonthsBack + 1))
                {
                    calendar.ResetOffset();
                    Select(calendar.today.Day, startOffset);
                    return;
                }

                d = calendar.daysInMonth;
            }

            var date = DayOfMonth(d);
            if (date <= calendar.today.Date && GetProgress(d).Sum() != 3)
            {
                Select(d, startOffset);
                return;
            }

            d--;
        }
    }

    /// <summary>Pages by <paramref name="n"/> months: no further back than three, and never past the current month.</summary>
    public void AddCalendarOffset(int n)
    {
        var sum = n + calendar.offsetMonths;
        if (sum < -MonthsBack)
        {
            return;
        }

        if (sum <= 0)
        {
            calendar.AddOffset(sum - calendar.offsetMonths);
        }

        DisplayDays();
        SetSelectedChallenge(false);
    }

    public void ResetCalendarOffset()
    {
        calendar.ResetOffset();
        DisplayDays();
    }

    /// <summary>The progress of a day of the displayed month.</summary>
    public int[] GetProgress(int day) => controller.GetDailyChallengeProgressForDate(DayOfMonth(day));

    public bool DayIsToday(int day) => calendar.offsetMonths == 0 && day == calendar.today.Day;

    /// <summary>Where the cell of <paramref name="date"/> is, in canvas units.</summary>
    public Vector2 GetDayPosition(DateTime date) => _buttons[calendar.FirstDayIndex + date.Day - 1].Object.CanvasCenter;

    public DailyChallenge_DayButton? ButtonForDay(int day) => _buttons.FirstOrDefault(b => b.day == day);

    public DateTime DayOfMonth(int day) => new(calendar.firstDay.Year, calendar.firstDay.Month, day);

    /// <summary>
    /// A tester's aid for filling the last 18 days: each draws a solved count and a further number. The days keep no
    /// progress yet, so only the selected count is left changed.
    /// </summary>
    public void DEBUG_SetProgress()
    {
        var random = Object.Engine.Random;
        for (var i = 0; i < DebugDays; i++)
        {
            controller.SelectedChallengeDifficulty = random.Next(1, 4);
            _ = random.Next();
        }
    }

    private void Select(int day, int startOffset)
    {
        if (calendar.offsetMonths != startOffset)
        {
            DisplayDays();
        }

        controller.SetDailyChallengeDay(DayOfMonth(day));
        set = true;
    }
}
