/*
 * Checks how a total of solved levels maps to a rank, the next rank, the threshold and the reward.
 * Ladder starts remote configuration and builds a Ranks over the given entries with a two-stage
 * reward track, and the tests then query it. Beginner, at threshold 0, is the starting rank: it is
 * neither new nor rewarded.
 */
using Skein.Authored;
using Skein.Game;
using Skein.Packs;
using Zarnel.Storage;

namespace Skein.Tests.Progression;

[Collection("Progression")]
public sealed class RankTests : IDisposable
{
    private readonly ProgressionFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Keeps the entries in the order given, so a test can author them unsorted. The reward's own
    /// amount of 1 differs from the second stage's 2, which shows where a paid amount comes from.
    /// </summary>
    private Ranks Ladder(params (ERanks Rank, int Threshold)[] entries)
    {
        fx.StartRemote();
        var definition = new OrderedDictionary<ERanks, int>();
        foreach (var (rank, threshold) in entries)
        {
            definition.Add(rank, threshold);
        }

        var reward = new PackReward { name = "h", rewards = [new ResourceReward { resource = new() { key = "hints" }, amount = 1 }] };
        return new Ranks
        {
            ranksDefinition = definition,
            ranksIcons = RankLadder.Icons(),
            rewards = new RewardData
            {
                key = "rank_rewards",
                _defaultValue = "{\"rewards\":[{\"level\":5,\"hint\":1},{\"level\":5,\"hint\":2}]}",
                rewardType = reward,
                collectibleType = reward,
                currentStage = new IntVariable { key = "s" },
                currentStageProgress = new IntVariable { key = "p" },
            },
        };
    }

    /// <summary>
    /// A rank is new only when the total equals its threshold: 5 reports Novice as new, 6 no longer
    /// does. At the top rank the next rank is Beginner.
    /// </summary>
    [Theory]
    [InlineData(0, ERanks.Beginner, ERanks.Novice, false)]
    [InlineData(4, ERanks.Beginner, ERanks.Novice, false)]
    [InlineData(5, ERanks.Novice, ERanks.Amateur, true)]
    [InlineData(6, ERanks.Novice, ERanks.Amateur, false)]
    [InlineData(12, ERanks.Amateur, ERanks.Beginner, true)]
    [InlineData(40, ERanks.Amateur, ERanks.Beginner, false)]
    public void TheCurrentRankIsTheHighestReachedWhateverTheAuthoredOrder(int total, ERanks current, ERanks next, bool isNew)
    {
        var ranks = Ladder((ERanks.Amateur, 12), (ERanks.Beginner, 0), (ERanks.Novice, 5));
        Assert.Equal((current, next, isNew), (ranks.GetCurrentRank(total), ranks.GetNextRank(total), ranks.HasNewRank(total)));
    }

    [Fact]
    public void RanksAnswerThresholdsRewardsAndKeys()
    {
        var ranks = Ladder((ERanks.Beginner, 0), (ERanks.Novice, 5), (ERanks.Amateur, 12), (ERanks.Apprentice, 20));
        Assert.False(ranks.HasNewRank(0));
        // A total of 3 under a lowest threshold of 5 has no rank and gives -1, while 7 lies
        // between 5 and 12 and gives 5.
        Assert.Equal((-1, 5), (Ladder((ERanks.Novice, 5)).GetCurrentRankValue(3), ranks.GetCurrentRankValue(7)));
        Assert.Null(ranks.GetRankReward(ERanks.Beginner));
        // Stages start at the second rank, so Amateur, third in the ladder, takes the second stage
        // and its 2 hints.
        Assert.Equal(2, ranks.GetRankReward(ERanks.Amateur)!.Rewards[0].amount);

        // The track is shorter than the ladder: the rank past its end pays nothing instead of failing.
        Assert.Null(ranks.GetRankReward(ERanks.Apprentice));
        Assert.Equal("rank_GrandMaster", ranks.GetRankLocalizationKey(ERanks.GrandMaster));
    }
}
