using System.Diagnostics;
using System.Numerics;
using Playtest.Campaign;
using Skein.Engine.Hosting;
using Skein.Game;
using Skein.Packs;
using Skein.Parser;
using SkiaSharp;

namespace Playtest.Bench;

/// <summary>
/// The real game dragging on a nearly full board: every colour but two drawn, and the longest of the two dragged
/// back and forth along its solution, one pointer move per frame. A frame is its input, update and paint.
/// </summary>
public sealed class DragBench(GameTable table) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(BenchLevel.Width, BenchLevel.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    /// <summary>How full the board was while dragging: covered cells over all cells.</summary>
    public double Coverage { get; private set; }

    public FrameTimes Paints { get; private set; } = new(1);

    public FrameTimes Updates { get; private set; } = new(1);

    public long AllocatedBytes { get; private set; }

    public int Collections { get; private set; }

    /// <summary>Measured frames that painted: a frame in which nothing changed is not painted.</summary>
    public int PaintedFrames { get; private set; }

    /// <summary>Where a paint of the screen mid-drag goes, by kind of graphic.</summary>
    public IReadOnlyList<string> Profile { get; private set; } = [];

    /// <summary>Builds the board, then measures <paramref name="frames"/> frames of dragging after a warm-up.</summary>
    public FrameTimes Measure(string contentDirectory, int frames)
    {
        var grid = Build(contentDirectory);
        var level = grid.Level;
        var byLength = Enumerable.Range(0, level.PathsNb).OrderBy(c => level.Paths[c].PathValues.Length).ToArray();
        // The shortest colour stays undrawn.
        var dragged = byLength[^1];
        foreach (var color in byLength[1..^1])
        {
            if (table.DragAlong(grid, level.Paths[color].PathValues))
            {
                throw new InvalidOperationException("the bench board was won while it was being filled");
            }
        }

        // The dragged colour never reaches its second dot, so the board is not won and nothing completes by itself.
        var route = table.CellCentres(level.Paths[dragged].PathValues[..^1]);
        var covered = grid.GetCells().Count(static c => c.GetColorId() != -1) + route.Length - 1;
        Coverage = (double)covered / grid.GetCells().Length;

        var host = table.Host;
        var at = route[0];
        host.Send(InputEvent.Move(at.X, at.Y));
        host.Send(InputEvent.Down(at.X, at.Y));
        host.Step();
        var times = new FrameTimes(frames);
        Paints = new FrameTimes(frames);
        Updates = new FrameTimes(frames);
        var warmUp = Math.Min(120, frames);
        var gen0 = 0;
        for (var frame = -warmUp; frame < frames; frame++)
        {
            var point = PointAt(route, frame + warmUp, table.MovesPerCell);
            host.Clock.Advance(TimeSpan.FromSeconds(host.FrameSeconds));
            if (frame == 0)
            {
                gen0 = GC.CollectionCount(0);
                AllocatedBytes = GC.GetAllocatedBytesForCurrentThread();
            }

            var start = Stopwatch.GetTimestamp();
            host.Send(InputEvent.Move(point.X, point.Y));
            var paint = host.App.Frame(host.FrameSeconds);
            var updated = Stopwatch.GetTimestamp();
            if (paint)
            {
                PaintedFrames += frame >= 0 ? 1 : 0;
                host.App.Paint(surface.Canvas);
                surface.Canvas.Flush();
            }

            var end = Stopwatch.GetTimestamp();
            if (frame >= 0)
            {
                times.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
                Updates.Add(Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds);
                Paints.Add(Stopwatch.GetElapsedTime(updated, end).TotalMilliseconds);
            }
        }

        AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - AllocatedBytes;
        Collections = GC.CollectionCount(0) - gen0;
        Profile = [.. PaintProfile.Measure(host.Engine, host.App, surface)];
        host.Send(InputEvent.Up(at.X, at.Y));
        host.Step();
        return times;
    }

    public void Dispose() => surface.Dispose();

    private Grid Build(string contentDirectory)
    {
        var packs = table.Game.Packs;
        packs.ClearPacks();
        packs.SetPackType(PackTypes.Debug, PackDifficulty.None);
        packs.AddPack(new Pack(new PackParser(File.ReadAllText(Path.Combine(contentDirectory, "levels", "levels.txt"))), [BenchLevel.LineNumber], 0));
        if (!table.Game.StartFromPacks(1) || table.WaitForBoard() is not { } grid)
        {
            throw new InvalidOperationException("the game did not build the bench board");
        }

        return grid;
    }

    // There and back along the route, a few moves per cell: the path grows cell by cell, then is pulled back.
    private static Vector2 PointAt(Vector2[] route, int frame, int movesPerCell)
    {
        var span = (route.Length - 1) * movesPerCell;
        var t = frame % (2 * span);
        var along = t <= span ? t : (2 * span) - t;
        var cell = Math.Min(along / movesPerCell, route.Length - 2);
        return Vector2.Lerp(route[cell], route[cell + 1], (along - (cell * movesPerCell)) / (float)movesPerCell);
    }
}
