using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.Time;

/// <summary>A saved variable that the time updater advances every frame while it runs.</summary>
public abstract class TimerVariableBase<T, S> : _ReactiveVariable_CustomSerialized<T, S>
    where S : _CustomSerializer<T>, new()
{
    private RoutineHandle? updater;

    public bool _isRunning { get; private set; }

    public void Start()
    {
        if (_isRunning)
        {
            return;
        }

        var dispatcher = Dispatcher.Instance ?? throw new InvalidOperationException("Timers run on the dispatcher.");
        var last = dispatcher.RealTimeSinceStartup;
        updater = dispatcher.EveryFrame(() =>
        {
            var now = dispatcher.RealTimeSinceStartup;
            Advance(now - last);
            last = now;
        });
        _isRunning = true;
    }

    public void Stop()
    {
        updater?.Cancel();
        updater = null;
        _isRunning = false;
    }

    /// <summary>Moves the timer on by this many seconds of real time.</summary>
    protected abstract void Advance(double seconds);
}
