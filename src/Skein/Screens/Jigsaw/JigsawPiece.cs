using Skein.Engine;
using SkiaSharp;

namespace Skein.Screens.Jigsaw;

/// <summary>How a piece shows: the picture through it, or its back, which may be played now or must wait for its part.</summary>
public enum PieceLook
{
    Picture,
    Playable,
    Waiting,
}

/// <summary>
/// One piece of a jigsaw board, painted over its cell with its knobs reaching into its neighbours: the part of
/// the picture under it, or its back with the dots of its difficulty. Each look is cached at its pixel size.
/// </summary>
public sealed class JigsawPiece : Graphic
{
    private readonly SKPaint paint = new();
    private object? key;
    private PieceLook look = PieceLook.Waiting;
    private Color back = Color.Clear;
    private Color ink = Color.Clear;

    public required Sprite Picture { get; init; }

    public required int Col { get; init; }

    public required int Row { get; init; }

    public required int Cols { get; init; }

    public required int Rows { get; init; }

    public required PieceShape Shape { get; init; }

    /// <summary>1 to 3: the dots on its back.</summary>
    public int Difficulty { get; init; } = 1;

    public PieceLook Look
    {
        get => look;
        set => Change(ref look, value);
    }

    /// <summary>The back's colour; the dots and outline take <see cref="Ink"/>.</summary>
    public Color Back
    {
        get => back;
        set => Change(ref back, value);
    }

    public Color Ink
    {
        get => ink;
        set => Change(ref ink, value);
    }

    public override SKRect PaintBounds(SKRect rect) => PieceShape.Bounds(rect);

    protected override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (alpha <= 0)
        {
            return;
        }

        var bounds = PieceShape.Bounds(context.Rect);
        key ??= new Key(Picture.Name, Col, Row, Cols, Rows, Shape, look, look == PieceLook.Picture ? Color.Clear : back, look == PieceLook.Picture ? Color.Clear : ink, Difficulty);
        var image = context.Engine.Images.GetOrCreate(key, context.PixelSizeOf(bounds), this, static (c, size, piece) => piece.Draw(c, size));
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp((int)MathF.Round(alpha * 255), 0, 255));
        context.DrawImage(canvas, image, bounds, paint);
    }

    private void Draw(SKCanvas c, SKSizeI size)
    {
        // The cell inside the padded raster, in its pixels.
        var cellBounds = PieceShape.Bounds(SKRect.Create(0, 0, 1, CellAspect));
        var k = size.Width / cellBounds.Width;
        var cell = SKRect.Create(-cellBounds.Left * k, -cellBounds.Top * k, k, CellAspect * k);
        using var path = Shape.Path(cell);
        using var fill = new SKPaint { IsAntialias = true };
        if (look == PieceLook.Picture)
        {
            c.Save();
            c.ClipPath(path, antialias: true);
            var board = SKRect.Create(cell.Left - (Col * cell.Width), cell.Top - (Row * cell.Height), Cols * cell.Width, Rows * cell.Height);
            Picture.Draw(c, board);
            c.Restore();
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1, cell.Width * 0.012f), Color = new SKColor(255, 255, 255, 70) };
            c.DrawPath(path, edge);
            return;
        }

        var top = back.ToSKColor(1);
        var lit = Color.Lerp(back, Color.White, 0.12f).ToSKColor(1);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, cell.Top), new SKPoint(0, cell.Bottom), [lit, top], SKShaderTileMode.Clamp))
        {
            fill.Shader = shader;
            c.DrawPath(path, fill);
        }

        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1, cell.Width * 0.02f), Color = ink.ToSKColor(0.35f) };
        c.DrawPath(path, line);
        using var dot = new SKPaint { IsAntialias = true, Color = ink.ToSKColor(look == PieceLook.Playable ? 0.95f : 0.45f) };
        var r = cell.Width * 0.055f;
        var n = Math.Clamp(Difficulty, 1, 3);
        for (var i = 0; i < n; i++)
        {
            var x = cell.MidX + ((i - ((n - 1) / 2f)) * r * 3.2f);
            c.DrawCircle(x, cell.MidY, r, dot);
        }
    }

    // The cell's height over its width: pieces are as tall as the board's share gives them.
    private float CellAspect => Object.Size.X > 0 ? Object.Size.Y / Object.Size.X : 1;

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            key = null;
            Invalidate();
        }
    }

    private sealed record Key(string Picture, int Col, int Row, int Cols, int Rows, PieceShape Shape, PieceLook Look, Color Back, Color Ink, int Difficulty);
}
