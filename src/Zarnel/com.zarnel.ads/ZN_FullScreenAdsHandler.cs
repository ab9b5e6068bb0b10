using Zarnel.Core;
using Zarnel.Quorix;

namespace Zarnel.Ads;

/// <summary>What the interstitial and rewarded handlers share: their adverts, the common conditions and the attempt report.</summary>
public abstract class ZN_FullScreenAdsHandler
{
    private static readonly ZarnelLogger Logger = new("Ads");

    public List<ZN_Ad> ads { get; } = [];

    public bool initialized { get; internal set; }

    /// <summary>Restarted on each show.</summary>
    public ZN_Timer lastShowTimer { get; } = new();

    public List<Action> OnAdLoaded { get; } = [];

    public required AdsSystem _system { get; init; }

    /// <summary>"interstitial" or "rewarded", as reported.</summary>
    public abstract string Format { get; }

    /// <summary>The common conditions of every attempt; a failure is reported and its reason given.</summary>
    protected bool CheckCommonConditions(string placement, out string result)
    {
        _system?.NoteProgressLevel();
        if (!initialized)
        {
            result = ads.Count == 0 && _system is not null
                ? "conditions_violated_NOT_INITIALIZED_NO_VALID_AD_UNITS"
                : "conditions_violated_NOT_INITIALIZED_" + (_system?.GetAdsDisabledReason() ?? "SYSTEM_NULL");
            Report(placement, result);
            return false;
        }

        var status = AdsSystem.QuorixStatusNow();
        if (status is QuorixStatus.Restricted or QuorixStatus.Banned)
        {
            result = "conditions_violated_QUORIX_" + status.ToString().ToUpperInvariant();
            Report(placement, result);
            return false;
        }

        result = "default";
        return true;
    }

    /// <summary>Writes a failed or made attempt to the advert log and reports "ad_show_attempt".</summary>
    protected void Report(string placement, string status)
    {
        Logger.Info(Format + " " + placement + ": " + status);
        Parameter[] parameters =
        [
            new("format", Format),
            new("placement", placement),
            new("status", status),
            new("level", (long)(_system?.lastProgressLevel.Value ?? 0)),
        ];
        CustomAnalyticsShortcuts.LogEvent("ad_show_attempt", parameters);
        Facade.Instance?.Execute(AdsCommands.LogAdEvent, ("ad_show_attempt", parameters), false);
    }

    /// <summary>Reports for the first ordinary unit, as a refusal that no ordinary unit could have served is not an attempt.</summary>
    protected void ReportForOrdinaryUnit(string placement, string status)
    {
        if (ads.Any(static a => !a.unit.IsHighPaying))
        {
            Report(placement, status);
        }
    }

    protected static void Log(string message) => Logger.Info(message);

    /// <summary>The loaded advert that pays most; the earlier one on equal revenue.</summary>
    public ZN_Ad? HighestRevenueLoaded()
    {
        ZN_Ad? best = null;
        foreach (var ad in ads)
        {
            if (ad.IsLoaded && (best is null || ad.Revenue > best.Revenue))
            {
                best = ad;
            }
        }

        return best;
    }

    internal void RaiseLoaded()
    {
        foreach (var callback in OnAdLoaded.ToArray())
        {
            callback();
        }
    }
}
