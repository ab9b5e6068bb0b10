using System.Globalization;
using Zarnel.Attribution;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>Sends the "prog_level_" event when the regular progress reaches one of the authored level numbers.</summary>
public sealed class AnalyticsHandler : ZarnelAsset
{
    /// <summary>The saved regular progress value.</summary>
    public required IntVariable currentProgression { get; init; }

    public required int[] progressionEvents { get; init; }

    public void SendProgressionEvent()
    {
        var value = currentProgression.Value;
        if (Array.IndexOf(progressionEvents, value) < 0)
        {
            return;
        }

        var name = "prog_level_" + value.ToString(CultureInfo.InvariantCulture);
        Facade.Instance?.Execute(AttributionCommands.TrackEvent, name, false);
        CustomAnalyticsShortcuts.LogEvent(name);
    }
}
