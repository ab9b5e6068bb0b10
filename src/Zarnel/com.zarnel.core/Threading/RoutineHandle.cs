namespace Zarnel.Core;

/// <summary>A running framework routine; cancelling a finished one does nothing.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(IEnumerator<ZarnelWait?> steps) => Steps = steps;

    internal IEnumerator<ZarnelWait?> Steps { get; }

    internal ZarnelWait? Current { get; set; }

    internal double WaitStart { get; set; }

    /// <summary>For a routine that runs every frame: whether it has anything to do in this one; null when it always has.</summary>
    internal Func<bool>? HasWork { get; set; }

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
