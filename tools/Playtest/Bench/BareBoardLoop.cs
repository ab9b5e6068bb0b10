using System.Diagnostics;
using Skein.Game;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>
/// The least a frame of the board can cost: a cached backdrop blitted, then every cell with its border, segment and
/// dot painted straight through Skia, with no scene, layout or input.
/// </summary>
public sealed class BareBoardLoop(Level level, int width, int height) : IDisposable
{
    private static readonly SKColor[] PathColors =
    [
        .. new[]
        {
            "FF4953", "2B8CFF", "27CB5C", "FFE03D", "FF9B23", "2EE6E6", "FF53D4", "F2F2F2", "8C5CFB", "AB6A3F",
            "FFB0C8", "B0F45F", "12948A", "9AA0AC", "A8C8FF", "8C9420", "D03A78", "F0D0A0", "A8F0C8", "0EA4D0",
        }.Select(SKColor.Parse),
    ];

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    private readonly SKImage backdrop = MakeBackdrop(width, height);
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
    private readonly SKPaint segment = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    private int[]? owner;
    private int[]? next;
    private int frame;

    /// <summary>Paints one frame and returns how long it took, in milliseconds.</summary>
    public double TimeFrame()
    {
        if (owner is null || next is null)
        {
            (owner, next) = Layout();
        }

        var start = Stopwatch.GetTimestamp();
        PaintFrame(owner, next, frame++);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // Which colour covers each cell, and the cell its segment leads to, from the level's solution.
    private (int[] Owner, int[] Next) Layout()
    {
        var owner = new int[level.Rows * level.Columns];
        var next = new int[owner.Length];
        Array.Fill(owner, -1);
        Array.Fill(next, -1);
        for (var color = 0; color < level.PathsNb; color++)
        {
            var cells = level.Paths[color].PathValues;
            for (var i = 0; i < cells.Length; i++)
            {
                owner[cells[i]] = color;
                next[cells[i]] = i + 1 < cells.Length ? cells[i + 1] : -1;
            }
        }

        return (owner, next);
    }

    private void PaintFrame(int[] owner, int[] next, int frame)
    {
        var canvas = surface.Canvas;
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        var size = (float)width / level.Columns;
        var top = (height - (size * level.Rows)) / 2;
        var dots = DotCells();
        for (var id = 0; id < owner.Length; id++)
        {
            var rect = SKRect.Create(id % level.Columns * size, top + (id / level.Columns * size), size, size);
            var color = owner[id];
            fill.Color = color < 0 ? new SKColor(0x22, 0x27, 0x40) : PathColors[color % PathColors.Length].WithAlpha(70);
            canvas.DrawRect(rect, fill);
            stroke.Color = new SKColor(0x3A, 0x40, 0x66);
            canvas.DrawRect(rect, stroke);
            if (color >= 0 && next[id] >= 0)
            {
                var to = next[id];
                segment.Color = PathColors[color % PathColors.Length];
                segment.StrokeWidth = size * 0.3f;
                canvas.DrawLine(rect.MidX, rect.MidY, to % level.Columns * size + (size / 2), top + (to / level.Columns * size) + (size / 2), segment);
            }

            if (dots.Contains(id))
            {
                fill.Color = PathColors[color % PathColors.Length];
                canvas.DrawCircle(rect.MidX, rect.MidY, size * 0.38f, fill);
            }
        }

        // Something moves each frame, as the finger's circle does during a drag.
        fill.Color = PathColors[0].WithAlpha(128);
        canvas.DrawCircle(frame % width, height / 2f, size * 0.8f, fill);
        canvas.Flush();
    }

    private HashSet<int>? dotCells;

    private HashSet<int> DotCells() => dotCells ??= [.. level.Paths.SelectMany(p => new[] { p.PathValues[0], p.PathValues[^1] })];

    private static SKImage MakeBackdrop(int width, int height)
    {
        using var s = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(0x1B, 0x1E, 0x3A), new SKColor(0x11, 0x13, 0x26)], SKShaderTileMode.Clamp),
            IsDither = true,
        };
        s.Canvas.DrawRect(0, 0, width, height, paint);
        return s.Snapshot();
    }

    public void Dispose()
    {
        surface.Dispose();
        backdrop.Dispose();
        fill.Dispose();
        stroke.Dispose();
        segment.Dispose();
    }
}
