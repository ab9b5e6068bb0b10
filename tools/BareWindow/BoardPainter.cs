/*
 * Draws a board layout straight onto a Skia canvas, one frame per call to Paint. The backdrop is
 * rendered once to an image and redrawn only when the picture's size changes, while the cells are
 * painted anew each time. Three paints are kept for the painter's lifetime and recoloured as
 * needed, so calls to Paint must not overlap. Dispose frees the paints and the cached backdrop.
 */
using SkiaSharp;

namespace BareWindow;

/// <summary>
/// The least a frame of the board can cost: a cached backdrop blitted, then every cell with its border, segment and
/// dot painted straight through Skia, and one moving circle as a finger's mark; no scene, text, art or input.
/// </summary>
public sealed class BoardPainter(BoardLayout board) : IDisposable
{
    /// <summary>
    /// Indexed by path number modulo the 20 entries, so path 20 has the same colour as path 0.
    /// </summary>
    private static readonly SKColor[] PathColors =
    [
        .. new[]
        {
            "FF4953", "2B8CFF", "27CB5C", "FFE03D", "FF9B23", "2EE6E6", "FF53D4", "F2F2F2", "8C5CFB", "AB6A3F",
            "FFB0C8", "B0F45F", "12948A", "9AA0AC", "A8C8FF", "8C9420", "D03A78", "F0D0A0", "A8F0C8", "0EA4D0",
        }.Select(SKColor.Parse),
    ];

    private static readonly SKColor EmptyCell = new(0x22, 0x27, 0x40);
    private static readonly SKColor CellBorder = new(0x3A, 0x40, 0x66);

    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
    /// <summary>
    /// Round caps make segments that meet at a cell's centre join without a notch at corners.
    /// </summary>
    private readonly SKPaint segment = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    private SKImage? backdrop;

    /// <summary>Paints the whole picture, <paramref name="width"/> by <paramref name="height"/> pixels; <paramref name="frame"/> moves the mark.</summary>
    public void Paint(SKCanvas canvas, int width, int height, int frame)
    {
        // True on the first frame and after a resize; the old image is then freed before a new one
        // is made.
        if (backdrop is null || backdrop.Width != width || backdrop.Height != height)
        {
            backdrop?.Dispose();
            backdrop = MakeBackdrop(width, height);
        }

        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        var columns = board.Columns;
        // The smaller of the two fits keeps cells square and the board whole. For 15 by 18 cells
        // on 1080 by 1920 pixels, 72 beats 106.7, so left is 0 and top is (1920 - 1296) / 2 = 312.
        var size = Math.Min((float)width / columns, (float)height / board.Rows);
        var left = (width - (size * columns)) / 2;
        var top = (height - (size * board.Rows)) / 2;
        stroke.Color = CellBorder;
        segment.StrokeWidth = size * 0.3f;
        for (var id = 0; id < board.Owner.Length; id++)
        {
            // Cells are numbered row by row: with 15 columns, id 17 is column 2 of row 1.
            var rect = SKRect.Create(left + (id % columns * size), top + (id / columns * size), size, size);
            var color = board.Owner[id];
            // A covered cell gets a faint tint of its path's colour, so the opaque segment and dot
            // stand out on it.
            fill.Color = color < 0 ? EmptyCell : PathColors[color % PathColors.Length].WithAlpha(70);
            canvas.DrawRect(rect, fill);
            canvas.DrawRect(rect, stroke);
            // Each cell draws only the line to its successor; -1, at a path's end, fails the
            // pattern and draws none.
            if (color >= 0 && board.Next[id] is var to and >= 0)
            {
                segment.Color = PathColors[color % PathColors.Length];
                canvas.DrawLine(rect.MidX, rect.MidY, left + (to % columns * size) + (size / 2), top + (to / columns * size) + (size / 2), segment);
            }

            // Drawn after the cell's own segment, so the dot covers the end of that line.
            if (board.Dot[id] && color >= 0)
            {
                fill.Color = PathColors[color % PathColors.Length];
                canvas.DrawCircle(rect.MidX, rect.MidY, size * 0.38f, fill);
            }
        }

        // Something moves each frame, as the finger's circle does during a drag.
        fill.Color = PathColors[0].WithAlpha(128);
        // The mark moves one pixel right per frame and starts again at the left edge after width
        // frames; Max keeps the remainder from dividing by zero.
        canvas.DrawCircle(frame % Math.Max(1, width), height / 2f, size * 0.8f, fill);
    }

    private static SKImage MakeBackdrop(int width, int height)
    {
        using var s = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(0x1B, 0x1E, 0x3A), new SKColor(0x11, 0x13, 0x26)], SKShaderTileMode.Clamp),
            IsDither = true,
        };
        s.Canvas.DrawRect(0, 0, width, height, paint);
        // The snapshot is an image of its own and outlives the surface, which is disposed on
        // return.
        return s.Snapshot();
    }

    public void Dispose()
    {
        // Null if Paint was never called.
        backdrop?.Dispose();
        fill.Dispose();
        stroke.Dispose();
        segment.Dispose();
    }
}
