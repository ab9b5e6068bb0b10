using System.Numerics;
using Skein.Engine;
using Skein.Game;

namespace Skein.Board;

/// <summary>
/// The board screen: builds and draws the level's board, runs the HUD around it, applies the colour theme and shows
/// the time-trial countdown. One component of the game screen for the whole run; the level controller drives it.
/// </summary>
/// <remarks>Split by job: board building and drawing here, the HUD, the theme and the countdown in their own files.</remarks>
public sealed partial class ViewController : Component, IBoardView
{
    /// <summary>Board width, in canvas units, from which the cell size is derived.</summary>
    public const float MAX_GRID_WIDTH = 1080;

    /// <summary>Column count at which the dot scale reaches its maximum.</summary>
    public const int MAX_COLUMNS = 15;

    /// <summary>Thickness of a wall bar, in canvas units.</summary>
    public const float WALL_THICKNESS = 9;

    private readonly List<CellComponent> cellComponents = [];
    private readonly List<SceneObject> createdWalls = [];
    private Cell[]? cells;
    private LevelWall[] walls = [];
    private TouchController? touchController;
    private int rows;
    private int columns;
    private int levelNb;
    private int levelsInPack;
    private float wallSize;
    private float cellSize;

    /// <summary>Colour lookups of the current theme.</summary>
    public required ThemeController themeController { get; init; }

    public required Template<CellComponent> cellTemplate { get; init; }

    /// <summary>The rectangle the board takes: sized to the cells; the grid, its layers and the walls fill it.</summary>
    public required SceneObject boardArea { get; init; }

    /// <summary>Parent of the cell widgets; its grid layout places them row by row.</summary>
    public required SceneObject gridRoot { get; init; }

    public required GridLayoutGroup gridLayout { get; init; }

    public required SceneObject wallsRoot { get; init; }

    public required Template<TintedSprite> wallTemplate { get; init; }

    /// <summary>Board background, sized to the cells.</summary>
    public required SceneObject gameplayBackground { get; init; }

    /// <summary>Frame over the board, one unit larger than the cells.</summary>
    public required SceneObject gameplayTopBorder { get; init; }

    /// <summary>The board's colour lookups; the drag circle takes it at every level build.</summary>
    public ThemeController ThemeController => themeController;

    /// <summary>The widgets of the built level, in cell-id order.</summary>
    public IReadOnlyList<CellComponent> CellComponents => cellComponents;

    public IReadOnlyList<SceneObject> CreatedWalls => createdWalls;

    /// <summary>Whether a level is built.</summary>
    public bool HasBoard => cells is not null;

    /// <summary>The side of one cell of the built board, in canvas units.</summary>
    public float CellSize => cellSize;

    public int Rows => rows;

    public int Columns => columns;

    /// <summary>Stores the level's board, builds its cells, walls and HUD and listens to the drag begin and end.</summary>
    public void Init(int rows, int columns, Cell[] cells, TouchController touchController, int levelNb, int levelsInPack, LevelWall[] walls)
    {
        this.rows = rows;
        this.columns = columns;
        this.cells = cells;
        this.touchController = touchController;
        this.levelNb = levelNb;
        this.levelsInPack = levelsInPack;
        this.walls = walls;
        FitViewToHud();
        CreateGrid();
        GenerateWalls();
        SetHud(fromInit: true);
        touchController.OnDragBegin += OnDragBegin;
        touchController.OnDragEnd += OnDragEnd;
    }

    /// <summary>The cell size for a board: the full width's share per column, shrunk so that the rows fit the height.</summary>
    public static float CellSizeFor(int rows, int columns, float height)
    {
        var fullWidthHeight = MAX_GRID_WIDTH / columns * rows;
        var k = fullWidthHeight <= height ? 1 : height / fullWidthHeight;
        return (k * MAX_GRID_WIDTH / columns) - 1;
    }

    /// <summary>The dot scale: larger on boards with more columns, at most at fifteen.</summary>
    public static float DotScaleFor(int columns) => 0.65f + (0.3f * Math.Clamp(columns / (float)MAX_COLUMNS, 0, 1));

    public void CreateGrid()
    {
        var board = cells ?? throw new InvalidOperationException("no level to build");
        var c = CellSizeFor(rows, columns, Object.Size.Y);
        cellSize = c;
        boardArea.SizeDelta = new Vector2(c * columns, c * rows);
        gridLayout.CellSize = new Vector2(c, c);
        gridLayout.Constraint = GridConstraint.FixedColumnCount;
        gridLayout.ConstraintCount = columns;
        var dotScale = DotScaleFor(columns);
        var theme = themeController;
        var glowOn = theme.IsCellGlowActive();
        foreach (var cell in board)
        {
            var widget = cellTemplate.Instantiate(gridRoot);
            widget.Init(cell.Id, c, theme.GetBorderColor(), theme.GetCellBackgroundColor(cell.GetColorId()), touchController!);
            if (cell.IsStartingPoint())
            {
                var id = cell.GetStartingPointColorId();
                widget.SetAsStartingPoint(id, theme.GetStartingPointSprite(id), theme.GetFontColor(id), dotScale, theme.GetPermanentHintSprite(id));
            }
            if (cell.HasObstacle)
            {
                widget.inactiveCell.Sprite = theme.GetInactiveCell();
                widget.SetAsObstacle();
            }
            widget.GlowActive(glowOn);
            cellComponents.Add(widget);
        }
        gameplayTopBorder.SizeDelta = new Vector2((c * columns) + 1, (c * rows) + 1);
        gameplayBackground.SizeDelta = new Vector2(c * columns, c * rows);
        wallSize = c + 4;
        // Every cell takes its final place now, so that walls and the cells' upper parts can be put over them.
        gridLayout.LayoutNow();
        foreach (var widget in cellComponents)
        {
            widget.PlaceParts(widget.Object.LocalPosition);
        }
    }

    public void GenerateWalls()
    {
        foreach (var wall in walls)
        {
            var a = GetCell(wall.CellA).Object.LocalPosition;
            var b = GetCell(wall.CellB).Object.LocalPosition;
            var bar = wallTemplate.Instantiate(wallsRoot);
            bar.Color = themeController.GetWallColor();
            var o = bar.Object;
            o.SizeDelta = new Vector2(wallSize, WALL_THICKNESS);
            o.AnchoredPosition = (a + b) / 2;
            o.LocalRotation = (MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180 / MathF.PI) + 90;
            createdWalls.Add(o);
        }
    }
}
