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

        var name = ProgressionReport.Name("prog_level_", value);
        ProgressionReport.Track(name);
        ProgressionReport.Log(name);
    }
}
