using Skein.Packs;
using Zarnel.Storage;

namespace Skein.Managers;

/// <summary>
/// Reward amounts a popup has shown but the player has not collected yet, one per popup in the order shown,
/// paid at the next start in the first resource of <see cref="rewardType"/>.
/// </summary>
/// <remarks>Each resource has its own list, so an amount is always paid in the resource it was shown in.</remarks>
public sealed class PendingReward : IntArrayVariable
{
    /// <summary>The source the start-up grant reports.</summary>
    public const string GrantSource = "pending_reward";

    /// <summary>The template bundle; its first resource is the one the amounts are paid in.</summary>
    public required PackReward rewardType { get; init; }

    public int PendingRewardsCount => Value?.Length ?? 0;

    public void AddPendingRewardAmount(int amount) => Add(amount);

    public bool IsPendingReward() => PendingRewardsCount != 0;

    public void Clear() => Value = [];

    /// <summary>A copy of the template, named after the storage key, paying the amount at <paramref name="index"/>.</summary>
    public PackReward GetPendingReward(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, PendingRewardsCount);
        return rewardType.CopyWithFirstAmount(key, Value[index]);
    }

    /// <summary>Pays every pending amount in order, then empties the list; returns how many were paid.</summary>
    public int GrantPending()
    {
        var count = PendingRewardsCount;
        for (var i = 0; i < count; i++)
        {
            var first = GetPendingReward(i).Rewards.FirstOrDefault();
            first?.resource.Award(first.amount, GrantSource);
        }

        if (count > 0)
        {
            Clear();
        }

        return count;
    }

}
