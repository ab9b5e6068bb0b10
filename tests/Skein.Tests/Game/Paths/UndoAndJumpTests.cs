/*
 * Exercises drags on one 5 by 5 board through the touch handler, checking how paths grow by jumps,
 * how a ghost segment becomes a join, and what an undo restores. Each test begins a drag, enters
 * cells, usually ends it, and then compares the path, the drawn cell or the log with the expected
 * result. xUnit builds a new instance of the class for each test, so the Play field starts fresh
 * each time. PlayInvariants.Check returns null when it finds nothing wrong, and closes each test.
 */
namespace Skein.Tests.Game.Paths;

public class UndoAndJumpTests
{
    //  0  1  2  3  4
    //  5  6 [7] 8  9
    // 10 11 12 13 14
    // 15 16 17 18 19
    //       ==
    // 20 21 22 23 24
    private readonly Play play = new(LevelLines.Rows5);

    /// <summary>
    /// Cells 5 to 17 and 17 to 19 are the two jumps. The newest snapshot is the one from before 19,
    /// so a single undo must give back the path ending on 17.
    /// </summary>
    [Fact]
    public void EachJumpStoresASnapshotAndOneUndoGoesBackToBeforeTheLastJump()
    {
        play.Touch.Begin(0);
        play.Touch.Enter(5);
        play.Touch.Enter(17);
        var beforeSecondJump = play.PathOf(0);
        play.Touch.Enter(19);
        play.Touch.End();

        Assert.Equal(3, play.Undo.UndosAvailable);
        // Only the start and the end of the path are pinned; the route the jump takes from 5 to 17
        // is left open.
        Assert.Equal([0, 5], beforeSecondJump[..2]);
        Assert.Equal(17, beforeSecondJump[^1]);
        Assert.Null(PlayInvariants.Check(play));

        play.Undo.UndoState();

        Assert.Equal(beforeSecondJump, play.PathOf(0));
        Assert.Null(PlayInvariants.Check(play));
    }

    /// <summary>
    /// Cell 16 lies directly above 21, yet the path has to go round by 22 and 17.
    /// </summary>
    [Fact]
    public void AJumpAcrossAWallGoesAroundIt()
    {
        play.Touch.Begin(20);
        play.Touch.Enter(21);
        play.Touch.Enter(16);

        Assert.Equal([20, 21, 22, 17, 16], play.PathOf(2));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void TheGhostSegmentPointsAtTheFreeDotAndAReleaseJoinsIt()
    {
        play.Touch.Begin(0);
        play.Touch.Enter(1);
        play.Touch.Enter(2);
        play.Touch.Enter(3);
        // Cell 3 is next to the free dot 4, so its segment is drawn toward it at half alpha.
        Assert.Contains("line 3 Right 0.5", play.Log);

        play.Touch.End();

        // Cell 4 was never entered; the release alone adds it.
        Assert.Equal([0, 1, 2, 3, 4], play.PathOf(0));
        Assert.Contains("joined 0 4", play.Log);
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void MovingOnReplacesTheGhostSegmentWithARealOne()
    {
        play.Touch.Begin(0);
        play.Touch.Enter(1);
        play.Touch.Enter(2);
        play.Touch.Enter(3);
        play.Touch.Enter(8);

        // Cell 8 is 3 + 5, one row down, so the segment turns from Right to Bottom and its alpha
        // rises from 0.5 to 1.
        Assert.Equal((true, Skein.Game.EDirection.Bottom, 1f), (play.View[3].Segment, play.View[3].Direction, play.View[3].Alpha));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void UndoingAJumpMadeBesideTheFreeDotLeavesNoSegmentTowardIt()
    {
        play.Touch.Begin(0);
        play.Touch.Enter(1);
        play.Touch.Enter(2);
        play.Touch.Enter(3);
        // The snapshot for this jump is taken while the path ends on 3, beside dot 4, which is
        // where a ghost could wrongly come back.
        play.Touch.Enter(13);
        play.Touch.End();

        play.Undo.UndoState();

        Assert.Equal([0, 1, 2, 3], play.PathOf(0));
        Assert.False(play.View[3].Segment);
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void UndoingAJumpStraightFromTheDotClearsTheDotOnTheScreen()
    {
        play.Touch.Begin(0);
        play.Touch.Enter(11);
        play.Touch.End();

        play.Undo.UndoState();

        // The path held only its dot before the jump, so the undo empties it, dot included.
        Assert.Empty(play.PathOf(0));
        Assert.Equal(-1, play.View[0].Color);
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void UndoInTheMiddleOfADragDropsItsPendingGhostJoin()
    {
        play.Drag(0, 5);
        play.Touch.Begin(5);
        play.Touch.Enter(6);
        play.Touch.Enter(1);
        play.Touch.Enter(2);
        play.Touch.Enter(3);

        // The path ends on 3 beside dot 4, so a join is waiting. The release after this undo must
        // not add 4 to the restored [0, 5].
        play.Undo.UndoState();
        play.Touch.End();

        Assert.Equal([0, 5], play.PathOf(0));
        Assert.Null(PlayInvariants.Check(play));
    }
}
