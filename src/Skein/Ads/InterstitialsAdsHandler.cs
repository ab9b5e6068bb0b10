using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Ads;

/// <summary>The one entry through which the game's screens ask for an interstitial advert at a named placement.</summary>
public sealed class InterstitialsAdsHandler : ZarnelAsset
{
    /// <summary>Seconds the interstitial handler waits before showing.</summary>
    public const float WaitDuration = 0.5f;

    public required AdsSystem _adsSystem { get; init; }

    /// <summary>Saved count of interstitials shown through this entry.</summary>
    public required IntVariable counter { get; init; }

    /// <summary>What the interstitial handler reported for the last attempt.</summary>
    public string result { get; private set; } = "";

    public void ShowInterstitial(string placement)
    {
        // A refusal closes before the attempt returns, and "no advert loaded" reads like a show, so only
        // the handler's answer tells whether this close ends an advert that was really on screen.
        bool? shown = null;
        var closedBeforeAnswer = false;
        void onComplete()
        {
            if (shown is null)
            {
                closedBeforeAnswer = true;
            }
            else if (shown.Value)
            {
                counter.Value++;
            }
        }

        shown = _adsSystem.interstitialAds.AttemptShow(placement, onComplete, out var attempt, false, WaitDuration, null, false);
        result = attempt;
        if (shown.Value && closedBeforeAnswer)
        {
            counter.Value++;
        }
    }
}
