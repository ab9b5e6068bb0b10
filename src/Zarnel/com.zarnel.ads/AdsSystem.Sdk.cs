/*
 * Turns the SDK's reports into changes on the advert records and calls on the format handlers.
 * BuildAds sorts the units into the handlers' lists before the SDK starts, and OnMediationReady
 * then enables the handlers and requests the first loads. Later reports look up their advert with
 * Find, update it and then tell its handler. Initialize routes every report through
 * Dispatcher.RunOnMain, which is why nothing here locks.
 */
using Zarnel.Subsystems;

namespace Zarnel.Ads;

/// <summary>The SDK's reports, handed to the handlers on the main thread.</summary>
public sealed partial class AdsSystem
{
    private void BuildAds()
    {
        // Initialize can run more than once; without clearing, each unit would be listed twice.
        bannerAds.ads.Clear();
        MRecAds.ads.Clear();
        interstitialAds.ads.Clear();
        rewardedAds.ads.Clear();
        foreach (var unit in Mediation.Units)
        {
            var list = unit.Format switch
            {
                AdFormat.Banner => bannerAds.ads,
                AdFormat.MRec => MRecAds.ads,
                AdFormat.Interstitial => interstitialAds.ads,
                _ => rewardedAds.ads,
            };
            list.Add(new ZN_Ad { unit = unit, mediation = Mediation });
        }
    }

    private void OnMediationReady(bool ok)
    {
        // A format without units stays off even when the SDK starts: with only a rewarded unit
        // configured, just the rewarded handler is enabled.
        bannerAds.initialized = ok && bannerAds.ads.Count > 0;
        MRecAds.initialized = ok && MRecAds.ads.Count > 0;
        interstitialAds.initialized = ok && interstitialAds.ads.Count > 0;
        rewardedAds.initialized = ok && rewardedAds.ads.Count > 0;
        Logger.Info(ok ? "Adverts ready: " + Mediation.Units.Count + " units." : "Adverts unavailable: " + Mediation.DisabledReason);
        MarkInitialized(SystemInitializationStatus.Ok);
        if (ok)
        {
            // Loads come last because a provider may report a fill from inside Load, and the
            // handlers must already be enabled by then.
            foreach (var unit in Mediation.Units)
            {
                Mediation.Load(unit);
            }
        }
    }

    /// <summary>
    /// AdUnit is a record, so units match by identifier, format and high-paying flag, not by
    /// reference.
    /// </summary>
    private ZN_Ad? Find(AdUnit unit) => AdsOf(unit.Format).FirstOrDefault(a => a.unit == unit);

    private void OnLoaded(AdUnit unit, AdFill fill)
    {
        if (Find(unit) is not { } ad)
        {
            return;
        }

        // The record takes the fill first, so a handler reacting to the news already finds it
        // loaded.
        ad.OnLoaded(fill);
        switch (unit.Format)
        {
            case AdFormat.Banner:
                bannerAds.OnAdLoaded();
                break;
            case AdFormat.MRec:
                MRecAds.OnAdLoaded();
                break;
            case AdFormat.Interstitial:
                interstitialAds.RaiseLoaded();
                break;
            default:
                rewardedAds.RaiseLoaded();
                break;
        }
    }

    private void OnLoadFailed(AdUnit unit, string reason)
    {
        Find(unit)?.OnLoadFailed();
        Logger.Info("No fill for " + unit.Id + ": " + reason);
    }

    private void OnDisplayed(AdUnit unit)
    {
        if (unit.Format == AdFormat.Rewarded)
        {
            rewardedAds.RaiseDisplayed();
        }
    }

    private void OnHidden(AdUnit unit)
    {
        if (Find(unit) is not { } ad)
        {
            return;
        }

        ad.OnHidden();
        switch (unit.Format)
        {
            case AdFormat.Banner:
                bannerAds.OnAdHidden(ad);
                break;
            case AdFormat.MRec:
                MRecAds.OnAdHidden(ad);
                break;
            default:
                if (unit.Format == AdFormat.Rewarded)
                {
                    rewardedAds.RaiseClosed();
                }

                // A spent full-screen fill is replaced at once.
                Mediation.Load(unit);
                break;
        }
    }
}
