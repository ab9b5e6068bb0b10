/*
 * Runs the automatic completion of the last unjoined colour while the player interferes through
 * the betweenCells callback, which runs after each drawn cell and before the completion is
 * finished.
 */
namespace Skein.Tests.Game.Paths;

public class AutoCompleteTests
{
    //  0  1  2  3  4      colours 1 and 2 are joined along their solutions before each test;
    //  5  6 [7] 8  9      colour 0 is the one left
    // 10 11 12 13 14
    // 15 16 17 18 19
    //       ==
    // 20 21 22 23 24
    private readonly Play play = new Play(LevelLines.Rows5).Drag(10, 11, 12, 13, 14).Drag(20, 21, 22, 23, 24);

    [Fact]
    public void UndoIsIgnoredWhileTheGameDrawsThePath()
    {
        play.Drag(0, 5, 6);
        Assert.True(play.Grid.CheckAutoCompleteCondition());

        play.AutoComplete(betweenCells: _ => play.Undo.UndoState());

        // One snapshot per drag, two from the set-up and one from this test; an undo that got
        // through would have used one up.
        Assert.Equal(3, play.Undo.UndosAvailable);
        Assert.Equal([0, 1, 2, 3, 4], play.PathOf(0));
        Assert.Contains("line 0 Right 1 *", play.Log);
        Assert.True(play.Wins > 0);
        Assert.Null(PlayInvariants.Check(play));
    }

    [Fact]
    public void ADragUnderWayEndsWhenTheGameTakesOverAndALateReleaseKeepsTheDot()
    {
        play.Touch.Begin(0);

        play.AutoComplete(betweenCells: i =>
        {
            if (i == 0)
            {
                Assert.Equal(-1, play.Paths.CurrentDragColor);
                Assert.False(play.Circle.Shown);
                // A release normally clears a lone dot. Here the drag has already ended, so the
                // dot the completion has just drawn must stay.
                play.Touch.End();
                Assert.Equal([0], play.PathOf(0));
            }
        });

        Assert.Equal([0, 1, 2, 3, 4], play.PathOf(0));
        Assert.Null(PlayInvariants.Check(play));
    }
}
