/*
 * Runs a command at once if its group already has a subsystem, and otherwise hooks a handler to
 * SystemAdded that waits for a supporting one. AwaitableExecute turns the callback form into a
 * task.
 */
namespace Zarnel.Core;

/// <summary>Commands issued before their service is up, run when it registers.</summary>
public sealed partial class Facade
{
    public void ExecuteLazy<T>(Command command, object? parameters, Action<T>? callback, Action<Exception>? onError = null)
    {
        // A failure on this immediate path goes straight to the caller; onError serves only the
        // deferred run.
        if (GetSubsystemForCommand(command) is not null)
        {
            callback?.Invoke(Execute<T>(command, parameters));
            return;
        }

        void Handler(Subsystem s)
        {
            if (!s.SupportsCommand(command))
            {
                return;
            }

            // Unhooked before running, so a command that throws is not tried again at the next
            // registration.
            SystemAdded -= Handler;
            T result;
            try
            {
                result = (T)s.ExecuteCommand(command, parameters)!;
            }
            catch (Exception e)
            {
                onError?.Invoke(e);
                // Rethrowing carries the failure out through AddSystem, which also skips the
                // SystemAdded handlers after this one.
                throw;
            }

            callback?.Invoke(result);
        }

        SystemAdded += Handler;
    }

    public void ExecuteLazy(Command command, object? parameters, Action? callback, Action<Exception>? onError = null)
    {
        if (GetSubsystemForCommand(command) is not null)
        {
            Execute(command, parameters);
            callback?.Invoke();
            return;
        }

        void Handler(Subsystem s)
        {
            if (!s.SupportsCommand(command))
            {
                return;
            }

            SystemAdded -= Handler;
            try
            {
                // AddSystem links the subsystem before raising SystemAdded, so this broadcast
                // already reaches it.
                Execute(command, parameters);
            }
            catch (Exception e)
            {
                onError?.Invoke(e);
                throw;
            }

            callback?.Invoke();
        }

        SystemAdded += Handler;
    }

    /// <summary>A task that completes once the lazy execution has run.</summary>
    public Task AwaitableExecute(Command command, object? parameters = null)
    {
        // Asynchronous continuations keep awaiting code from running inside AddSystem.
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ExecuteLazy(command, parameters, () => done.TrySetResult(), e => done.TrySetException(e));
        return done.Task;
    }
}
