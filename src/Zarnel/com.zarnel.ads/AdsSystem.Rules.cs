using Zarnel.Core;
using Zarnel.Quorix;

namespace Zarnel.Ads;

/// <summary>The rules the handlers share: the companion-app status, interstitials that may serve rewarded requests, the advert-event log.</summary>
public sealed partial class AdsSystem
{
    private const int KeptAdEvents = 50;

    private readonly List<string> adEvents = [];

    /// <summary>The newest advert events, oldest first, as the debugger lists them.</summary>
    public IReadOnlyList<string> AdEvents => adEvents;

    /// <summary>The companion-app status; <see cref="QuorixStatus.Unknown"/> when no service answers.</summary>
    public static QuorixStatus QuorixStatusNow() =>
        Facade.Instance?.GetSubsystemForCommand(QuorixCommands.GetStatus)?.ExecuteCommand(QuorixCommands.GetStatus, null) is QuorixStatus s
            ? s
            : QuorixStatus.Unknown;

    /// <summary>
    /// Brings <see cref="lastProgressLevel"/> up to the game's level counter. The saved value never falls, so a
    /// player keeps the progress the rules saw in an earlier run even before the counter is registered.
    /// </summary>
    public void NoteProgressLevel()
    {
        if (config is not null && CurrentLevel > lastProgressLevel.Value)
        {
            lastProgressLevel.Value = CurrentLevel;
        }
    }

    /// <summary>
    /// The loaded interstitial that may serve a rewarded request: allowed by the dynamic-allocation record for
    /// its unit, not past its impression start, filled by a network that is not excluded; the one that pays most.
    /// </summary>
    public ZN_Ad? GetRewardedCompatibleAd(int adsShown)
    {
        var allocation = _dynamicAllocationVariable.objectValue;
        if (!interstitialAds.initialized || !Initialized || allocation is not { enabled: true, settings.Count: > 0 })
        {
            return null;
        }

        ZN_Ad? best = null;
        foreach (var ad in interstitialAds.ads)
        {
            if (!ad.IsLoaded || ad.NetworkName.Length == 0)
            {
                continue;
            }

            var entry = allocation.settings.FirstOrDefault(e => e?.ad_unit_id == ad.unit.Id);
            if (entry is null || entry.impression_start < adsShown
                || (entry.network_exclusion ?? []).Contains(ad.NetworkName.ToLowerInvariant()))
            {
                continue;
            }

            if (best is null || ad.Revenue > best.Revenue)
            {
                best = ad;
            }
        }

        return best;
    }

    /// <summary>Keeps an advert event for the debugger.</summary>
    internal void LogAdEvent(string name, Parameter[] parameters)
    {
        if (adEvents.Count == KeptAdEvents)
        {
            adEvents.RemoveAt(0);
        }

        adEvents.Add(name + " " + string.Join(", ", parameters.Select(static p => p.parameterName + "=" + p.parameterValue)));
    }
}
