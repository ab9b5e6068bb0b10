using Skein.Packs;
using Zarnel.Core;

namespace Skein.Progress;

/// <summary>Sends progression events to analytics and attribution for the regular levels started and free-play packs won that its lists name.</summary>
public sealed class AttributionExtension : ZarnelAsset
{
    public int[] regularProgressionEvents { get; init; } = [];

    public int[] beginnerProgressionEvents { get; init; } = [];

    public int[] intermediateProgressionEvents { get; init; } = [];

    public int[] hardProgressionEvents { get; init; } = [];

    public int[] extremeProgressionEvents { get; init; } = [];

    public int[] insaneProgressionEvents { get; init; } = [];

    /// <summary>"prog_level_" + the level, when a regular level that the list names starts.</summary>
    public void SendRegularProgressionEvent(int currentLevel) => TrySendAnalyticsEvent(regularProgressionEvents, currentLevel, "prog_level_");

    /// <summary>The difficulty's "gamewon_" event + the pack number, when the first level of a pack the list names is won.</summary>
    public void SendFreeModeGameWonEvent(PackTypes packType, int packId)
    {
        var (list, prefix) = packType switch
        {
            PackTypes.Beginner => (beginnerProgressionEvents, "gamewon_beginner_"),
            PackTypes.Intermediate => (intermediateProgressionEvents, "gamewon_intermediate_"),
            PackTypes.Hard => (hardProgressionEvents, "gamewon_hard_"),
            PackTypes.Extreme => (extremeProgressionEvents, "gamewon_extreme_"),
            PackTypes.Insane => (insaneProgressionEvents, "gamewon_insane_"),
            _ => (null, ""),
        };
        if (list is not null)
        {
            TrySendAnalyticsEvent(list, packId, prefix);
        }
    }

    public void TrySendAnalyticsEvent(int[] list, int key, string prefix)
    {
        if (Array.IndexOf(list, key) < 0)
        {
            return;
        }

        var name = ProgressionReport.Name(prefix, key);
        ProgressionReport.Log(name);
        ProgressionReport.Track(name);
    }

    /// <summary>An analytics event of the given name, without parameters.</summary>
    public void SendAnalyticsEvent(string name) => ProgressionReport.Log(name);
}
