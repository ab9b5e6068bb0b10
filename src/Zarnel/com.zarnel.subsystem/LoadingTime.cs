/*
 * Measures loading time, standing still while anyone holds a pause. Pauses are kept by owner, so
 * overlapping ones count once: the first stops the clock and the last owner to resume restarts it.
 */
using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>The loading clock: real time since start-up, less the time the application spent paused.</summary>
public static class LoadingTime
{
    private static readonly List<object> _pauses = [];
    private static double _totalPauseTime;
    private static double _lastPauseTime;
    private static double _appStartTime;

    public static Action<bool>? _onLoadingTimePause { get; set; }

    private static double RealTime => Dispatcher.Instance?.RealTimeSinceStartup ?? 0;

    /// <summary>
    /// Paused at 10 and resumed at 14, this reads 10 throughout the pause; at real time 15 it gives
    /// 15 - 4 = 11.
    /// </summary>
    public static double Current => (_pauses.Count > 0 ? _lastPauseTime : RealTime) - _totalPauseTime - _appStartTime;

    public static void Pause(object by)
    {
        if (_pauses.Count == 0)
        {
            _lastPauseTime = RealTime;
            _onLoadingTimePause?.Invoke(true);
        }

        if (!_pauses.Contains(by))
        {
            _pauses.Add(by);
        }
    }

    public static void Resume(object by)
    {
        // Remove is false for an owner holding no pause, so a stray resume changes nothing.
        if (_pauses.Remove(by) && _pauses.Count == 0)
        {
            _totalPauseTime += RealTime - _lastPauseTime;
            _onLoadingTimePause?.Invoke(false);
        }
    }

    internal static void ResetStatics()
    {
        _pauses.Clear();
        _totalPauseTime = 0;
        _lastPauseTime = 0;
        _appStartTime = 0;
        _onLoadingTimePause = null;
    }
}
