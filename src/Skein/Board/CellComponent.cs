using System.Numerics;
using Skein.Board.Effects;
using Skein.Engine;
using Skein.Game;
using Zarnel.Storage;

namespace Skein.Board;

/// <summary>One board square: background tinted by the covering path, border, dot with its label, path segment and end marker.</summary>
/// <remarks>
/// The square itself (background, border, obstacle art) sits in the board's cell grid; the parts that reach over
/// the neighbours (glow, segment, dot, end marker, flash) live in layers above it, so a segment is never covered by
/// the next cell's background and a dot always lies over the segments that meet it. The widget owns those parts
/// and destroys them with itself. The path segment and the theme's recolouring are in their own files.
/// </remarks>
public sealed partial class CellComponent : Component
{
    /// <summary>Path segment length as a multiple of the cell size.</summary>
    public const float OVERLAP_SCALE_FACTOR = 1.07f;

    /// <summary>Base of the end-marker, glow and flash sizes, as a multiple of the cell size.</summary>
    public const float END_DOT_SCALE_FACTOR = 0.7f;

    /// <summary>Path thickness as a share of the cell size.</summary>
    public const float PATH_THICKNESS = 0.36f;

    /// <summary>Dot diameter before the dot scale, as a share of the cell size.</summary>
    public const float DOT_SIZE = 0.8f;

    private int id;
    private TouchController? touchController;
    private Color defaultBackground;
    private bool isStartingPoint;
    private bool isClear = true;
    private EDirection currentDirection = EDirection.Right;
    private float startingPointScale = 1;
    private float cellSize;
    private Vector2 centre;
    private Color pathColor = Color.White;

    /// <summary>The cell background and its border; its tint shows the covering path. Carries the pointer receiver.</summary>
    public required CellSquare background { get; init; }

    /// <summary>The coloured dot of a dot cell.</summary>
    public required Image startingPoint { get; init; }

    public required DotNumber colorIdText { get; init; }

    /// <summary>The segment leaving this cell toward the next cell of its path.</summary>
    public required PathSegment path { get; init; }

    /// <summary>The end-of-path marker; its child is drawn round once the marker takes its (1, 6.66) scale.</summary>
    public required SceneObject endPathDot { get; init; }

    public required TintedSprite endPathDotImage { get; init; }

    /// <summary>The shared flag: show number labels on dots.</summary>
    public required BoolVariable colorLabels { get; init; }

    /// <summary>The flash shown where another path was cut.</summary>
    public required IntersectedPathEffect intersectedEffect { get; init; }

    public required TintedSprite glow { get; init; }

    /// <summary>Art of an obstacle cell.</summary>
    public required Image inactiveCell { get; init; }

    /// <summary>The permanent-hint marker on a dot whose colour a hint fixed.</summary>
    public required Image blockedPath { get; init; }

    /// <summary>Where the particle burst plays; the burst itself is made on first use.</summary>
    public required SceneObject particleRoot { get; init; }

    /// <summary>The objects in the layers above the grid that belong to this cell.</summary>
    public required SceneObject[] overlayParts { get; init; }

    public int Id => id;

    /// <summary>No path colour shows on the cell.</summary>
    public bool IsClear => isClear;

    public bool IsStartingPoint => isStartingPoint;

    /// <summary>The background <see cref="Clear"/> restores, captured when the board was built.</summary>
    public Color DefaultBackground => defaultBackground;

    public float StartingPointScale => startingPointScale;

    /// <summary>Sizes and wires the widget; the background keeps its built colour until the first colour or clear.</summary>
    public void Init(int id, float cellSize, Color borderColor, Color defaultBackground, TouchController touchController)
    {
        this.id = id;
        this.touchController = touchController;
        this.defaultBackground = defaultBackground;
        this.cellSize = cellSize;
        background.BorderColor = borderColor;
        path.Object.SizeDelta = new Vector2(OVERLAP_SCALE_FACTOR * cellSize, PATH_THICKNESS * cellSize);
        path.Pitch = cellSize;
        path.Object.SetActive(false);
        var marker = END_DOT_SCALE_FACTOR * 0.5f * cellSize;
        endPathDot.SizeDelta = new Vector2(marker, marker);
        intersectedEffect.Object.SizeDelta = new Vector2(END_DOT_SCALE_FACTOR * 1.5f * cellSize, END_DOT_SCALE_FACTOR * 1.5f * cellSize);
        // The glow is a halo behind a dot, so it reaches well past the dot's rim.
        glow.Object.SizeDelta = new Vector2(END_DOT_SCALE_FACTOR * 2 * cellSize, END_DOT_SCALE_FACTOR * 2 * cellSize);
        glow.Alpha = 0;
        startingPoint.Object.SizeDelta = new Vector2(DOT_SIZE * cellSize, DOT_SIZE * cellSize);
        blockedPath.Object.SizeDelta = new Vector2(DOT_SIZE * cellSize, DOT_SIZE * cellSize);
        colorIdText.FontSize = 0.42f * cellSize;
        startingPoint.Object.SetActive(false);
        (background.Object.GetComponent<CellTouch>() ?? background.Object.AddComponent(new CellTouch())).Init(this);
        colorLabels.Subscribe(SetColorLabel);
    }

    /// <summary>Places the parts in the layers over the cell centre, given relative to the layers' pivots.</summary>
    public void PlaceParts(Vector2 centre)
    {
        this.centre = centre;
        foreach (var part in overlayParts)
        {
            part.AnchoredPosition = centre;
        }
    }

    /// <summary>Makes the cell a dot of <paramref name="colorId"/>, labelled with the id counted from 1.</summary>
    public void SetAsStartingPoint(int colorId, Sprite cellColor, Color fontColor, float scale, Sprite permanentHint)
    {
        startingPointScale = scale;
        isStartingPoint = true;
        colorIdText.Text = (colorId + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        colorIdText.Color = fontColor;
        startingPoint.Sprite = cellColor;
        blockedPath.Sprite = permanentHint;
        blockedPath.Object.LocalScale = new Vector2(scale);
        startingPoint.Object.LocalScale = new Vector2(scale);
        startingPoint.Object.SetActive(true);
        SetColorLabel();
    }

    /// <summary>Turns the square into an obstacle: its border gives way to the obstacle's own tile.</summary>
    public void SetAsObstacle()
    {
        background.ShowBorder = false;
        inactiveCell.Object.SetActive(true);
    }

    /// <summary>Tints the cell for the path covering it; a covered dot also lights its glow.</summary>
    public void SetColor(Color color, Color backgroundColor, Color glowColor)
    {
        isClear = false;
        background.Color = backgroundColor;
        // Only dots glow: a glow on every covered square would dot the path with blots.
        glow.Color = isStartingPoint ? glowColor : glowColor.WithAlpha(0);
        intersectedEffect.SetColor(color);
    }

    public void Clear()
    {
        isClear = true;
        background.Color = defaultBackground;
        glow.Alpha = 0;
    }

    public void OnPointerDown() => touchController?.OnPointerDown(id);

    public void OnPointerEnter() => touchController?.OnPointerEnter(id);

    public void OnPointerUp() => touchController?.OnPointerUp(id);

    protected override void OnDestroy()
    {
        colorLabels.Unsubscribe(SetColorLabel);
        foreach (var part in overlayParts)
        {
            if (!part.IsDestroyed)
            {
                part.DestroyNow();
            }
        }
        base.OnDestroy();
    }
}
