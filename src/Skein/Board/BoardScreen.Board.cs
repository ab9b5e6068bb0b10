using System.Numerics;
using Skein.Board.Art;
using Skein.Board.Effects;
using Skein.Engine;
using Zarnel.Storage;

namespace Skein.Board;

public static partial class BoardScreen
{
    /// <summary>How far the board's plate reaches beyond the cells, in canvas units.</summary>
    private const float PlateMargin = 14;

    /// <summary>The share of its laid-out size at which the board is drawn.</summary>
    public const float BoardDrawScale = 0.94f;

    /// <summary>The board: plate and shadow, the cell grid, the layers over it and the walls, sized to the cells by the view.</summary>
    private sealed record BoardParts(
        SceneObject Area, SceneObject Grid, GridLayoutGroup Layout, SceneObject Walls, SceneObject Background, SceneObject TopBorder,
        Image Shadow, Image Plate, Image Frame, Template<CellComponent> Cells, Template<TintedSprite> Wall);

    private static BoardParts BuildBoard(SceneObject view, BoolVariable colorLabels, ThemeController theme, BoardArt art)
    {
        var area = Node("BoardArea", view, new Vector2(1000, 1000));
        // The board is laid out at the full width and drawn a little smaller, so that it never touches the window's sides.
        area.LocalScale = new Vector2(BoardDrawScale);
        var shadow = Stretched("Shadow", area, -PlateMargin - 48).AddComponent(new RimImage { RaycastTarget = false, Band = PlateMargin + 48 });
        var background = Node("Background", area, new Vector2(1000, 1000));
        var plate = Stretched("Plate", background, -PlateMargin).AddComponent(new RimImage { RaycastTarget = false, Band = PlateMargin });
        var grid = Stretched("Grid", area);
        var layout = grid.AddComponent(new GridLayoutGroup { StartCorner = GridCorner.UpperLeft, StartAxis = GridAxis.Horizontal });
        var glows = Stretched("Glows", area);
        var segments = Stretched("Segments", area);
        var heads = Stretched("Heads", area);
        var walls = Stretched("Walls", area);
        // A wall bar runs two units past each end to close the joints between bars; at the board's edge it is cut
        // flush, so no bar pokes out over the plate.
        walls.AddComponent(new Mask());
        var dots = Stretched("Dots", area);
        var markers = Stretched("Markers", area);
        var top = Node("TopBorder", area, new Vector2(1000, 1000));
        var frame = top.AddComponent(new RimImage { RaycastTarget = false, Band = 4 });
        var layers = new CellLayers(glows, segments, heads, dots, markers, art);
        var cells = new Template<CellComponent>(parent => BuildCell(parent, layers, colorLabels, theme.GetCellBackgroundColor(-1)));
        var wall = new Template<TintedSprite>(parent => Node("Wall", parent, new Vector2(100, ViewController.WALL_THICKNESS)).AddComponent(new TintedSprite { Sprite = art.Wall }));
        return new BoardParts(area, grid, layout, walls, background, top, shadow, plate, frame, cells, wall);
    }

    private sealed record CellLayers(SceneObject Glows, SceneObject Segments, SceneObject Heads, SceneObject Dots, SceneObject Markers, BoardArt Art);

    /// <summary>One cell: its square in the grid, and its glow, segment, dot and markers in the layers above.</summary>
    private static CellComponent BuildCell(SceneObject grid, CellLayers layers, BoolVariable colorLabels, Color empty)
    {
        var art = layers.Art;
        var cell = new SceneObject("Cell", grid);
        // The square starts in the empty colour: building a cell does not paint its background.
        var background = cell.AddComponent(new CellSquare { Color = empty, BorderSprite = art.CellBorder });
        var obstacle = Stretched("Obstacle", cell).AddComponent(new Image { RaycastTarget = false });
        obstacle.Object.SetActive(false);

        var glow = Node("Glow", layers.Glows, new Vector2(50, 50)).AddComponent(new TintedSprite { Sprite = art.Glow });
        var segment = new SceneObject("Segment", layers.Segments) { Pivot = new Vector2(0, 0.5f) };
        var path = segment.AddComponent(new PathSegment());

        // Every part is a direct child of its layer and stays switched off until used, so a plain cell costs the
        // painter its square and, while a path covers it, its segment.
        var dot = Picture("Dot", layers.Dots, new Vector2(80, 80));
        dot.Object.SetActive(false);
        var label = Stretched("Label", dot.Object).AddComponent(new DotNumber());
        var blocked = Picture("Lock", layers.Dots, new Vector2(80, 80));
        blocked.Object.SetActive(false);

        // The end marker lies over the segments and under the dots, so on a joined pair it hides under the far dot.
        var end = Node("EndDot", layers.Heads, new Vector2(35, 35));
        end.SetActive(false);
        // The marker is scaled (1, 6.66) when shown; its child undoes the tall factor so the head is a circle.
        var head = Stretched("Head", end).AddComponent(new TintedSprite { Sprite = art.EndMarker });
        head.Object.SizeDelta = Vector2.Zero;
        head.Object.LocalScale = new Vector2(1.6f, 1.6f / CellComponent.EndDotScale.Y);
        var flashImage = Picture("Flash", layers.Markers, new Vector2(100, 100)).With(art.PressCircle);
        var flash = flashImage.Object.AddComponent(new IntersectedPathEffect());
        flashImage.Object.SetActive(false);
        var particles = Node("Particles", layers.Markers, Vector2.Zero);
        particles.SetActive(false);

        return cell.AddComponent(new CellComponent
        {
            background = background,
            startingPoint = dot,
            colorIdText = label,
            path = path,
            endPathDot = end,
            endPathDotImage = head,
            colorLabels = colorLabels,
            intersectedEffect = flash,
            glow = glow,
            inactiveCell = obstacle,
            blockedPath = blocked,
            particleRoot = particles,
            overlayParts = [glow.Object, segment, dot.Object, blocked.Object, end, flashImage.Object, particles],
        });
    }

    private static Image With(this Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        return image;
    }
}
