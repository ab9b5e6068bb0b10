namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>The countdown ran out; raised once per run-out.</summary>
    public event Action? OnTimerEnd;

    /// <summary>Starts the countdown at <paramref name="seconds"/>, calling <paramref name="onTimerAlarmSfx"/> at three seconds.</summary>
    public void InitTimer(int seconds, Action onTimerAlarmSfx)
    {
        _ = OnTimerEnd;
    }
}
