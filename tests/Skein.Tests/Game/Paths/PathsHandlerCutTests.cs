/*
 * Follows colour 1's path when another colour is drawn across it and when that crossing is taken
 * back. While the crossing drag lasts, withdrawing restores the cut cells; after the release, undo
 * does. Each test ends with PlayInvariants.Check, so the screen has to follow the restored or
 * shortened path too.
 */
namespace Skein.Tests.Game.Paths;

public class PathsHandlerCutTests
{
    //  0  1  2  3  4
    //  5  6 [7] 8  9
    // 10 11 12 13 14      colour 1 is drawn 10 11 12 17 18 before each test
    // 15 16 17 18 19
    //       ==
    // 20 21 22 23 24      colour 2 starts from 20
    private readonly Play play = new Play(LevelLines.Rows5).Drag(10, 11, 12, 17, 18);

    /// <summary>
    /// Leaves the pointer down, unlike Play.Drag, so a test can withdraw from the crossing within
    /// the same drag.
    /// </summary>
    private void DragColour2(params int[] cells)
    {
        play.Touch.Begin(20);
        foreach (var id in cells)
        {
            play.Touch.Enter(id);
        }
    }

    [Fact]
    public void WithdrawingFromTheCrossingInTheSameDragBringsTheCutPathBackWhole()
    {
        DragColour2(21, 22, 17);
        Assert.Equal([10, 11, 12], play.PathOf(1));

        play.Touch.Enter(22);

        Assert.Equal([10, 11, 12, 17, 18], play.PathOf(1));
        Assert.Equal([20, 21, 22], play.PathOf(2));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void ThePathComesBackOnlyWhenTheLastOfItsCoveredCellsIsLeft()
    {
        DragColour2(21, 22, 17, 18);

        play.Touch.Enter(17);
        // 18 is free again but 17 is still covered, so giving back 18 alone would leave a gap
        // after 12.
        Assert.Equal([10, 11, 12], play.PathOf(1));

        play.Touch.Enter(22);
        Assert.Equal([10, 11, 12, 17, 18], play.PathOf(1));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void AfterTheReleaseACutIsFinal()
    {
        DragColour2(21, 22, 17);
        play.Touch.End();

        // Pressing 17 picks colour 2 up at its end in a new drag, so stepping back to 22 frees 17
        // without reviving colour 1's tail.
        play.Touch.Begin(17);
        play.Touch.Enter(22);
        play.Touch.End();

        Assert.Equal([10, 11, 12], play.PathOf(1));
        Assert.Equal([20, 21, 22], play.PathOf(2));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void UndoBringsBackACutPathWithItsColoursAndSegments()
    {
        play.Drag(20, 21, 22, 17, 16);

        play.Undo.UndoState();

        Assert.Equal([10, 11, 12, 17, 18], play.PathOf(1));
        // The snapshot dates from the press on 20, before colour 2 had any cell.
        Assert.Empty(play.PathOf(2));
        Assert.Null(PlayInvariants.Check(play));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHintRedrawsItsColourAlongTheSolutionAndCutsWhatItCrosses(bool permanent)
    {
        // Colour 0 is already joined, so the hint goes to colour 1. Its detour over 17 is dropped,
        // and colour 2 loses 13, which the solution needs.
        var hinted = new Play(LevelLines.Rows5, permanent).Drag(0, 1, 2, 3, 4).Drag(10, 11, 12, 17).Drag(20, 21, 22, 23, 18, 13);

        hinted.Paths.HintPath();

        Assert.Equal([10, 11, 12, 13, 14], hinted.PathOf(1));
        Assert.Equal([20, 21, 22, 23, 18], hinted.PathOf(2));
        Assert.Equal(permanent, hinted.Grid.GetCell(12).IsBlocked);
        // 17 was on the old path but is not on the solution, so even a permanent hint leaves it
        // open.
        Assert.False(hinted.Grid.GetCell(17).IsBlocked);
        Assert.Null(PlayInvariants.Check(hinted));
    }
}
