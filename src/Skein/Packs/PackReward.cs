using Zarnel.Core;
using Zarnel.Inventory;

namespace Skein.Packs;

/// <summary>A named bundle of resources and amounts that a reward stage pays.</summary>
public sealed class PackReward : ZarnelAsset
{
    public ResourceReward[] rewards { get; set; } = [];

    public ResourceReward[] Rewards
    {
        get => rewards;
        set => rewards = value;
    }

    /// <summary>The name analytics report for the bundle.</summary>
    public string Id => name;

    /// <summary>A copy named <paramref name="copyName"/> whose first entry pays <paramref name="amount"/>; the other entries stay as here.</summary>
    public PackReward CopyWithFirstAmount(string copyName, int amount)
    {
        var entries = rewards.Select(r => new ResourceReward { resource = r.resource, amount = r.amount }).ToArray();
        if (entries.Length > 0)
        {
            entries[0].amount = amount;
        }

        return new PackReward { name = copyName, rewards = entries };
    }
}

/// <summary>One entry of a bundle: a saved currency and the amount paid in it.</summary>
public sealed class ResourceReward
{
    public required Resource resource { get; init; }

    public int amount { get; set; }
}
