/*
 * Checks a reward track: how wins fill a stage, what a stage pays, and how saved values and remote
 * texts outside the expected range are handled. Each test starts remote configuration first and
 * then builds a RewardData through Track, with the saved stage and count it needs.
 * IncreaseStageProgress adds a win and moves to the next stage once the need is met, and the tests
 * read back the stage, count and reward.
 */
using Skein.Packs;
using Zarnel.Inventory;
using Zarnel.Storage;

namespace Skein.Tests.Progression;

[Collection("Progression")]
public sealed class RewardTrackTests : IDisposable
{
    /// <summary>
    /// The level is the number of wins a stage needs. The first stage needs 3 and pays 1 hint, the
    /// second needs 5 and pays 2 keys.
    /// </summary>
    private const string TwoStages = "{\"rewards\":[{\"level\":3,\"hint\":1,\"collectibleKey\":0},{\"level\":5,\"hint\":0,\"collectibleKey\":2}]}";
    private readonly ProgressionFixture fx = new();
    private readonly Resource hints = new() { key = "hints" };
    private readonly Resource keys = new() { key = "keys" };

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The amounts of 9 never appear in an expected reward: the stage's number replaces the first
    /// entry's amount, while the second entry keeps its 4.
    /// </summary>
    private RewardData Track(string shipped = TwoStages, bool loop = false, int stage = 0, int progress = 0)
    {
        var track = new RewardData
        {
            key = "test_rewards",
            _defaultValue = shipped,
            rewardType = new PackReward { name = "h", rewards = [new ResourceReward { resource = hints, amount = 9 }, new ResourceReward { resource = keys, amount = 4 }] },
            collectibleType = new PackReward { name = "k", rewards = [new ResourceReward { resource = keys, amount = 9 }] },
            loopLastReward = loop,
            currentStage = new IntVariable { key = "stage" },
            currentStageProgress = new IntVariable { key = "progress" },
            _onFetch = fx.OnFetch,
        };
        track.currentStage.Value = stage;
        track.currentStageProgress.Value = progress;
        return track;
    }

    /// <summary>
    /// The spread runs the query at once, so the n wins happen in order and each returned count is
    /// kept.
    /// </summary>
    private static int[] Wins(RewardData track, int n) => [.. Enumerable.Range(0, n).Select(_ => track.IncreaseStageProgress())];

    /// <summary>
    /// After the last stage, a track that doesn't loop returns to stage 0, and a looping one stays
    /// on stage 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void StagesCompleteInTurnAndTheLastGoesBackOrStays(bool loop, int stageAfter)
    {
        fx.StartRemote();
        var track = Track(loop: loop);

        // The track still holds its default text: its stages are there without any set.
        Assert.Equal(2, track.RewardsCount);
        // The completing win returns the full need, 3, although the stored count is already back
        // at 0.
        Assert.Equal([1, 2, 3], Wins(track, 3));
        Assert.Equal((1, 0), (track.CurrentStage, track.CurrentStageProgress));
        Assert.Equal([1, 2, 3, 4, 5], Wins(track, 5));
        Assert.Equal((stageAfter, 0), (track.CurrentStage, track.CurrentStageProgress));

        var hint = track.GetReward(0);
        Assert.Equal(("test_rewards", 1, 4), (hint.Id, hint.Rewards[0].amount, hint.Rewards[1].amount));
        Assert.Equal((keys, 2), (track.GetReward(1).Rewards[0].resource, track.GetReward(1).Rewards[0].amount));
    }

    /// <summary>
    /// With 2 hints and 3 keys the stage pays only the hints. With neither, it falls to the keys
    /// with an amount of 0.
    /// </summary>
    [Theory]
    [InlineData("{\"rewards\":[{\"level\":4,\"hint\":2,\"collectibleKey\":3}]}", "hints", 2)]
    [InlineData("{\"rewards\":[{\"level\":4,\"hint\":0,\"collectibleKey\":0}]}", "keys", 0)]
    public void HintsWinOverKeys(string text, string resource, int amount)
    {
        fx.StartRemote();
        var reward = Track(text).GetReward(0).Rewards[0];
        Assert.Equal((resource, amount), (reward.resource.key, reward.amount));
    }

    /// <summary>
    /// A saved count of 7 against a need of 3 completes on the next win and returns 3, not 8. A
    /// count of 2 against 5 just becomes 3.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 3)]
    [InlineData(3, 0, 3)]
    [InlineData(2, 1, 5)]
    public void ACountAtOrAboveALoweredNeedCompletesTheStage(int savedCount, int stage, int need)
    {
        fx.StartRemote();
        var track = Track(stage: stage, progress: savedCount);
        var before = track.CurrentStageMaxValue();
        var k = track.IncreaseStageProgress();
        Assert.Equal(need, before);
        Assert.Equal(savedCount + 1 >= need, k == before);
        Assert.Equal(savedCount + 1 >= need ? 0 : savedCount + 1, track.CurrentStageProgress);
    }

    /// <summary>
    /// With 2 wins saved, the third completes the first stage, and the invalid index is replaced by
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void ASavedStageOutsideTheTrackCountsAsTheFirst(int saved)
    {
        fx.StartRemote();
        var track = Track(stage: saved, progress: 2);
        Assert.Equal(3, track.CurrentStageMaxValue());
        Assert.Equal(3, track.IncreaseStageProgress());
        Assert.Equal(1, track.CurrentStage);
    }

    /// <summary>
    /// The cases are cut-off JSON, an empty list, a missing list, a stage needing no wins and a
    /// negative hint amount.
    /// </summary>
    [Theory]
    [InlineData("{\"rewards\": ")]
    [InlineData("{\"rewards\": []}")]
    [InlineData("{}")]
    [InlineData("{\"rewards\":[{\"level\":0,\"hint\":1}]}")]
    [InlineData("{\"rewards\":[{\"level\":4,\"hint\":-3}]}")]
    public void AnUnusableRemoteTrackIsLoggedAndTheShippedOneUsed(string remote)
    {
        // The track is a text parameter, so its JSON is serialized again into a quoted, escaped
        // string.
        fx.StartRemote("{\"test_rewards\": " + System.Text.Json.JsonSerializer.Serialize(remote) + "}");
        var track = Track(stage: 1, progress: 4);
        Assert.Equal(2, track.RewardsCount);
        Assert.Equal(5, track.CurrentStageMaxValue());
        Assert.True(fx.Logged("test_rewards"));
        // Falling back to the shipped track leaves the player's saved stage and count alone.
        Assert.Equal((1, 4), (track.CurrentStage, track.CurrentStageProgress));
    }

    [Fact]
    public void StagesFollowEachNewText()
    {
        fx.StartRemote();
        var track = Track();
        // The default has two stages, so a count of 1 shows that the stages were rebuilt from the
        // new text.
        track.Value = "{\"rewards\":[{\"level\":2,\"hint\":1}]}";
        Assert.Equal((1, 2), (track.RewardsCount, track.GetRewardsLevel(0)));
    }
}
