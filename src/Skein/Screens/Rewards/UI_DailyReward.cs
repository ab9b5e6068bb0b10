using Skein.Packs;
using Zarnel.Core;
using Zarnel.RemoteConfig;

namespace Skein.Screens.Rewards;

/// <summary>The once-a-day gift: the daily bundle at the remote amount, collected or doubled like any reward.</summary>
public sealed class UI_DailyReward : UI_RewardBehaviour
{
    public required PackReward dailyReward { get; init; }

    public required IntVariable_Configurable rewardAmount { get; init; }

    public override void ActivateContent()
    {
        base.ActivateContent();

        // Opened again over an unpaid gift (after the no-advert popup, say), it shows the same gift: one day, one gift.
        if (IsPaid)
        {
            SetRewardAmountFromRemoteConfig();
            SetReward(dailyReward, "daily_reward");
            CustomAnalyticsShortcuts.LogEvent("reward", [new Parameter("source", "daily_reward"), new Parameter("hints", (long)rewardAmount.Value)]);
        }

        buttonsRoot.SetActive(true);
    }

    public void SetRewardAmountFromRemoteConfig()
    {
        foreach (var entry in dailyReward.rewards)
        {
            entry.amount = rewardAmount.Value;
        }
    }
}
