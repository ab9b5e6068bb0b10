using System.Globalization;
using Zarnel.Core;

namespace Zarnel.Subsystems;

/// <summary>Keeps the times the last run lost focus, paused and quit, so the next start can tell how it ended.</summary>
public static class AppKillDetection
{
    public const string KeyPrefix = "AppKillDetection.Timestamp_";

    private static readonly (string FacadeEvent, string Name)[] Moments =
    [
        (FacadeEvents.FocusLost, "focus_lost"),
        (FacadeEvents.Pause, "pause"),
        (FacadeEvents.Quit, "quit"),
    ];

    /// <summary>Begins recording the moments from now on, flushing the store each time.</summary>
    public static void Start(Facade facade, ZarnelEnvironment environment)
    {
        foreach (var (facadeEvent, name) in Moments)
        {
            facade.Subscribe(facadeEvent, data =>
            {
                if (facadeEvent == FacadeEvents.Pause && data is false)
                {
                    return;
                }

                environment.Store.SetString(KeyPrefix + name, Now(environment).ToString(CultureInfo.InvariantCulture));
                environment.Store.Save();
            });
        }
    }

    /// <summary>The previous run's moments as loading parameters; the stored times are then deleted.</summary>
    public static List<Parameter> TakePreviousRun(ZarnelEnvironment environment)
    {
        var store = environment.Store;
        var now = Now(environment);
        var result = new List<Parameter>();
        foreach (var (_, name) in Moments)
        {
            var text = store.GetString(KeyPrefix + name);
            if (text is null || !long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stamp))
            {
                continue;
            }

            if (result.Count == 0)
            {
                result.Add(new Parameter("current_timestamp_utc", now));
            }

            result.Add(new Parameter(name + "_timestamp_utc", stamp));
            result.Add(new Parameter("seconds_since_" + name, now - stamp));
            store.DeleteKey(KeyPrefix + name);
        }

        if (result.Count == 0)
        {
            ZarnelLogger.Core.Info("No existing timestamps found");
        }

        return result;
    }

    private static long Now(ZarnelEnvironment environment) => environment.Clock.GetUtcNow().ToUnixTimeSeconds();
}
