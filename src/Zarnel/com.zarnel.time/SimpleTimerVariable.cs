using System.Globalization;
using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.Time;

/// <summary>A saved countdown of whole seconds with a display text of days or hours, minutes and seconds.</summary>
public class SimpleTimerVariable : _ReactiveVariable_CustomSerialized<long, CustomSerializer_Long>
{
    private RoutineHandle? ticking;

    public long _remainingTime { get; private set; }

    /// <summary>Whole seconds of real time since start-up when the countdown began.</summary>
    public long _startTimerValue { get; private set; }

    /// <summary>"1 day", "3 days" or "hh:mm:ss".</summary>
    public string _displayValue { get; protected set; } = "";

    /// <summary>The display text of the last tick.</summary>
    public override string DisplayValue => _displayValue;

    /// <summary>Called after every update of the display text.</summary>
    public Action<string>? onTimerUpdated { get; set; }

    /// <summary>Raised after every update of the display text, and only then.</summary>
    /// <remarks>
    /// It hides the stored value's change notice of the same name: that one also fires a frame after each start, when the
    /// saved value is delivered, and a countdown's listener must not take it for a tick.
    /// </remarks>
    public new event Action? OnDisplayValueChanged;

    /// <summary>What runs when the countdown passes zero.</summary>
    protected Action? _onTimerFinishCallback { get; private set; }

    public bool IsRunning => ticking?.IsRunning == true;

    public void StartWithInitialTime(long remaining, Action? onFinish)
    {
        StopTimer();
        var dispatcher = Dispatcher.Instance ?? throw new InvalidOperationException("Countdowns run on the dispatcher.");
        _remainingTime = remaining;
        Value = remaining;
        _startTimerValue = (long)Math.Floor(dispatcher.RealTimeSinceStartup);
        _onTimerFinishCallback = onFinish;
        ticking = dispatcher.Repeat(1, UpdateTimer);
        UpdateTimer();
    }

    public void StopTimer()
    {
        ticking?.Cancel();
        ticking = null;
    }

    /// <summary>One tick: the display text follows the time left, and a countdown past zero finishes.</summary>
    public virtual void UpdateTimer()
    {
        var now = Dispatcher.Instance?.RealTimeSinceStartup ?? 0;
        var left = _startTimerValue + _remainingTime - now;
        if (left < 0)
        {
            var finish = _onTimerFinishCallback;
            StopTimer();
            finish?.Invoke();
            return;
        }

        _displayValue = Describe(left);
        DisplayValueChanged();
    }

    /// <summary>Tells the listeners that <see cref="DisplayValue"/> has changed.</summary>
    protected void DisplayValueChanged()
    {
        onTimerUpdated?.Invoke(_displayValue);
        OnDisplayValueChanged?.Invoke();
    }

    public static string Describe(double secondsLeft)
    {
        var span = TimeSpan.FromSeconds(Math.Floor(secondsLeft));
        if (span.TotalDays >= 1)
        {
            var days = (int)span.TotalDays;
            return days.ToString(CultureInfo.InvariantCulture) + (days == 1 ? " day" : " days");
        }

        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }
}
