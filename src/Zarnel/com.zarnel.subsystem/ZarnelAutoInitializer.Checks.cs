using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>The dependency check before start-up and the periodic progress report.</summary>
public sealed partial class ZarnelAutoInitializer
{
    /// <summary>
    /// A service depending on one that is not enabled never starts. It still counts as settled, and so
    /// does anything waiting on it, so that one authoring slip cannot keep the game from starting.
    /// </summary>
    private static void CheckDependencies(List<InitializerItemSystem> systems)
    {
        var enabled = systems.Select(static i => i.System).ToHashSet();
        foreach (var item in systems)
        {
            foreach (var dependency in item.System.dependencies)
            {
                if (dependency.system is { } d && !enabled.Contains(d))
                {
                    ZarnelLogger.Core.Error("Missing dependency " + d.name + " for system " + item.System.name + ".");
                    item.InitializerState = InitializerState.MissingDependency;
                }
            }
        }

        var blocked = true;
        while (blocked)
        {
            blocked = false;
            var missing = systems.Where(static i => i.InitializerState == InitializerState.MissingDependency).Select(static i => i.System).ToHashSet();
            foreach (var item in systems.Where(static i => i.InitializerState == InitializerState.None))
            {
                if (item.System.dependencies.Any(d => d.system is { } s && missing.Contains(s)))
                {
                    ZarnelLogger.Core.Error("System " + item.System.name + " waits on a system that cannot start.");
                    item.InitializerState = InitializerState.MissingDependency;
                    blocked = true;
                }
            }
        }
    }

    private static void ReportProgress(List<InitializerItemSystem> main)
    {
        var parameters = new List<Parameter>
        {
            new("loading_sequence_id", _loadingSequenceId),
            new("loading_time", LoadingTime.Current),
        };
        parameters.AddRange(main.Select(static i => new Parameter("System_" + i.System.name, i.InitializerState.ToString())));
        ZarnelLogger.Core.Info("loading_progress " + string.Join(", ", parameters));
        CustomAnalyticsShortcuts.LogEvent("loading_progress", parameters.ToArray());
    }
}
