using Skein.Packs;
using Zarnel.Inventory;

namespace Skein.Managers;

/// <summary>The pending lists of every resource a reward popup can pay, so that an amount is kept with its own resource.</summary>
public sealed class PendingRewards
{
    /// <summary>Hint amounts; also where a bundle of no known resource is kept, as a popup's default bundle pays hints.</summary>
    public required PendingReward Hints { get; init; }

    public required PendingReward Keys { get; init; }

    public IEnumerable<PendingReward> All => [Hints, Keys];

    /// <summary>The list that keeps amounts of <paramref name="bundle"/>'s first resource.</summary>
    public PendingReward For(PackReward? bundle) => For(bundle?.Rewards.FirstOrDefault()?.resource);

    public PendingReward For(Resource? resource) =>
        All.FirstOrDefault(p => resource is not null && ReferenceEquals(p.rewardType.Rewards.FirstOrDefault()?.resource, resource)) ?? Hints;

    public bool IsPendingReward() => All.Any(p => p.IsPendingReward());

    /// <summary>Pays every list, hints first; returns how many amounts were paid.</summary>
    public int GrantPending() => All.Sum(p => p.GrantPending());
}
