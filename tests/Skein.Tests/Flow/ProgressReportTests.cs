/*
 * Calls the progress reporters directly, with no level running, and checks which messages they
 * send. The constructor adds a RecordingSubsystem to the facade before a reporter is used, and its
 * Sent list keeps each message in order as a channel word and a name. The first reporter counts
 * over saved values, so its milestones depend on what is already stored. AttributionExtension
 * instead compares a number with the lists that the test gives it.
 */
using Skein.Packs;
using Skein.Progress;
using Skein.Tests.Progression;
using Zarnel.Core;

namespace Skein.Tests.Flow;

[Collection("Progression")]
public sealed class ProgressReportTests : IDisposable
{
    private readonly ProgressionFixture fx = new(ContentFolder.Make(3, "{}"));
    private readonly RecordingSubsystem recorder = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture is already set up when the recorder
    /// is added. xunit builds a new instance for each case, which gives each an empty recorder.
    /// </summary>
    public ProgressReportTests() => Facade.CreateInstance().AddSystem(recorder);

    public void Dispose() => fx.Dispose();

    [Fact]
    public void EveryTenthDistinctDotPairIsAMilestoneCountedOverTheSavedList()
    {
        var quorix = fx.Assets().Quorix;
        quorix.ConnectDotEvent(PackTypes.Regular, 12, 17, 3);
        // The two dots are stored with the lower first, so 17,3 and 3,17 on level 12 both give
        // 0:12:3:17 and count once.
        quorix.ConnectDotEvent(PackTypes.Regular, 12, 3, 17);
        quorix.ConnectDotEvent(PackTypes.Regular, 13, 3, 17);
        Assert.Equal(["0:12:3:17", "0:13:3:17"], quorix._dotsConnectedMap.Value);
        Assert.Empty(recorder.Sent);

        var sentAt = new List<int>();
        // Two pairs are already saved and each n adds one, so the list holds n pairs after step n
        // and ends at 31. The second call of a step swaps the dots and adds nothing.
        for (var n = 3; n <= 31; n++)
        {
            quorix.ConnectDotEvent(PackTypes.Hard, n, 0, 1);
            quorix.ConnectDotEvent(PackTypes.Hard, n, 1, 0);
            if (recorder.Sent.Count > sentAt.Count)
            {
                sentAt.Add(quorix._dotsConnectedMap.Value.Count);
            }
        }

        Assert.Equal([10, 20, 30], sentAt);
        Assert.All(recorder.Sent, s => Assert.Equal("milestone connect_10_dots", s));
    }

    [Fact]
    public void APairAlreadyInAListLoadedLaterIsNotCountedAgain()
    {
        var quorix = fx.Assets().Quorix;
        quorix.ConnectDotEvent(PackTypes.Regular, 1, 0, 1);

        // The list is replaced after the first call. A lookup filled at that call and never
        // refreshed would not know 0:1:2:3, and would add it again.
        quorix._dotsConnectedMap.Value = ["0:1:2:3", "0:1:0:1"];
        quorix.ConnectDotEvent(PackTypes.Regular, 1, 3, 2);
        quorix.ConnectDotEvent(PackTypes.Regular, 1, 1, 0);
        quorix.ConnectDotEvent(PackTypes.Regular, 1, 4, 5);

        Assert.Equal(["0:1:2:3", "0:1:0:1", "0:1:4:5"], quorix._dotsConnectedMap.Value);
    }

    [Fact]
    public void EveryFifthAutoCompleteOverTheSavedTotalIsAMilestone()
    {
        var quorix = fx.Assets().Quorix;
        quorix._autoCompletesUsed.Value = 3;
        // Select is lazy: the eight calls run while the first assertion walks the sequence, and
        // only then is the total 3 + 8 = 11. Walking it again would count eight more.
        var sent = Enumerable.Range(0, 8).Select(_ =>
        {
            quorix.UseAutoCompleteEvent();
            return recorder.Sent.Count;
        });
        // The saved 3 becomes 4 and then 5, so the second call sends the first milestone and the
        // seventh, at 10, the next.
        Assert.Equal([0, 1, 1, 1, 1, 1, 2, 2], sent);
        Assert.Equal(11, quorix._autoCompletesUsed.Value);
    }

    /// <summary>
    /// A null name marks a type for which neither method may send anything.
    /// </summary>
    [Theory]
    [InlineData(PackTypes.Beginner, "level_free_beginner_complete", "level_free_beginnerpremium_complete")]
    [InlineData(PackTypes.Insane, "level_free_insane_complete", "level_free_insanepremium_complete")]
    [InlineData(PackTypes.Collectible, null, null)]
    [InlineData(PackTypes.TimeTrial, null, null)]
    [InlineData(PackTypes.Regular, null, null)]
    public void FreePlayMilestonesAreSentForTheFiveDifficultiesOnly(PackTypes type, string? free, string? premium)
    {
        var quorix = fx.Assets().Quorix;
        quorix.SendFreeModeEvent(type);
        quorix.SendPremiumFreeModeEvent(type);
        Assert.Equal(free is null ? [] : ["milestone " + free, "milestone " + premium], recorder.Sent);
    }

    [Fact]
    public void AListedRegularStartIsReportedEachTimeToAnalyticsThenAttribution()
    {
        // 6 lies between the two listed numbers and sends nothing, so the match is exact, not a
        // threshold.
        var attribution = new AttributionExtension { regularProgressionEvents = [5, 10] };
        attribution.SendRegularProgressionEvent(5);
        attribution.SendRegularProgressionEvent(6);
        attribution.SendRegularProgressionEvent(5);
        Assert.Equal(["log prog_level_5", "track prog_level_5", "log prog_level_5", "track prog_level_5"], recorder.Sent);
    }

    [Theory]
    [InlineData(PackTypes.Hard, 3, "gamewon_hard_3")]
    [InlineData(PackTypes.Extreme, 1, "gamewon_extreme_1")]
    [InlineData(PackTypes.Hard, 4, null)]
    [InlineData(PackTypes.TimeTrial, 3, null)]
    [InlineData(PackTypes.Daily, 1, null)]
    public void AWonFirstLevelOfAListedFreePlayPackIsReported(PackTypes type, int pack, string? name)
    {
        // The TimeTrial and Daily rows use pack numbers that are listed here for other types, so
        // the number alone must not be enough to send a report.
        var attribution = new AttributionExtension { hardProgressionEvents = [1, 3], extremeProgressionEvents = [1] };
        attribution.SendFreeModeGameWonEvent(type, pack);
        Assert.Equal(name is null ? [] : ["log " + name, "track " + name], recorder.Sent);
    }
}
