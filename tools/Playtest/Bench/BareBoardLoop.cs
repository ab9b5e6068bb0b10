using System.Diagnostics;
using BareWindow;
using Skein.Game;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>
/// The bare window's painting without the window: the board of a level painted by <see cref="BoardPainter"/> into a
/// surface of the window's pixel format, timed frame by frame beside the game in the same process.
/// </summary>
public sealed class BareBoardLoop(Level level, int width, int height) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    private readonly BoardPainter painter = new(Layout(level));
    private int frame;

    /// <summary>The level's solution as the bare window's option reads it: "COLUMNSxROWS:0,1,6;3,2,7".</summary>
    public static string BoardOption(Level level) =>
        $"{level.Columns}x{level.Rows}:" + string.Join(';', level.Paths.Take(level.PathsNb).Select(static p => string.Join(',', p.PathValues)));

    /// <summary>Paints one frame and returns how long it took, in milliseconds.</summary>
    public double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        painter.Paint(surface.Canvas, width, height, frame++);
        surface.Canvas.Flush();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static BoardLayout Layout(Level level) =>
        BoardLayout.FromPaths(level.Columns, level.Rows, [.. level.Paths.Take(level.PathsNb).Select(static p => p.PathValues)]);

    public void Dispose()
    {
        surface.Dispose();
        painter.Dispose();
    }
}
