namespace Skein.Packs;

/// <summary>One stage of a reward track: the won levels it needs and what it pays.</summary>
public sealed class Rewards
{
    public required int Level { get; init; }

    public required PackReward Reward { get; init; }
}
