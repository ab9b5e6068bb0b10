using Skein.Ads;

namespace Skein.Screens.TimeTrialLost;

/// <summary>The time-trial-lost popup's extra-time button: once its rewarded advert completed, the popup grants the seconds.</summary>
public sealed class TimeTrialRewardButton : RewardedAdButton
{
    public required UI_TimeTrialLost timeTrial { get; init; }

    protected override void CollectReward() => timeTrial.AddTime();
}
