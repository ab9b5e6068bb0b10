/*
 * Checks how the view turns a level into cells, walls and obstacles, and that a rebuild leaves
 * nothing behind. Each test loads a short level line into a BoardBed: after the first number come
 * the size (columns, or columns:rows), the walls as pairs of cell ids and the obstacles, then one
 * list of cells per colour. Most checks compare canvas rectangles; the flush wall is read from
 * painted pixels.
 */
using Skein.Board;

namespace Skein.Tests.Board;

/// <summary>
/// Each BoardBed creates a Facade instance and registers a resource by name through static calls,
/// so these classes share a collection and don't run side by side.
/// </summary>
[Collection("Progression")]
public sealed class BoardBuildTests
{
    /// <summary>
    /// The expected dot scales fit 0.75 at five columns plus 0.02 for each further one, up to 0.95:
    /// nine columns give 0.83, while 15 and 20 both give 0.95. The 6:40 board is the tall one, with
    /// 40 rows.
    /// </summary>
    [Theory]
    [InlineData("1,5,,;0,1,6;23,24", 0.75f)]
    [InlineData("1,9,,;0,1;79,80", 0.83f)]
    [InlineData("1,15:18,,;0,1;268,269", 0.95f)]
    [InlineData("1,20:8,,;0,1;158,159", 0.95f)]
    [InlineData("1,6:40,,;0,1;238,239", 0.77f)]
    public void CellsTakeTheFullWidthUnlessTheRowsWouldOverflowTheViewAndDotsGrowWithTheColumns(string line, float dotScale)
    {
        using var bed = new BoardBed();
        var level = Skein.Parser.PackParser.ParseLine(line);
        bed.Load(line);
        var view = bed.View;
        var height = view.Object.Size.Y;
        // The size when the width decides: an equal share of the maximum width, less one unit.
        var full = (ViewController.MAX_GRID_WIDTH / level.Columns) - 1;
        if (ViewController.MAX_GRID_WIDTH / level.Columns * level.Rows <= height)
        {
            Assert.Equal(full, view.CellSize, 3);
        }
        else
        {
            Assert.True(view.CellSize < full);
            // When the height decides, the rows may fall short of it by at most one unit per row
            // plus one, so by 41 for 40 rows, and may never exceed it.
            Assert.InRange(view.CellSize * level.Rows, height - level.Rows - 1, height);
        }
        Assert.Equal(dotScale, bed.Cell(0).StartingPointScale, 3);
        Assert.Equal(new System.Numerics.Vector2(view.CellSize * level.Columns, view.CellSize * level.Rows), view.gameplayBackground.SizeDelta);

        // Every cell sits in its row and column, and the board fits inside the view's rectangle.
        var first = bed.Cell(0).Object.CanvasCenter;
        var last = bed.Cell((level.Rows * level.Columns) - 1).Object.CanvasCenter;
        // Canvas y grows upwards, so the first cell has the smaller x but the larger y.
        Assert.True(first.X < last.X && first.Y > last.Y);
        var board = view.boardArea.CanvasRect;
        var room = view.Object.CanvasRect;
        Assert.True(board.YMin >= room.YMin - 0.5f && board.YMax <= room.YMax + 0.5f && board.XMin >= room.XMin - 0.5f && board.XMax <= room.XMax + 0.5f);
    }

    /// <summary>
    /// On a 3 x 3 board, 0 and 1 are side by side, so their wall is vertical; 1 and 4 are stacked,
    /// so it is horizontal. Each pair comes in both orders because the order mustn't matter.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    [InlineData(1, 4, false)]
    [InlineData(4, 1, false)]
    public void AWallLiesAlongTheEdgeTheTwoCellsShare(int a, int b, bool vertical)
    {
        using var bed = new BoardBed();
        bed.Load($"1,3,{a}|{b},;2,5;6,7");
        var bar = Assert.Single(bed.View.CreatedWalls);
        var rect = bar.CanvasRect;
        var ca = bed.Cell(a).Object.CanvasCenter;
        var cb = bed.Cell(b).Object.CanvasCenter;
        var mid = (ca + cb) / 2;
        Assert.Equal(mid.X, rect.Center.X, 1);
        Assert.Equal(mid.Y, rect.Center.Y, 1);
        var length = vertical ? rect.Height : rect.Width;
        var thickness = vertical ? rect.Width : rect.Height;
        Assert.True(length > thickness * 5, $"bar {rect} is not {(vertical ? "vertical" : "horizontal")}");
        Assert.Equal(bed.View.ThemeController.GetWallColor(), bar.Require<TintedSprite>().Color);
    }

    [Fact]
    public void AWallAtTheBoardsEdgeEndsFlushWithTheCells()
    {
        // Light theme: dark bars on a pale plate. The wall between cells 0 and 3 meets the board's left edge.
        using var bed = new BoardBed(1080, 1920);
        bed.Theme.Value = 1;
        bed.Load("1,3,0|3,;2,5;6,7");
        bed.Host.Step(2);
        var wall = bed.View.ThemeController.GetWallColor().ToSKColor();
        var cell = bed.Cell(0).Object;
        // Screen x of the board's left edge, rounded down; the y passed in plays no part, as only
        // X is used.
        var left = (int)MathF.Floor(bed.Host.Engine.Camera.CanvasToScreen(new System.Numerics.Vector2(cell.CanvasRect.XMin, 0)).X);
        // Halfway between the centres of cells 0 and 3, so on their shared edge, where the bar
        // runs.
        var y = (int)((cell.ScreenCenter.Y + bed.Cell(3).Object.ScreenCenter.Y) / 2);
        static bool Near(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
            Math.Abs(a.Red - b.Red) < 24 && Math.Abs(a.Green - b.Green) < 24 && Math.Abs(a.Blue - b.Blue) < 24;

        // Inside, the bar; outside, along the same line, only the frame and the plate, untouched by its end.
        Assert.True(Near(bed.Host.PixelAt(left + 6, y), wall), "no wall inside the board");
        var plate = bed.Host.PixelAt(left - 8, y);
        for (var x = left - 4; x < left; x++)
        {
            Assert.True(Near(bed.Host.PixelAt(x, y), plate), $"the wall pokes out over the plate at {x - left} px");
        }
    }

    [Fact]
    public void ObstaclesShowTheirTileInsteadOfTheBorder()
    {
        using var bed = new BoardBed();
        bed.Load("1,3,,4;0,1;6,7");
        var cell = bed.Cell(4);
        Assert.True(cell.inactiveCell.Object.ActiveSelf);
        Assert.False(cell.background.ShowBorder);
        Assert.True(bed.Cell(3).background.ShowBorder);
        // Cell 3 is the control: an ordinary cell keeps its border and hides the tile.
        Assert.False(bed.Cell(3).inactiveCell.Object.ActiveSelf);
    }

    [Fact]
    public void ARestartInOneFrameLeavesExactlyOneWidgetPerCellAndNoStrayParts()
    {
        using var bed = new BoardBed();
        bed.Load("1,5,0|1,;0,5;4,9");
        bed.Drag(0, 5);
        var layers = bed.View.boardArea;
        int Parts() => layers.Children.Where(l => l.Name is "Glows" or "Segments" or "Heads" or "Dots" or "Markers").Sum(l => l.Children.Count);

        // The level controller tears down and builds the next board inside one frame.
        bed.View.ClearView();
        // Calls Init directly, with no host step after ClearView, and with an empty wall list. The
        // new board has 3 rows of 4.
        bed.View.Init(3, 4, new Skein.Game.Grid(Skein.Parser.PackParser.ParseLine("1,4:3,,;0,1;10,11")).GetCells(), new TouchController(), 1, 30, []);
        var widgets = new List<CellComponent>();
        bed.View.gridRoot.GetComponentsInChildren(widgets);
        // Counted before any step: the 25 old widgets must already be out of the tree, or this
        // would find 37.
        Assert.Equal(12, widgets.Count);
        // Each cell owns seven objects, spread over the five layers that Parts adds up.
        Assert.Equal(12 * 7, Parts());
        bed.Host.Step();
        Assert.Empty(bed.View.CreatedWalls);
        Assert.Empty(bed.View.wallsRoot.Children);
    }
}
