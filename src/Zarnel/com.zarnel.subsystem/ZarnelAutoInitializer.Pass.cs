/*
 * Starts each service of one list once its dependencies are initialized, and calls the completion
 * callback once when all items are Done or MissingDependency. Run sweeps the list; a service's
 * onSystemInitialized leads to Finished, which registers its subsystem, checks for completion and
 * sweeps again. A service finishing during a sweep only requests a repeat, so sweeps do not nest.
 */
using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>One initialisation: passes over the list start every service whose dependencies are done.</summary>
public sealed partial class ZarnelAutoInitializer
{
    private sealed class Pass(List<InitializerItemSystem> items, Facade facade, Action completed)
    {
        private bool inPass;
        private bool repeat;
        private bool finished;

        public void Run()
        {
            // An empty list completes here at once.
            if (CheckCompleted())
            {
                return;
            }

            do
            {
                repeat = false;
                inPass = true;
                foreach (var item in items)
                {
                    if (item.InitializerState == InitializerState.None && DependenciesDone(item.System))
                    {
                        Start(item);
                    }
                }

                inPass = false;
            }
            while (repeat && !finished);
        }

        private static bool DependenciesDone(_ZarnelSystem system) =>
            system.dependencies.All(static d => d.system is null || d.system.Initialized);

        private void Start(InitializerItemSystem item)
        {
            // Set before Initialize, which may finish the service synchronously; a later write
            // would overwrite Done.
            item.InitializerState = InitializerState.InProgress;
            var system = item.System;
            Action? handler = null;
            handler = () =>
            {
                system.onSystemInitialized -= handler;
                Finished(item);
            };
            system.onSystemInitialized += handler;
            try
            {
                system.Initialize();
            }
            catch (Exception e)
            {
                // The failed service is marked as ended through the dispatcher, while this sweep
                // carries on with the next item.
                Dispatcher.RunOnMain(() => system.ForceMarkInitialized(SystemInitializationStatus.Error));
                ZarnelLogger.Systems.Exception(e, "Error initializing system " + system.name + ".", LogSeverity.Alert);
            }
        }

        private void Finished(InitializerItemSystem item)
        {
            item.InitializerState = InitializerState.Done;
            if (item.System is ISubsystemCreator creator)
            {
                facade.AddSystem(creator.CreateSubsystem());
            }

            if (CheckCompleted())
            {
                return;
            }

            if (inPass)
            {
                // With B listed before A and depending on it, A finishing inside its own Start
                // comes too late for this sweep; the repeat starts B.
                repeat = true;
            }
            else
            {
                Run();
            }
        }

        private bool CheckCompleted()
        {
            if (finished || !items.All(static i => i.InitializerState is InitializerState.Done or InitializerState.MissingDependency))
            {
                return finished;
            }

            // Set before the callback, so re-entering this pass from it cannot complete it twice.
            finished = true;
            completed();
            return true;
        }
    }
}
