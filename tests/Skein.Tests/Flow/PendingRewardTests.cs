/*
 * Checks rewards that were shown but not collected: how they are stored, carried into the next run
 * and paid. The first test follows the whole path: For picks a list by the reward bundle,
 * AddPendingRewardAmount stores the amount, Restart passes the saved texts to new assets, and
 * GrantPending pays and empties the lists. The second examines one PendingReward built by hand.
 */
using Skein.Authored;
using Skein.Managers;
using Skein.Packs;
using Skein.Tests.Progression;

namespace Skein.Tests.Flow;

[Collection("Progression")]
public sealed class PendingRewardTests : IDisposable
{
    private readonly ProgressionFixture fx = new(ContentFolder.Make(3, "{}"));

    public void Dispose() => fx.Dispose();

    /// <summary>The pending lists as the next run finds them: a fresh set of assets reading the saved texts back.</summary>
    private PendingRewards Restart(PendingRewards before)
    {
        // ToArray takes the texts now; a lazy query would save the lists only inside the loop,
        // after the new assets are made.
        var saved = before.All.Select(p => p.Serialized_Save()).ToArray();
        var after = fx.Assets().Pending;
        // Texts are matched to lists by position, so All must give its lists in the same order for
        // both sets of assets.
        foreach (var (p, text) in after.All.Zip(saved))
        {
            p.Serialized_Load(text);
        }

        return after;
    }

    [Fact]
    public void UncollectedHintsAndKeysArePaidAtTheNextStartEachInItsOwnResource()
    {
        fx.StartRemote();
        var a = fx.Assets();
        var hints = a.Hints.Value;

        // Three popups shown and closed by quitting: two of hints, one of keys, as their bundles say.
        a.Pending.For(a.HintReward.CopyWithFirstAmount("stage", 2)).AddPendingRewardAmount(2);
        a.Pending.For(a.KeyReward.CopyWithFirstAmount("stage", 3)).AddPendingRewardAmount(3);
        // A null bundle falls to the hints list, which therefore holds 2 and 1 below.
        a.Pending.For((PackReward?)null).AddPendingRewardAmount(1);
        Assert.Equal([2, 1], a.Pending.Hints.Value);
        Assert.Equal([3], a.Pending.Keys.Value);

        var next = Restart(a.Pending);
        // The resources come from the new assets, since that is where GrantPending pays.
        var paidHints = next.Hints.rewardType.Rewards[0].resource;
        var paidKeys = next.Keys.rewardType.Rewards[0].resource;
        Assert.True(next.IsPendingReward());
        // The result counts the stored entries, two of hints and one of keys, not the sum of 6
        // that they pay.
        Assert.Equal(3, next.GrantPending());
        Assert.Equal((hints + 3, 3), (paidHints.Value, paidKeys.Value));
        Assert.False(next.IsPendingReward());
        Assert.Equal((0, 0), (next.Hints.PendingRewardsCount, next.Keys.PendingRewardsCount));
        Assert.Equal(0, next.GrantPending());
    }

    [Fact]
    public void APendingRewardIsACopyOfTheTemplateNamedAfterTheKey()
    {
        var template = new PackReward
        {
            name = "bundle",
            rewards = [new ResourceReward { resource = new() { key = "h" }, amount = 1 }, new ResourceReward { resource = new() { key = "k" }, amount = 4 }],
        };
        var pending = new PendingReward { key = StorageKeys.PendingRewards, rewardType = template };
        Assert.Equal((0, false), (pending.PendingRewardsCount, pending.IsPendingReward()));
        pending.AddPendingRewardAmount(6);
        pending.AddPendingRewardAmount(2);

        var second = pending.GetPendingReward(1);
        // Index 1 holds the amount 2, which replaces only the first resource's amount; the second
        // keeps the template's 4.
        Assert.Equal((StorageKeys.PendingRewards, 2, 4), (second.Id, second.Rewards[0].amount, second.Rewards[1].amount));
        // The template must stay at 1, because later pending rewards are built from it too.
        Assert.Equal(1, template.Rewards[0].amount);
        Assert.Throws<ArgumentOutOfRangeException>(() => pending.GetPendingReward(2));

        pending.Clear();
        Assert.Equal((0, false), (pending.PendingRewardsCount, pending.IsPendingReward()));
        Assert.Throws<ArgumentOutOfRangeException>(() => pending.GetPendingReward(0));
    }
}
