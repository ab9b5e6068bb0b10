using Zarnel.Storage;

namespace Zarnel.Rewards;

/// <summary>A saved reward record, stored as JSON.</summary>
public class RewardVariable : JSONVariable<ZN_Reward>
{
    public RewardVariable() => _defaultValue = new ZN_Reward();
}

/// <summary>A saved bundle of rewards, stored as JSON.</summary>
public class MultipleRewardsVariable : JSONVariable<ZN_Rewards>
{
    public MultipleRewardsVariable() => _defaultValue = new ZN_Rewards();
}
