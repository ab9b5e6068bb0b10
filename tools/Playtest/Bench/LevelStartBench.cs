using Playtest.Campaign;
using Skein.Packs;
using Skein.Parser;

namespace Playtest.Bench;

/// <summary>
/// How long starting a level holds the frame: the start call and every frame until the board is built and painted,
/// the dearest of them taken, as the median of a few starts of the same line of the shipped level text.
/// </summary>
public sealed class LevelStartBench : IDisposable
{
    private const int Repeats = 7;
    private readonly GameTable table;
    private readonly PackParser parser;
    private double longest;

    public LevelStartBench(string contentDirectory, int width, int height)
    {
        table = new GameTable(firstRunTutorial: false, width, height, paintEveryFrame: true);
        parser = new PackParser(File.ReadAllText(Path.Combine(contentDirectory, "levels", "levels.txt")));
        table.Host.FrameTimed = timing => longest = Math.Max(longest, timing.TotalMs);
    }

    public PackParser Parser => parser;

    /// <summary>The first line whose board has the same size as <paramref name="line"/>'s.</summary>
    public int FirstLineShapedLike(int line)
    {
        var shape = Shape(line);
        return Enumerable.Range(1, parser.CountLevels()).First(l => Shape(l) == shape);
    }

    public (int Columns, int Rows) Shape(int line)
    {
        var level = parser.ParseLevel(line);
        return (level.Columns, level.Rows);
    }

    /// <summary>
    /// The medians over a few starts of the longest frame a start of the line held, and of the start call alone (the
    /// board's building), in milliseconds. The first frame after the call also paints the screen the level replaces
    /// fading out over the new board.
    /// </summary>
    public (double Longest, double Call) Measure(int line)
    {
        Start(line);
        var times = new FrameTimes(Repeats);
        var calls = new FrameTimes(Repeats);
        for (var i = 0; i < Repeats; i++)
        {
            var (longestFrame, call) = Start(line);
            times.Add(longestFrame);
            calls.Add(call);
        }

        return (times.Median, calls.Median);
    }

    private (double Longest, double Call) Start(int line)
    {
        table.Abandon();
        var packs = table.Game.Packs;
        packs.ClearPacks();
        packs.SetPackType(PackTypes.Debug, PackDifficulty.None);
        packs.AddPack(new Pack(parser, [line], 0));
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        if (!table.Game.StartFromPacks(1))
        {
            throw new InvalidOperationException($"the game refused line {line}");
        }

        var call = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        longest = 0;
        table.Host.Step();
        var first = longest;
        longest = 0;
        if (table.WaitForBoard() is null)
        {
            throw new InvalidOperationException($"line {line}'s board was not built");
        }

        return (Math.Max(call + first, longest), call);
    }

    public IReadOnlyList<string> Exceptions => table.Exceptions;

    public void Dispose() => table.Dispose();
}
