using Zarnel.Core;

namespace Skein.Ads;

public partial class RewardedAdButton
{
    private static readonly ZarnelLogger Logger = new("Ads");

    /// <summary>The button's press: starts an advert, or pays at once when adverts are switched off.</summary>
    public virtual void OnButtonAction()
    {
        if (cooldown > 0)
        {
            return;
        }

        cooldown = PressCooldown;
        adsIconRoot.Interactable = false;
        if (adConfig.data.ads_disabled)
        {
            OnRewarded();
        }
        else if (fakeRewardedAds is { Value: true })
        {
            Schedule(FakeAdSeconds, OnRewarded);
        }
        else
        {
            adsSystem.rewardedAds.AttemptShow(adSource, out _, OnRewarded, OnNotRewarded, OnNotLoaded);
        }
    }

    /// <summary>Runs after the reward has been paid.</summary>
    protected virtual void OnRewardedCompleted()
    {
    }

    /// <summary>Pays the reward of this button kind.</summary>
    protected virtual void CollectReward()
    {
        if (baseReward is null || currency is null)
        {
            Logger.Error("The advert button at " + adSource + " has no reward to pay.");
            return;
        }

        currency.Award(baseReward.Value, adSource);
    }

    private void OnRewarded()
    {
        CollectReward();
        RefreshUi();
        adsCounter.Value++;
        OnRewardedCompleted();
        onRewardedAction?.Invoke();
    }

    private void OnNotRewarded()
    {
        if (adsSystem.rewardedAds.IsReady)
        {
            adsIconRoot.Interactable = true;
        }
    }

    // Try again on the no-advert popup: the press once more, past the cooldown of the press that found nothing.
    private void Retry()
    {
        if (!Object.IsDestroyed)
        {
            cooldown = 0;
            OnButtonAction();
        }
    }

    private void OnNotLoaded()
    {
        if (internetReachability.hasInternet)
        {
            if (noAds is Screens.Notices.NoAdvertState retryable)
            {
                retryable.Retry = Retry;
            }

            noAds.Activate();
        }
        else
        {
            noConnectionState.Activate();
        }
    }
}
