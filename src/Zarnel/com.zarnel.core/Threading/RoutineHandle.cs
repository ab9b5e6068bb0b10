namespace Zarnel.Core;

/// <summary>A running framework routine; cancelling a finished one does nothing.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(IEnumerator<ZarnelWait?> steps) => Steps = steps;

    internal IEnumerator<ZarnelWait?> Steps { get; }

    internal ZarnelWait? Current { get; set; }

    internal double WaitStart { get; set; }

    public bool IsRunning { get; internal set; } = true;

    public void Cancel()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Steps.Dispose();
        }
    }
}
