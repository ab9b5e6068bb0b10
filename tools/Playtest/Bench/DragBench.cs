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
/// back and forth along its solution, one pointer move per frame. A frame is its input, update and paint, painted
/// into a surface of the window's pixel format.
/// </summary>
public sealed class DragBench(GameTable table, int frames) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(BenchLevel.Width, BenchLevel.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    private Vector2[] route = [];
    private int frame;

    /// <summary>How full the board is before the drag: covered cells over all cells.</summary>
    public double Coverage { get; private set; }

    /// <summary>How full it is at the far end of the drag, one cell short of the dragged colour's second dot.</summary>
    public double FullestCoverage { get; private set; }

    public FrameTimes Paints { get; } = new(frames);

    public FrameTimes Updates { get; } = new(frames);

    /// <summary>The whole time of the frames that painted.</summary>
    public FrameTimes PaintingFrames { get; } = new(frames);

    public long AllocatedBytes { get; private set; }

    public int Collections { get; private set; }

    /// <summary>Timed frames that painted: a frame in which nothing changed is not painted.</summary>
    public int PaintedFrames { get; private set; }

    /// <summary>Builds and fills the board and presses on the dragged colour's first dot.</summary>
    public void Prepare(string contentDirectory)
    {
        var grid = Build(contentDirectory);
        var level = grid.Level;
        var byLength = Enumerable.Range(0, level.PathsNb).OrderBy(c => level.Paths[c].PathValues.Length).ToArray();

        // The shortest colour stays undrawn, and the dragged one never reaches its second dot: the board is not won
        // and the game completes nothing by itself.
        foreach (var color in byLength[1..^1])
        {
            if (table.DragAlong(grid, level.Paths[color].PathValues))
            {
                throw new InvalidOperationException("the bench board was won while it was being filled");
            }
        }

        route = table.CellCentres(level.Paths[byLength[^1]].PathValues[..^1]);
        var covered = grid.GetCells().Count(static c => c.GetColorId() != -1);
        Coverage = (double)covered / grid.GetCells().Length;
        FullestCoverage = (double)(covered + route.Length) / grid.GetCells().Length;
        var host = table.Host;
        host.Send(InputEvent.Move(route[0].X, route[0].Y));
        host.Send(InputEvent.Down(route[0].X, route[0].Y));
        host.Step();
    }

    /// <summary>Runs and paints one frame of the drag; the time of its input, update and paint, in milliseconds.</summary>
    /// <param name="record">False for warm-up frames, which count nowhere.</param>
    public double TimeFrame(bool record)
    {
        var host = table.Host;
        var point = PointAt(frame++);

        // The stepped clock fires the services' timers on this thread as it moves; that is not the frame's work.
        host.Clock.Advance(TimeSpan.FromSeconds(host.FrameSeconds));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var collections = GC.CollectionCount(0);
        var start = Stopwatch.GetTimestamp();
        host.Send(InputEvent.Move(point.X, point.Y));
        var paint = host.App.Frame(host.FrameSeconds);
        var updated = Stopwatch.GetTimestamp();
        if (paint)
        {
            host.App.Paint(surface.Canvas);
            surface.Canvas.Flush();
        }

        var end = Stopwatch.GetTimestamp();
        if (record)
        {
            Updates.Add(Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds);
            Paints.Add(Stopwatch.GetElapsedTime(updated, end).TotalMilliseconds);
            PaintedFrames += paint ? 1 : 0;
            if (paint)
            {
                PaintingFrames.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
            }

            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            Collections += GC.CollectionCount(0) - collections;
        }

        return Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
    }

    /// <summary>Where a paint of the screen mid-drag goes, by kind of graphic; then the finger lifts.</summary>
    public IReadOnlyList<string> Finish()
    {
        var host = table.Host;
        List<string> profile = [.. PaintProfile.Measure(host.Engine, host.App, surface)];
        var at = PointAt(frame);
        host.Send(InputEvent.Up(at.X, at.Y));
        host.Step();
        return profile;
    }

    /// <summary>
    /// Frames of the board at rest once the finger has lifted and the board has settled: how many asked to be painted,
    /// and how many bytes their updates allocated on the frame thread.
    /// </summary>
    public (int Painted, long Bytes) StillFrames(int frames)
    {
        // While hint arrows are left, ten seconds without a move point one at the hint button, by design; this
        // player has used them all, so the board stays still however long it waits.
        table.Manager.hintArrowsCounter.Value = 0;
        var host = table.Host;
        for (var i = 0; i < 3 * host.Options.FrameRate; i++)
        {
            host.Step();
            host.App.Paint(surface.Canvas);
        }

        var painted = 0;
        long bytes = 0;


        for (var i = 0; i < frames; i++)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(host.FrameSeconds));
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var paint = host.App.Frame(host.FrameSeconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (paint)
            {
                // As a window does: a frame that asked for a paint is painted, which settles what it asked for.
                painted++;
                host.App.Paint(surface.Canvas);
            }
        }

        return (painted, bytes);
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
    private Vector2 PointAt(int frame)
    {
        var moves = table.MovesPerCell;
        var span = (route.Length - 1) * moves;
        var t = frame % (2 * span);
        var along = t <= span ? t : (2 * span) - t;
        var cell = Math.Min(along / moves, route.Length - 2);
        return Vector2.Lerp(route[cell], route[cell + 1], (along - (cell * moves)) / (float)moves);
    }
}
