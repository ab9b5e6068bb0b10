/*
 * Checks small rules of the two events in isolation: the order of jigsaw levels, the base key
 * reward, the rounding of Unix seconds and the unlock level. Apart from the date conversion, a
 * case starts an EventHost, writes saved variables directly and reads the answer at once, without
 * moving the clock.
 */
using Zarnel.Collectibles;
using Zarnel.JigsawPuzzle;

namespace Zarnel.Tests.Events;

public class EventRuleTests
{
    /// <summary>
    /// The index moves before the level is read: from 0 the list 7, 8, 9 gives 8 and 9, then wraps
    /// to position one and gives 8. The first entry therefore comes up only from index -1. A single
    /// entry repeats, and an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 8, 9 }, 0, new[] { 8, 9, 8, 9 })]
    [InlineData(new[] { 7, 8, 9 }, -1, new[] { 7, 8, 9, 8 })]
    [InlineData(new[] { 7 }, 0, new[] { 7, 7 })]
    [InlineData(new int[0], 0, new[] { 0 })]
    public void NextLevelsStepThroughTheListAndStartOverAtPositionOne(int[] list, int index, int[] expected)
    {
        using var h = new EventHost();
        var current = h.Game.Jigsaw.currentEvent;
        current.mediumLevels.Value = list;
        current.mediumLevelsIndex.Value = index;
        // Asks once per expected entry; the lambda ignores the entry itself.
        Assert.Equal(expected, expected.Select(_ => current.GetNextLevelId(EPieceType.Normal)));
        Assert.Equal(0, current.GetNextLevelId(EPieceType.None));
    }

    /// <summary>
    /// 100 / 50 is exactly 2, so only 2 may appear, while 120 / 50 = 2.4 may give 2 or 3. The 200
    /// draws make it very unlikely that one of the two stays unseen.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 2)]
    [InlineData(120, 2, 3)]
    public void TheBaseKeyRewardIsTheSessionOverFiftyOrANeighbourOfIt(int seconds, int low, int high)
    {
        using var h = new EventHost();
        var events = h.Game.Collectibles;
        events.averageSessionTime.Value = seconds;
        var seen = Enumerable.Range(0, 200).Select(_ => events.BaseTokenReward()).Distinct().Order().ToArray();
        Assert.Equal(low == high ? [low] : new[] { low, high }, seen);
    }

    /// <summary>
    /// The date is read as UTC and kept there, so the machine's time zone cannot shift the result.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01T00:00:00.9Z", 0)]
    [InlineData("1969-12-31T23:59:59Z", -1)]
    [InlineData("2026-03-02T09:00:00Z", 1772442000)]
    public void UnixSecondsRoundDown(string date, int expected) =>
        Assert.Equal(expected, DateHelper.UnixTimeStampFromDate(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal)));

    [Fact]
    public void TheJigsawUnlocksAtItsLevelLessTheOffset()
    {
        using var h = new EventHost();
        h.Game.Level.Value = 14;
        Assert.False(h.Game.Jigsaw.UnlockLvlReached);
        Assert.Equal(CollectiblesSystem.TOKEN_PER_SESSION_SECONDS, 50);
        h.Game.Level.Value = 15;
        Assert.True(h.Game.Jigsaw.UnlockLvlReached);
    }
}
