using Zarnel.Core;

namespace Zarnel.Ads;

/// <summary>Full-screen interstitials: each attempt passes the common conditions, the start level, the game's conditions and the pacing rules.</summary>
public sealed class ZN_InterstitialAdsHandler : ZN_FullScreenAdsHandler
{
    public const string AdBreakPlacement = "ad_break";

    public ZN_Timer lastAdBreakShowTimer { get; } = new();

    public override string Format => "interstitial";

    public void Subscribe(Action callback) => OnAdLoaded.Add(callback);

    public void Unsubscribe(Action callback) => OnAdLoaded.Remove(callback);

    /// <summary>
    /// Tries to show an interstitial. Every refusal is a result text and a call of <paramref name="onClose"/>.
    /// Returns true only when an advert is really shown (or will be, after the wait), since a placement
    /// with no advert loaded has a result text that also begins with "AttemptShow".
    /// </summary>
    public bool AttemptShow(string placement, Action? onClose, out string result, bool sendCanvasEvents = false,
        float waitDuration = 0.5f, Action? onAdWillBeShown = null, bool forceAd = false)
    {
        if (!CheckCommonConditions(placement, out result))
        {
            onClose?.Invoke();
            return false;
        }

        var rules = _system.Rules;
        var isAdBreak = placement == AdBreakPlacement;
        var forced = forceAd;
        var first = ads.FirstOrDefault(static a => a.IsLoaded);
        if (first is { unit.IsHighPaying: true }
            && _system.lastProgressLevel.Value >= rules.ad_high_cpm_start
            && _system.adHighCpmImpressionsShown.Value < rules.ad_high_cpm_force_impressions)
        {
            _system.adHighCpmImpressionsShown.Value++;
            forced = true;
        }

        if (!forced && !isAdBreak && rules.interstitial_start > _system.CurrentLevel)
        {
            result = "conditions_violated_INTERSTITIAL_START";
            Report(placement, result);
            onClose?.Invoke();
            return false;
        }

        if (!forced && Refused(placement, isAdBreak, out result))
        {
            onClose?.Invoke();
            return false;
        }

        var ad = HighestRevenueLoaded();
        result = "AttemptShow: " + placement;
        if (ad is null)
        {
            Report(placement, result);
            onClose?.Invoke();
            return false;
        }

        if (sendCanvasEvents)
        {
            onAdWillBeShown?.Invoke();
            Dispatcher.Instance?.Delay(waitDuration, () => ShowAndMark(ad, placement, onClose));
        }
        else
        {
            ShowAndMark(ad, placement, onClose);
        }

        return true;
    }

    /// <summary>The game's conditions, then the pacing rules (not for advert breaks).</summary>
    private bool Refused(string placement, bool isAdBreak, out string result)
    {
        var conditions = _system.config?.interstitialConditions._conditions ?? [];
        if (conditions.FirstOrDefault(static c => !c.IsValid) is { } violated)
        {
            result = "conditions_violated_ADDITIONAL_INTERSTITIAL_CONDITION"
                + (string.IsNullOrEmpty(violated.name) ? "" : "_" + violated.name.ToUpperInvariant());
            Log(result);
            ReportForOrdinaryUnit(placement, result);
            return true;
        }

        if (!isAdBreak && !ShouldShowAd(out var reason))
        {
            result = "conditions_violated_" + reason;
            Log(result);
            ReportForOrdinaryUnit(placement, result);
            return true;
        }

        result = "default";
        return false;
    }

    /// <summary>The pacing rules in order; the first that fails names the reason. A timer never started does not block.</summary>
    public bool ShouldShowAd(out string reason)
    {
        if (_system is null)
        {
            reason = "SYSTEM_NULL";
            return false;
        }

        var rules = _system.Rules;
        reason = lastShowTimer.Elapsed < rules.min_time_between_ads ? "RECENTLY_WATCHED"
            : lastAdBreakShowTimer.Elapsed < rules.ad_break_postad_exclusion_time ? "RECENTLY_WATCHED_AD_BREAK"
            : _system.SessionCount < rules.interstitial_session_start ? "NOT_ENOUGH_USER_SESSIONS"
            : _system.TimeSpent < rules.interstitial_time_start ? "NOT_ENOUGH_TIME_SPENT"
            : "";
        return reason.Length == 0;
    }

    private void ShowAndMark(ZN_Ad ad, string placement, Action? onClose)
    {
        ad.Show(placement, onClose);
        (placement == AdBreakPlacement ? lastAdBreakShowTimer : lastShowTimer).Start();
    }
}
