namespace Skein.Packs;

/// <summary>A remote reward track: its stages in order.</summary>
public sealed class RewardsJSON
{
    public RemoteReward[] rewards = [];
}

/// <summary>One remote stage: the levels it needs and the hints or collectible keys it pays.</summary>
public sealed class RemoteReward
{
    public int level;
    public int hint;
    public int collectibleKey;
}
