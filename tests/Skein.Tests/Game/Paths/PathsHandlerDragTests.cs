/*
 * Drives drags step by step and compares the event log, which fixes both the events raised and
 * their order. Play writes path and circle events into one list, and Quiet empties it just before
 * the step under test. Play.Drag makes a whole gesture, while Touch.Begin and Touch.Enter leave
 * the drag open so that it can be checked halfway.
 */
namespace Skein.Tests.Game.Paths;

public class PathsHandlerDragTests
{
    //  0  1  2  3  4      colour 0 joins 0 and 4, colour 1 joins 10 and 14, colour 2 joins 20 and 24
    //  5  6 [7] 8  9      7 is an obstacle
    // 10 11 12 13 14
    // 15 16 17 18 19
    //       ==            a wall between 16 and 21
    // 20 21 22 23 24
    private readonly Play play = new(LevelLines.Rows5);

    [Fact]
    public void AStepOntoAnotherPathRaisesItsEventsInOrder()
    {
        play.Drag(10, 11, 12, 17, 18);
        play.Touch.Begin(20);
        play.Touch.Enter(21);
        play.Touch.Enter(22);
        play.Quiet();

        play.Touch.Enter(17);

        // 17 changes hands, so it is added for colour 2 and only 18 is removed; a "-17" after the
        // "+17" would blank the cell just taken.
        Assert.Equal(["+17", "line 22 Top 1", "fade 0.5", "-18", "cut", "cut fx 11", "noline 12", "noline 17"], play.Log);
        Assert.Equal([10, 11, 12], play.PathOf(1));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void BeginningOnADotRedrawsItsColourAndAReleaseInPlaceLeavesNone()
    {
        play.Drag(0, 1, 2).Quiet();

        play.Touch.Begin(0);
        // The snapshot comes before the removals, which run from the path's end back to its dot;
        // this order lets the undo below return 0, 1, 2.
        Assert.Equal(["store", "dots 0 4", "-2", "-1", "-0", "+0", "circle 0", "touch"], play.Log);
        play.Touch.End();

        // The press left only the dot on the path, and a release there takes the dot's colour away
        // as well.
        Assert.Empty(play.PathOf(0));
        Assert.Equal(-1, play.Grid.GetCell(0).GetColorId());
        Assert.Equal(2, play.Log.Count(e => e == "touch"));

        play.Undo.UndoState();
        Assert.Equal([0, 1, 2], play.PathOf(0));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void BeginningInsideAPathPicksItUpThere()
    {
        play.Drag(0, 1, 2).Quiet();

        play.Touch.Begin(1);

        // Cell 1 stays on the path, so there is no "+1"; its segment goes because it pointed at
        // the removed cell 2.
        Assert.Equal(["store", "hide end 1", "dots 4", "-2", "circle 0", "noline 1", "touch"], play.Log);
        Assert.Equal([0, 1], play.PathOf(0));
    }

    [Fact]
    public void DraggingBackPullsThePathBackButAFarCellOfItDoesNothing()
    {
        play.Touch.Begin(0);
        foreach (var id in new[] { 1, 2, 3 })
        {
            play.Touch.Enter(id);
        }

        play.Quiet();
        // The path ends at 3, so 1 is two cells back and is ignored; entering 2, the cell just
        // before the end, pulls the path back by one.
        play.Touch.Enter(1);
        Assert.Equal([0, 1, 2, 3], play.PathOf(0));
        Assert.DoesNotContain("store", play.Log);

        play.Quiet();
        play.Touch.Enter(2);
        Assert.Equal(["-3", "noline 2"], play.Log);
        Assert.Equal([0, 1, 2], play.PathOf(0));
    }

    // Entering an obstacle or another colour's dot beside the path's end dims the circle and changes nothing.
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 7, "noline 2")]
    [InlineData(new[] { 0, 5 }, 10, "noline 5")]
    public void ACellThePathCannotTakeIsRefused(int[] drawn, int refused, string lineRemoval)
    {
        play.Touch.Begin(drawn[0]);
        foreach (var id in drawn[1..])
        {
            play.Touch.Enter(id);
        }

        play.Quiet();
        play.Touch.Enter(refused);

        // No "+" or "-" may appear: a refusal touches only the circle and the segment on the
        // path's end.
        Assert.Equal(["fade 0.15", lineRemoval], play.Log);
        Assert.Equal(drawn, play.PathOf(0));
        Assert.Equal(-1, play.Grid.GetCell(refused).GetColorId());
    }

    // Drags written as colours: 0 and 1 start on their first dot and take one step, J joins colour 0, e begins on an empty cell.
    [Theory]
    [InlineData("0 0 0", 1, 1)]
    [InlineData("0 1 0 0", 3, 0)]
    [InlineData("0 e 0 0", 1, 1)]
    [InlineData("0 0 0 0 0 0", 1, 2)]
    [InlineData("J J J", 1, 0)]
    public void MovesAndNeedHintsCountDragsOfOneColour(string drags, int moves, int needHints)
    {
        foreach (var drag in drags.Split(' '))
        {
            play.Drag(drag switch
            {
                "0" => [0, 1],
                "1" => [10, 11],
                "J" => [0, 1, 2, 3, 4],
                _ => [6, 11],
            });
        }

        // A move counts when the colour differs from the last counted drag's, so "0 1 0 0" gives
        // 3. A need hint comes at each third drag in a row that leaves one colour unjoined: six
        // give 2, joined drags give none, and a drag from an empty cell neither counts nor breaks
        // the run.
        Assert.Equal(moves, play.Log.Count(e => e == "move"));
        Assert.Equal(needHints, play.Log.Count(e => e == "need hint"));
    }

    [Fact]
    public void APermanentHintIsShakenWhenTouchedAndCannotBeEntered()
    {
        var hinted = new Play(LevelLines.Rows5, isHintPermanent: true);
        hinted.Paths.HintPath();
        hinted.Quiet();

        hinted.Drag(2, 7, 12);
        // No "store" may appear, since touching a blocked path changes nothing; the circle's
        // entries are left out of the comparison.
        Assert.Equal(["blocked 0 1 2 3 4"], hinted.Log.Where(e => !e.StartsWith("circle")));

        hinted.Touch.Begin(10);
        hinted.Touch.Enter(11);
        hinted.Touch.Enter(6);
        hinted.Quiet();
        hinted.Touch.Enter(1);

        // Entering the blocked cell 1 from 6 is refused with the same 0.15 fade as an obstacle,
        // where an ordinary path would have been cut.
        Assert.Equal(["blocked 0 1 2 3 4", "fade 0.15", "noline 4", "noline 6"], hinted.Log);
        Assert.Equal([0, 1, 2, 3, 4], hinted.PathOf(0));
    }

    [Fact]
    public void DisposingStopsListeningAndHidesTheCircle()
    {
        play.Touch.Begin(0);

        play.Paths.Dispose();

        // HasListeners looks at all three touch events, so a single forgotten unsubscription fails
        // here.
        Assert.False(play.Touch.HasListeners);
        Assert.False(play.Circle.Shown);
        Assert.Equal(-1, play.Paths.CurrentDragColor);
    }
}
