using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>A function the game supplies for a service to call, such as the flow a service waits on.</summary>
public class GenericPromise<T> : ZarnelAsset
{
    private Func<T>? func;

    public bool IsInitialized => func is not null;

    public void Set(Func<T> value)
    {
        if (func is not null)
        {
            ZarnelLogger.Core.Error("The func was already initialized");
        }

        func = value;
    }

    public T? Get()
    {
        if (func is null)
        {
            ZarnelLogger.Core.Error("The func is not initialized");
            return default;
        }

        return func();
    }
}

/// <summary>A promise of a task to await.</summary>
public sealed class TaskPromise : GenericPromise<Task>;

/// <summary>A promise of a task that answers yes or no.</summary>
public sealed class TaskBoolPromise : GenericPromise<Task<bool>>;
