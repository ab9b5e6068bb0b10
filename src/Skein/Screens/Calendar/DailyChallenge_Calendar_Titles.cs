using System.Globalization;
using Skein.Engine;
using Skein.Ui;
using Zarnel.UI;

namespace Skein.Screens.Calendar;

/// <summary>The displayed month's short name, in the language shown, kept up as the calendar pages.</summary>
public sealed class DailyChallenge_Calendar_MonthTitle : CalendarTitle
{
    protected override string Format(DateTime date, CultureInfo culture) => culture.TextInfo.ToTitleCase(date.ToString("MMM", culture).TrimEnd('.'));
}

/// <summary>The displayed month's year.</summary>
public sealed class DailyChallenge_Calendar_YearTitle : CalendarTitle
{
    protected override string Format(DateTime date, CultureInfo culture) => date.ToString("yyyy", CultureInfo.InvariantCulture);
}

/// <summary>A title that shows the calendar's displayed month while its screen is open.</summary>
public abstract class CalendarTitle : UIBehaviour_Component
{
    public required Label _text { get; init; }

    public required DailyChallenge_Calendar calendar { get; init; }

    public override void Activated()
    {
        base.Activated();
        calendar.calendar.onOffsetChanged += Show;
        if (UiKit.Of(Object) is { } kit)
        {
            kit.LanguageChanged += Show;
        }

        Show();
    }

    public override void Deactivated()
    {
        calendar.calendar.onOffsetChanged -= Show;
        if (UiKit.Of(Object) is { } kit)
        {
            kit.LanguageChanged -= Show;
        }

        base.Deactivated();
    }

    protected abstract string Format(DateTime date, CultureInfo culture);

    private void Show() => _text.Text = Format(calendar.calendar.currentSetDate, UiKit.Of(Object)?.Texts.Culture ?? CultureInfo.InvariantCulture);
}
