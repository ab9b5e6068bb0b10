namespace Skein.Engine;

/// <summary>A handle to a running routine. Stopping a routine that already ended does nothing.</summary>
public readonly struct RoutineHandle
{
    private readonly Routine? routine;
    private readonly int id;

    internal RoutineHandle(Routine routine)
    {
        this.routine = routine;
        id = routine.Id;
    }

    public static RoutineHandle None => default;

    public bool IsRunning => routine is { IsDone: false } r && r.Id == id;

    public void Stop()
    {
        if (IsRunning)
        {
            routine!.Finish();
        }
    }
}
