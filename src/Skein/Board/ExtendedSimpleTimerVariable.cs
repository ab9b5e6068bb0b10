using System.Globalization;
using Zarnel.Core;
using Zarnel.Time;

namespace Skein.Board;

/// <summary>The time-trial countdown: a saved timer that also keeps whole seconds left, resumes from them and formats them.</summary>
public sealed class ExtendedSimpleTimerVariable : SimpleTimerVariable
{
    /// <summary>Shows "1m 05s" rather than "1:05s".</summary>
    public bool shortFormat { get; init; }

    /// <summary>Whole seconds left at the last tick.</summary>
    public long RemainingTimeInSec { get; private set; }

    /// <summary>Starts again from the whole seconds left at the last tick, with the same finish callback.</summary>
    public void ResumeTimer() => StartWithInitialTime(RemainingTimeInSec, _onTimerFinishCallback);

    public override void UpdateTimer()
    {
        var now = Dispatcher.Instance?.RealTimeSinceStartup ?? 0;
        var left = (float)(_startTimerValue - now + _remainingTime);
        RemainingTimeInSec = (long)left;
        if (left < 0)
        {
            // Stopped before the callback runs, so a callback that starts the countdown again is not stopped by this tick.
            var finish = _onTimerFinishCallback;
            StopTimer();
            finish?.Invoke();
            return;
        }

        var span = TimeSpan.FromSeconds(left);
        _displayValue = shortFormat ? TimeSpanToShortString(span) : TimeSpanToString(span);
        DisplayValueChanged();
    }

    /// <summary>"2d 05h", "05h 07m" or "1m 05s".</summary>
    public static string TimeSpanToShortString(TimeSpan span) => span switch
    {
        { Days: > 0 } => Invariant($"{span.Days}d {span.Hours:D2}h"),
        { Hours: > 0 } => Invariant($"{span.Hours:D2}h {span.Minutes:D2}m"),
        _ => Invariant($"{span.Minutes}m {span.Seconds:D2}s"),
    };

    /// <summary>"2d 05h 07m", "5h 07m 09s" or "1:05s".</summary>
    public static string TimeSpanToString(TimeSpan span) => span switch
    {
        { Days: > 0 } => Invariant($"{span.Days}d {span.Hours:D2}h {span.Minutes:D2}m"),
        { Hours: > 0 } => Invariant($"{span.Hours}h {span.Minutes:D2}m {span.Seconds:D2}s"),
        _ => Invariant($"{span.Minutes}:{span.Seconds:D2}s"),
    };

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
