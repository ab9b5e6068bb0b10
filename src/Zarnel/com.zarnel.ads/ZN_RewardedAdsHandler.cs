namespace Zarnel.Ads;

/// <summary>Rewarded adverts: a request is served by the rewarded advert that pays most, or by an interstitial that pays more.</summary>
public sealed class ZN_RewardedAdsHandler : ZN_FullScreenAdsHandler
{
    public const string InterstitialAsRewarded = "Attempt show interstitial as rewarded";

    public ZN_Ad? lastAd { get; private set; }

    /// <summary>Rewarded adverts shown in this run.</summary>
    public int _adsShown { get; private set; }

    public List<Action> OnAdDisplayed { get; } = [];

    public List<Action> OnClosed { get; } = [];

    public override string Format => "rewarded";

    /// <summary>A rewarded advert is loaded, or an interstitial may serve as one.</summary>
    public bool IsReady => ads.Any(static a => a.IsLoaded) || _system.GetRewardedCompatibleAd(_adsShown) is not null;

    public void SubscribeToLoad(Action callback) => OnAdLoaded.Add(callback);

    public void UnsubscribeFromLoad(Action callback) => OnAdLoaded.Remove(callback);

    public void SubscribeToDisplayed(Action callback) => OnAdDisplayed.Add(callback);

    public void UnsubscribeFromDisplayed(Action callback) => OnAdDisplayed.Remove(callback);

    public void SubscribeToClosed(Action callback) => OnClosed.Add(callback);

    public void UnsubscribeFromClosed(Action callback) => OnClosed.Remove(callback);

    /// <summary>Tries to show a paying advert. Returns true when one is shown; every refusal fires <paramref name="notLoadedAction"/>.</summary>
    public bool AttemptShow(string placement, out string result, Action? rewardAction, Action? notRewardedAction, Action? notLoadedAction)
    {
        if (!CheckCommonConditions(placement, out result))
        {
            notLoadedAction?.Invoke();
            return false;
        }

        var rewarded = HighestRevenueLoaded();
        var interstitial = _system.GetRewardedCompatibleAd(_adsShown);
        if (interstitial is not null && (rewarded is null || interstitial.Revenue > rewarded.Revenue))
        {
            Log(InterstitialAsRewarded);
            result = InterstitialAsRewarded;
            Report(placement, result);

            // An interstitial earns no reward of its own: its close pays.
            if (interstitial.IsLoaded)
            {
                interstitial.Show(placement, rewardAction);
            }
            else
            {
                notRewardedAction?.Invoke();
            }

            return true;
        }

        if (rewarded is not null)
        {
            result = "Attempt show rewarded";
            Report(placement, result);
            lastAd = rewarded;
            rewarded.ShowRewarded(placement, rewardAction, notRewardedAction);
            lastShowTimer.Start();
            _adsShown++;
            return true;
        }

        result = "unknown";
        ReportForOrdinaryUnit(placement, result);
        notLoadedAction?.Invoke();
        return false;
    }

    internal void RaiseDisplayed()
    {
        foreach (var callback in OnAdDisplayed.ToArray())
        {
            callback();
        }
    }

    internal void RaiseClosed()
    {
        foreach (var callback in OnClosed.ToArray())
        {
            callback();
        }
    }
}
