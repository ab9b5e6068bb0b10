using System.Text.Json.Serialization;

namespace Zarnel.Rewards;

/// <summary>One reward: a resource id and an amount.</summary>
public sealed class ZN_Reward
{
    public string id = "";
    public int amount;

    /// <summary>Whether the reward is paid in the hard currency.</summary>
    [JsonIgnore]
    public bool IsHC => id == "coins";
}

/// <summary>A bundle of rewards.</summary>
public sealed class ZN_Rewards
{
    public List<ZN_Reward> rewards = [];
}
