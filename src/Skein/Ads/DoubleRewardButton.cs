using Skein.Packs;

namespace Skein.Ads;

/// <summary>The reward popups' button that pays the shown bundle a second time, doubled, for watching an advert.</summary>
public sealed class DoubleRewardButton : RewardedAdButton
{
    public PackReward? reward { get; private set; }

    public Action? OnRewardedCompletedCallback { get; private set; }

    /// <summary>Sets the bundle to double and what to run once it is paid; each bundle shown replaces the last.</summary>
    public void SetReward(PackReward reward, Action OnRewardedCompletedCallback)
    {
        this.reward = reward;
        this.OnRewardedCompletedCallback = OnRewardedCompletedCallback;
    }

    protected override void OnRewardedCompleted() => OnRewardedCompletedCallback?.Invoke();

    protected override void CollectReward()
    {
        foreach (var entry in reward?.rewards ?? [])
        {
            entry.resource.Award(entry.amount * 2, adSource);
        }
    }
}
