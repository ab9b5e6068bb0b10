using System.Numerics;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Board.Art;

/// <summary>The board's pictures: dots, markers, cell border, glow, obstacle, wall bar and the tutorial hand, drawn crisp at any size.</summary>
/// <remarks>
/// Every sprite is drawn by code into the raster it is cached at, so it stays sharp from the smallest cell to the largest.
/// White sprites are meant to be tinted by their image; the per-colour ones bake a colour in because they need a second,
/// contrasting colour of their own (the dot's rim, the lock on a hinted dot). Per-colour sprites are made once per colour.
/// </remarks>
public sealed partial class BoardArt
{
    /// <summary>Where the hand's fingertip sits in the hand sprite, as a pivot (0..1, y up); put the hand's pivot there.</summary>
    public static readonly Vector2 HandFingertip = new(HandTipX / HandWidth, 1 - (HandTipY / HandHeight));

    private readonly Dictionary<Color, Sprite> dots = [];
    private readonly Dictionary<Color, Sprite> hints = [];
    private readonly Dictionary<(Color, Color), Sprite> obstacles = [];

    public BoardArt()
    {
        Disc = Sprite.Procedural("disc", new Vector2(64), static (c, r) => DrawDisc(c, r, SKColors.White));
        EndMarker = Sprite.Procedural("end-marker", new Vector2(64), DrawEndMarker);
        Glow = Sprite.Procedural("glow", new Vector2(128), DrawGlow);
        CellBorder = Sprite.Procedural("cell-border", new Vector2(100), DrawCellBorder);
        Wall = Sprite.Procedural("wall", new Vector2(100, 9), DrawBar);
        TutorialHand = Sprite.FromSvg("tutorial-hand", HandSvg, scale: 1);
        PressCircle = Sprite.Procedural("press-circle", new Vector2(128), DrawPressCircle);
    }

    /// <summary>A plain white disc filling its rectangle: the drag circle, or any round mark to be tinted.</summary>
    public Sprite Disc { get; }

    /// <summary>The marker at the head of the path being dragged: a white disc with a soft bright core, tinted by the path colour.</summary>
    public Sprite EndMarker { get; }

    /// <summary>A soft white halo fading to nothing at its edge, tinted by the glow colour.</summary>
    public Sprite Glow { get; }

    /// <summary>A cell's hairline tile outline in white, tinted by the theme's border colour.</summary>
    public Sprite CellBorder { get; }

    /// <summary>A round-ended bar filling its rectangle, whatever its proportions: the wall between two cells, tinted.</summary>
    public Sprite Wall { get; }

    /// <summary>The tutorial's pointing hand; its fingertip is at <see cref="HandFingertip"/>.</summary>
    public Sprite TutorialHand { get; }

    /// <summary>The ring that blooms under the hand's fingertip when it presses, white to be tinted.</summary>
    public Sprite PressCircle { get; }

    /// <summary>The solid dot of one colour, with a faint darker rim that keeps its edge clear on a light board.</summary>
    public Sprite Dot(Color color) => Cached(dots, color, () => Sprite.Procedural("dot-" + Hex(color), new Vector2(128), (c, r) => DrawDot(c, r, color)));

    /// <summary>The lock shown over a dot whose path a hint fixed, in a colour that stands out on that dot.</summary>
    public Sprite PermanentHint(Color dotColor) =>
        Cached(hints, dotColor, () => Sprite.Procedural("hint-lock-" + Hex(dotColor), new Vector2(128), (c, r) => DrawLock(c, r, dotColor)));

    /// <summary>An obstacle cell: a rounded tile of <paramref name="fill"/> crossed by soft diagonal bands of <paramref name="hatch"/>.</summary>
    public Sprite Obstacle(Color fill, Color hatch) =>
        Cached(obstacles, (fill, hatch), () => Sprite.Procedural("obstacle-" + Hex(fill) + Hex(hatch), new Vector2(128), (c, r) => DrawObstacle(c, r, fill, hatch)));

    private static Sprite Cached<TKey>(Dictionary<TKey, Sprite> cache, TKey key, Func<Sprite> make)
        where TKey : notnull
    {
        if (!cache.TryGetValue(key, out var sprite))
        {
            sprite = make();
            cache[key] = sprite;
        }
        return sprite;
    }

    private static string Hex(Color c)
    {
        var s = c.ToSKColor();
        return $"{s.Red:X2}{s.Green:X2}{s.Blue:X2}{s.Alpha:X2}";
    }
}
