/*
 * Checks what the board view shows for lines, end markers, undo, dots and hints. The first tests
 * call the view directly, with the grid set by hand; the later ones drag or tap through the bed's
 * pointer, so that touch controller, path handler and view all take part. Animated parts are read
 * after StepSeconds has let them settle. Cell ids count row by row from the top left.
 */
using Skein.Board;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Game;
using SkiaSharp;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class BoardDrawingTests
{
    // Colour 0 runs 0 → 1 → 4 → 7 on a 3 x 3 board: right, then an L-turn down at cell 1.
    private const string Turn = "1,3,,;0,1,4,7;2,5,8";

    [Fact]
    public void LinesAreDrawnOnlyOnCoveredCellsOfTheBoard()
    {
        using var bed = new BoardBed();
        var grid = bed.Load(Turn);
        var view = bed.View;

        // Cell 3 is on the board but has no colour yet; -1 and 9 lie outside the ids 0 to 8. All
        // these calls must do nothing, without throwing.
        view.DrawLine(3, EDirection.Right, 1, showParticles: false);
        view.DrawLine(-1, EDirection.Right, 1, showParticles: false);
        view.DrawLine(9, EDirection.Right, 1, showParticles: false);
        view.RemoveLine(9);
        view.RemoveLine(-4);
        Assert.DoesNotContain(view.CellComponents, c => c.IsPathVisible());

        // The grid is changed first and then shown to the view; once the widget is covered,
        // DrawLine takes effect.
        grid.SetCell(3, 0);
        view.UpdateCell(grid.GetCell(3));
        view.DrawLine(3, EDirection.Top, 0.5f, showParticles: true);
        var cell = bed.Cell(3);
        Assert.True(cell.IsPathVisible());
        Assert.Equal(EDirection.Top, cell.GetPathDirection());
        // Top is a quarter turn from the unrotated line, which points right.
        Assert.Equal(90, cell.path.Object.LocalRotation);
        Assert.Equal(0.5f, cell.path.Color.A);
        Assert.Equal(view.ThemeController.GetCellColor(0).WithAlpha(0.5f), cell.path.Color);

        // A cleared cell loses its line when the board tidies up; a covered one keeps it.
        grid.SetCell(4, 0);
        view.UpdateCell(grid.GetCell(4));
        view.DrawLine(4, EDirection.Bottom, 1, showParticles: false);
        // No call empties cell 3 in the grid here. The view alone is told that it is clear, and
        // that is enough for the tidying to take its line away.
        view.ClearCell(grid.GetCell(3));
        view.ClearNotNeededLines();
        Assert.False(cell.IsPathVisible());
        Assert.True(bed.Cell(4).IsPathVisible());
    }

    [Fact]
    public void OneEndMarkerShowsAtATime()
    {
        using var bed = new BoardBed();
        bed.Load(Turn);
        var view = bed.View;
        // Hiding a marker that was never shown must be harmless.
        view.HideEndPathDot(4);
        Assert.False(bed.Cell(4).endPathDot.ActiveSelf);
        view.ShowEndPathDot(1);
        // No hide call for cell 1 comes in between: showing the marker on 4 has to remove the one
        // on 1 by itself.
        view.ShowEndPathDot(4);
        bed.Host.StepSeconds(0.3f);
        Assert.Equal([4], view.CellComponents.Where(c => c.endPathDot.ActiveSelf).Select(c => c.Id));
        Assert.Equal(CellComponent.EndDotScale, bed.Cell(4).endPathDot.LocalScale);
        // Removing a cell's line takes its end marker away as well.
        view.RemoveLine(4);
        Assert.False(bed.Cell(4).endPathDot.ActiveSelf);
    }

    [Fact]
    public void AnUndoSnapshotRepaintsEveryCellAndShowsNoEndMarker()
    {
        using var bed = new BoardBed();
        bed.Load(Turn);
        bed.Player.DragThrough(bed.Cell(0).background.Object, bed.Cell(1).background.Object, bed.Cell(4).background.Object);
        var view = bed.View;
        view.ShowEndPathDot(4);
        // Four different mixes: covered with a line, covered without one, a line over a clear
        // background, and no colour at all. For cell 3 the colour -1 wins over IsPathVisible, so
        // it ends up clear and without a line.
        List<UndoCellState> states =
        [
            new() { CellId = 0, CellColor = 0, IsPathVisible = true, PathDirection = EDirection.Right },
            new() { CellId = 1, CellColor = 0, IsPathVisible = false },
            new() { CellId = 4, CellColor = 0, IsBackgroundClear = true, IsPathVisible = true, PathDirection = EDirection.Bottom },
            new() { CellId = 3, CellColor = -1, IsPathVisible = true },
        ];
        view.SetFromUndo(states);
        bed.Host.StepSeconds(0.3f);

        Assert.DoesNotContain(view.CellComponents, c => c.endPathDot.ActiveSelf);
        // Each pair is whether the cell is clear, then whether its line is visible.
        Assert.Equal((false, true), (bed.Cell(0).IsClear, bed.Cell(0).IsPathVisible()));
        Assert.Equal((false, false), (bed.Cell(1).IsClear, bed.Cell(1).IsPathVisible()));
        Assert.Equal((true, true), (bed.Cell(4).IsClear, bed.Cell(4).IsPathVisible()));
        Assert.Equal((true, false), (bed.Cell(3).IsClear, bed.Cell(3).IsPathVisible()));
        Assert.Equal(bed.Cell(4).DefaultBackground, bed.Cell(4).background.Color);
        Assert.Equal(view.ThemeController.GetCellBackgroundColor(0), bed.Cell(1).background.Color);
    }

    [Fact]
    public void AnLTurnIsDrawnRoundWithNoNotchAndNoGapBetweenCells()
    {
        using var bed = new BoardBed(1080, 1920);
        bed.Load(Turn);
        bed.Drag(0, 1, 4, 7);
        bed.Host.StepSeconds(0.5f);
        var path = bed.View.ThemeController.GetCellColor(0).ToSKColor();
        // Cell size in window pixels: canvas units times the screen scale times the scale the
        // board is drawn at. From it, r is half the line's width.
        var c = bed.View.CellSize * bed.Host.Engine.Screen.Scale * BoardScreen.BoardDrawScale;
        var r = c * CellComponent.PATH_THICKNESS / 2;
        var a = bed.Cell(0).Object.ScreenCenter;
        var turn = bed.Cell(1).Object.ScreenCenter;
        var below = bed.Cell(4).Object.ScreenCenter;

        // Inside the band everywhere: across the cell edges and all round the turn's outer side.
        foreach (var p in (ReadOnlySpan<System.Numerics.Vector2>)[(a + turn) / 2, (turn + below) / 2, turn,
            turn + new System.Numerics.Vector2(0.6f * r, -0.6f * r), turn + new System.Numerics.Vector2(0.9f * r, 0), turn + new System.Numerics.Vector2(0, -0.9f * r)])
        {
            Assert.True(Near(bed.Host.PixelAt((int)p.X, (int)p.Y), path), $"no path colour at {p} (turn at {turn})");
        }

        // The outer corner is rounded off, not squared.
        var corner = turn + new System.Numerics.Vector2(0.9f * r, -0.9f * r);
        Assert.False(Near(bed.Host.PixelAt((int)corner.X, (int)corner.Y), path), "the turn has a square corner");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragEndsWhenTheButtonIsReleasedOffTheBoardOrThePointerIsLost(bool lost)
    {
        using var bed = new BoardBed();
        bed.Load(Turn);
        var ends = 0;
        // Counts the end events, since a drag that ended twice would still leave IsDragging false.
        bed.Touch!.OnDragEnd += () => ends++;
        var start = bed.Cell(0).Object.ScreenCenter;
        var next = bed.Cell(1).Object.ScreenCenter;
        bed.Host.Send(InputEvent.Move(start.X, start.Y));
        bed.Host.Send(InputEvent.Down(start.X, start.Y));
        bed.Host.Step();
        bed.Host.Send(InputEvent.Move(next.X, next.Y));
        bed.Host.Step();
        Assert.True(bed.Touch.IsDragging);

        // Off the board, over the HUD's top band, then released there or lost with the window's focus.
        bed.Host.Send(InputEvent.Move(next.X, 20));
        bed.Host.Send(lost ? InputEvent.Cancel() : InputEvent.Up(next.X, 20));
        bed.Host.Step();
        Assert.False(bed.Touch.IsDragging);
        Assert.Equal(1, ends);
        // Leaving the board ends the drag but undoes nothing: cell 1 keeps the colour it was
        // given.
        Assert.Equal(0, bed.Grid!.GetCell(1).GetColorId());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    public void NumbersShowWithTheFlagAndNeverOnAHintedDot(bool labels, bool hinted, bool shown)
    {
        using var bed = new BoardBed();
        var grid = bed.Load(Turn);
        bed.Labels.Value = labels;
        bed.Host.Step(2);
        if (hinted)
        {
            grid.SetCell(0, 0);
            grid.GetCell(0).SetAsBlocked();
            bed.View.UpdateCell(grid.GetCell(0));
            // The same update comes twice on purpose; a repeat must not upset the lock, which has
            // to settle at the dot's own scale.
            bed.View.UpdateCell(grid.GetCell(0));
            bed.Host.StepSeconds(0.6f);
            Assert.Equal(bed.Cell(0).StartingPointScale, bed.Cell(0).blockedPath.Object.LocalScale.X, 3);
        }
        Assert.Equal(shown, bed.Cell(0).colorIdText.Object.ActiveInHierarchy);
        // Labels count from one, so colour 0 reads 1. The text is set even while the label is
        // hidden.
        Assert.Equal("1", bed.Cell(0).colorIdText.Text);

        // The flag changing later is followed too, still never on the hinted dot.
        bed.Labels.Value = !labels;
        bed.Host.Step(2);
        Assert.Equal(!labels && !hinted, bed.Cell(0).colorIdText.Object.ActiveInHierarchy);
    }

    // The first tutorial's board: colour 0 runs 0 → 4 → 8 → 12 → 13 → 9, colour 1 joins 1 and 14, colour 2 5 and 10.
    private const string Tutorial = "1,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    // The drags, then the one cell where the last dragged path ends and its marker shows (-1: none shows).
    public static TheoryData<string, int[][], int> FastDrags => new()
    {
        { "a short path, then a bend down and back up to its dot", [[5, 6, 10], [0, 4, 8, 12, 13, 9]], 9 },
        { "a bend picked up at its last turn and pulled back", [[0, 4, 8, 12, 13, 9], [13, 12]], 12 },
        { "a path cut at its end by another colour", [[0, 4, 8, 12], [14, 13, 12]], 12 },
        { "a path cut and given back as the other colour withdraws", [[0, 4, 8, 12], [14, 13, 12, 13]], 13 },
        { "a path cut at the cell before its end", [[0, 4, 8], [5, 4]], 4 },
        { "a bend left beside its dot, joined by the game", [[0, 4, 8, 12, 13]], -1 },
    };

    /// <summary>
    /// Colour 0 joins 0 and 9, colour 1 joins 1 and 14, colour 2 joins 5 and 10. When 14, 13, 12
    /// cuts colour 0 at 12, the marker belongs to colour 1, the path under the finger; drawing back
    /// to 13 moves it there. A path stopped at 13 lies next to its dot at 9, so the game completes
    /// it and no marker remains.
    /// </summary>
    [Theory]
    [MemberData(nameof(FastDrags))]
    public void AfterFastDragsTheEndMarkerShowsOnlyWhereTheDraggedPathEnds(string what, int[][] drags, int end)
    {
        using var bed = new BoardBed();
        bed.Load(Tutorial);
        // About eight cells a second, as a quick player swipes.
        bed.Player.MovesPerSegment = 7;
        foreach (var drag in drags)
        {
            bed.Drag(drag);
        }
        bed.Host.StepSeconds(0.3f);

        var theme = bed.View.ThemeController;
        // The query is lazy, so the checks inside it run only when ToArray is called at the end.
        var shown = bed.View.CellComponents.Where(c => c.endPathDot.ActiveInHierarchy).Select(c =>
        {
            // The cell is found by the marker's position and not by the widget that owns it, so a
            // marker left over the wrong cell is noticed.
            var under = bed.View.CellComponents.MinBy(o => System.Numerics.Vector2.Distance(o.Object.CanvasCenter, c.endPathDot.CanvasCenter))!;
            Assert.True(System.Numerics.Vector2.Distance(under.Object.CanvasCenter, c.endPathDot.CanvasCenter) < 1, $"{what}: a marker between cells");
            // The marker's tint tells which path it stands for; Single throws unless exactly one
            // of the three colours matches.
            var color = Enumerable.Range(0, 3).Single(i => theme.GetCellColor(i) == c.endPathDotImage.Color);
            Assert.True(bed.Paths!.GetPath(color)[^1].Id == under.Id, $"{what}: colour {color}'s marker on cell {under.Id}, off its path's end");
            return under.Id;
        });
        Assert.Equal(end == -1 ? [] : [end], shown.ToArray());
    }

    [Fact]
    public void TouchingAHintedPathAgainWhileItShakesLeavesEveryPartWhereItWas()
    {
        using var bed = new BoardBed();
        bed.Load(Turn);
        bed.Paths!.HintPath();
        bed.Host.StepSeconds(0.6f);
        var parts = new[] { bed.Cell(0).path.Object, bed.Cell(1).path.Object, bed.Cell(0).startingPoint.Object, bed.Cell(7).startingPoint.Object };
        // Rest positions are taken after the hint has settled and before the first tap.
        var rest = parts.Select(p => p.AnchoredPosition).ToArray();

        // Two quick presses on the locked path, the second while the first shake still runs.
        bed.Player.Tap(bed.Cell(1).background.Object);
        // Proves that the first shake is still running, without which the second tap would test
        // nothing. A shake that took its start from a part already pushed aside would leave that
        // part displaced.
        Assert.Contains(parts, p => p.IsTweening());
        bed.Player.Tap(bed.Cell(4).background.Object);
        bed.Host.StepSeconds(0.6f);
        Assert.Equal(rest, parts.Select(p => p.AnchoredPosition).ToArray());
    }

    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) < 12 && Math.Abs(a.Green - b.Green) < 12 && Math.Abs(a.Blue - b.Blue) < 12;
}
