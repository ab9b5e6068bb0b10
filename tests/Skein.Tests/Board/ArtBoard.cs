/*
 * Builds a fixed picture of a board in a headless engine from BoardArt sprites and PathSegment
 * components, without the game's own view or path handling. The constructor chooses the colours,
 * starts the host with Build as its scene callback and steps it once. Build hangs tints, segments,
 * glows and dots on cell objects that CellAt makes on first use. Tests paint Host and read pixels
 * with At, or write a cropped picture with Save; disposing the board disposes the host.
 */
using System.Numerics;
using Skein.Board;
using Skein.Board.Art;
using Skein.Engine;
using Skein.Headless;
using SkiaSharp;

namespace Skein.Tests.Board;

/// <summary>A small board laid out from the board art and the path segments alone, at one cell size and in one theme's colours, to look at and probe.</summary>
/// <remarks>
/// Five columns by four rows with the top-left cell's corner at <see cref="Origin"/> in window pixels (one canvas unit
/// is one pixel here). Colour 0 runs right, right, down, down, right, turning at cell (2, 0) and (2, 2); colour 1 is
/// being dragged with its head at (1, 3); the dot at (4, 0) carries the lock; (3, 3) is an obstacle and a wall stands
/// between (3, 1) and (4, 1).
/// </remarks>
internal sealed class ArtBoard : IDisposable
{
    /// <summary>
    /// Line width as a fraction of a cell. Half of it, 0.15, is the radius tests expect of a round
    /// turn or end.
    /// </summary>
    public const float Thickness = 0.3f;

    public static readonly Vector2 Origin = new(100, 100);

    public ArtBoard(float cell, bool dark)
    {
        // Cell, Dark, Board and Paths must be set before the host starts, because Build reads all
        // four.
        Cell = cell;
        Dark = dark;
        Board = Color.FromHex(dark ? "171B30" : "FFFFFF");
        Paths = (dark ? "FF4953 2B8CFF 27CB5C FFE03D F2F2F2" : "E12C2E 1064E2 169C40 D9B000 2A2A33").Split(' ').Select(Color.FromHex).ToArray();
        Host = HeadlessHost.Start(Build, new HeadlessOptions { Width = 1080, Height = 1920 });
        Host.Step();
    }

    public float Cell { get; }

    public bool Dark { get; }

    public Color Board { get; }

    public Color[] Paths { get; }

    public HeadlessHost Host { get; }

    public BoardArt Art { get; } = new();

    /// <summary>The window pixel at a point given in cells from the board's top-left corner.</summary>
    public SKColor At(SKBitmap picture, float column, float row) =>
        picture.GetPixel((int)(Origin.X + (column * Cell)), (int)(Origin.Y + (row * Cell)));

    public void Save(string path)
    {
        using var picture = Host.Paint();
        // Keeps 40 pixels left, above and below, and runs right to 6.2 cells to take in the hand
        // beside the board. With a cell of 71 the crop goes from (60, 60) to (540, 424), which is
        // 480 by 364 pixels.
        var size = new SKRectI((int)Origin.X - 40, (int)Origin.Y - 40, (int)(Origin.X + (6.2f * Cell)), (int)(Origin.Y + (4 * Cell) + 40));
        using var crop = new SKBitmap(size.Width, size.Height);
        picture.ExtractSubset(crop, size);
        using var data = crop.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    public void Dispose() => Host.Dispose();

    private void Build(GameEngine engine)
    {
        engine.ClearColor = Dark ? Color.FromHex("0F1224") : Color.FromHex("F4EFE6");
        var root = new SceneObject("Main");
        root.AddComponent(new Canvas());
        var board = new SceneObject("Board", root);
        // Anchor and pivot are the top-left corner. Canvas y grows upwards, so a distance down the
        // window goes in as a negative number.
        board.SetRect(new Vector2(0, 1), new Vector2(0, 1), new Vector2(Origin.X, -Origin.Y), new Vector2(5 * Cell, 4 * Cell), new Vector2(0, 1));
        board.AddComponent(new Image { Color = Board });
        // Under is the board's first child, so the borders and tints inside it are drawn below the
        // segments, dots and markers added later.
        var under = new SceneObject("Under", board).Stretch();
        _ = under;
        var border = Dark ? Color.FromHex("2C3354") : Color.FromHex("E2E4EE");
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                var cell = CellAt(board.Find("Under")!, column, row);
                new SceneObject("Border", cell).Stretch().AddComponent(new Image { Sprite = Art.CellBorder, Color = border });
            }
        }

        Covered(board, 0, [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2), (3, 2)]);
        Covered(board, 1, [(0, 2), (0, 3), (1, 3)]);
        // A segment starts at the centre of the named cell and points at the next cell of the
        // path: rotation 0 runs right, -90 runs down. The turn at (2, 0) is where the segment from
        // (1, 0) meets the one leaving downwards.
        Segment(board, 0, 0, 0, 0);
        Segment(board, 0, 1, 0, 0);
        Segment(board, 0, 2, 0, -90);
        Segment(board, 0, 2, 1, -90);
        Segment(board, 0, 2, 2, 0);
        Segment(board, 1, 0, 2, -90);
        Segment(board, 1, 0, 3, 0);
        Glow(board, 0, 0, 0);
        Glow(board, 0, 3, 2);
        Dot(board, 0, 0, 0);
        Dot(board, 0, 3, 2);
        Dot(board, 1, 0, 2);
        Dot(board, 1, 4, 3);
        Dot(board, 2, 4, 0).Object.AddComponent(new Image { Sprite = Art.PermanentHint(Paths[2]) });
        Dot(board, 3, 3, 1);
        Dot(board, 3, 4, 2);
        Dot(board, 4, 1, 1);
        Dot(board, 4, 1, 2);
        var head = new SceneObject("Head", CellAt(board, 1, 3)) { SizeDelta = new Vector2(0.35f * Cell) };
        head.AddComponent(new Image { Sprite = Art.EndMarker, Color = Paths[1] });
        var obstacle = new SceneObject("Obstacle", CellAt(board, 3, 3)).Stretch();
        obstacle.AddComponent(new Image { Sprite = Dark ? Art.Obstacle(Color.FromHex("242A45"), Color.FromHex("2E3555")) : Art.Obstacle(Color.FromHex("ECEDF3"), Color.FromHex("E0E2EC")) });
        var wall = new SceneObject("Wall", board) { SizeDelta = new Vector2(Cell + 4, 9), LocalRotation = 90 };
        // Centred 4 cells across, on the edge between columns 3 and 4, and 1.5 cells down, the
        // middle of row 1. The length is given as the width, and the 90 degree rotation stands it
        // upright.
        wall.SetRect(new Vector2(0, 1), new Vector2(0, 1), new Vector2(4 * Cell, -1.5f * Cell), new Vector2(Cell + 4, 9));
        wall.AddComponent(new Image { Sprite = Art.Wall, Color = Dark ? Color.FromHex("C9CEE6") : Color.FromHex("3A3F5C") });

        var hand = new SceneObject("Hand", board) { Pivot = BoardArt.HandFingertip, LocalRotation = 0 };
        // The pivot is the fingertip, so this position is where the finger points, and the press
        // circle gets the same one.
        hand.SetRect(new Vector2(0, 1), new Vector2(0, 1), new Vector2(5.6f * Cell, -0.5f * Cell), new Vector2(0.9f * Cell, 1.08f * Cell), BoardArt.HandFingertip);
        var press = new SceneObject("Press", board);
        press.SetRect(new Vector2(0, 1), new Vector2(0, 1), new Vector2(5.6f * Cell, -0.5f * Cell), new Vector2(0.5f * Cell, 0.5f * Cell));
        press.AddComponent(new Image { Sprite = Art.PressCircle, Color = Dark ? Color.White : Color.FromHex("6E7CF2") });
        // The hand was created before the press circle; as last sibling it is drawn over it.
        hand.SetAsLastSibling();
        hand.AddComponent(new Image { Sprite = Art.TutorialHand });
    }

    /// <summary>
    /// Returns the object for one cell under the given parent. The name is the lookup key, so the
    /// segment and dot of a cell share one parent object.
    /// </summary>
    private SceneObject CellAt(SceneObject board, int column, int row)
    {
        var name = $"Cell {column},{row}";
        if (board.Find(name) is { } found)
        {
            return found;
        }
        var cell = new SceneObject(name, board);
        // Positions are cell centres: column 2, row 1 at a cell of 40 gives (100, -60).
        cell.SetRect(new Vector2(0, 1), new Vector2(0, 1), new Vector2((column + 0.5f) * Cell, -(row + 0.5f) * Cell), new Vector2(Cell, Cell));
        return cell;
    }

    private void Covered(SceneObject board, int color, (int Column, int Row)[] cells)
    {
        foreach (var (column, row) in cells)
        {
            var tint = new SceneObject("Tint", CellAt(board.Find("Under")!, column, row)).Stretch();
            tint.AddComponent(new Image { Color = Paths[color].WithAlpha(Dark ? 0.2f : 0.14f) });
            // The cell already holds its border from the loop in Build, so the tint goes first in
            // the child list to lie beneath it.
            tint.SiblingIndex = 0;
        }
    }

    private void Segment(SceneObject board, int color, int column, int row, float rotation)
    {
        // The pivot in the middle of the left end makes the segment turn about its cell's centre.
        var segment = new SceneObject("Segment", CellAt(board, column, row)) { Pivot = new Vector2(0, 0.5f), LocalRotation = rotation };
        segment.SizeDelta = new Vector2(1.07f * Cell, Thickness * Cell);
        segment.AddComponent(new PathSegment { Color = Paths[color], Pitch = Cell });
    }

    private void Glow(SceneObject board, int color, int column, int row)
    {
        var glow = new SceneObject("Glow", CellAt(board, column, row)) { SizeDelta = new Vector2(1.1f * Cell) };
        glow.AddComponent(new Image { Sprite = Art.Glow, Color = Paths[color].WithAlpha(0.5f) });
    }

    private Image Dot(SceneObject board, int color, int column, int row)
    {
        var dot = new SceneObject("Dot", CellAt(board, column, row)) { SizeDelta = new Vector2(0.62f * Cell) };
        return dot.AddComponent(new Image { Sprite = Art.Dot(Paths[color]) });
    }
}
