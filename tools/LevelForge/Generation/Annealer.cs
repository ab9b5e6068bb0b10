using LevelForge.Model;

namespace LevelForge.Generation;

/// <summary>Grows a board's cover of paths from single cells: a path's end takes over part of a neighbouring path,
/// paths that would touch themselves are refused, and turns are rewarded.</summary>
public sealed partial class Annealer
{
    private const double TurnWeight = 1.0;
    private const double CountWeight = 2.5;
    private const double ShortWeight = 4.0;

    private readonly Board board;
    private readonly Rng rng;
    private readonly int targetColours;
    private readonly int[] owner;
    private readonly int[] pos;
    private readonly List<int>[] paths;
    private readonly int[] turns;
    private readonly List<int> alive = [];
    private readonly int[] aliveIndex;
    private readonly Stack<int> freeIds = new();
    private readonly List<int> segment = [];
    private int totalTurns;
    private int shortfall;

    private readonly int turnCap;

    /// <summary>Turns beyond <paramref name="turnCap"/> earn nothing, so boards wind without turning into staircases.</summary>
    public Annealer(Board board, Rng rng, int targetColours, int turnCap)
    {
        this.turnCap = turnCap;
        this.board = board;
        this.rng = rng;
        this.targetColours = targetColours;
        var n = board.Cells;
        owner = new int[n];
        pos = new int[n];
        paths = new List<int>[n];
        turns = new int[n];
        aliveIndex = new int[n];
        for (var c = 0; c < n; c++)
        {
            paths[c] = [];
            if (board.Obstacle[c])
            {
                owner[c] = -1;
                freeIds.Push(c);
                continue;
            }
            owner[c] = c;
            paths[c].Add(c);
            aliveIndex[c] = alive.Count;
            alive.Add(c);
            shortfall += 2;
        }
    }

    /// <summary>Starts from a finished cover of paths, to rework part of it.</summary>
    public Annealer(Board board, Rng rng, int targetColours, int turnCap, IReadOnlyList<int[]> cover)
        : this(board, rng, targetColours, turnCap)
    {
        alive.Clear();
        freeIds.Clear();
        shortfall = 0;
        totalTurns = 0;
        for (var id = 0; id < board.Cells; id++)
        {
            paths[id].Clear();
        }
        for (var id = 0; id < cover.Count; id++)
        {
            paths[id].AddRange(cover[id]);
            Reindex(id);
            turns[id] = TurnsOf(paths[id]);
            totalTurns += turns[id];
            shortfall += Short(cover[id].Length);
            aliveIndex[id] = alive.Count;
            alive.Add(id);
        }
        for (var id = board.Cells - 1; id >= cover.Count; id--)
        {
            freeIds.Push(id);
        }
    }

    /// <summary>Reshapes the given paths among themselves at a low temperature, leaving every other path as it is,
    /// and returns the new cover, or nothing when it no longer meets the rules.</summary>
    public IReadOnlyList<int[]>? Rework(IReadOnlyCollection<int> pathIds, int steps, int minColours, int maxColours)
    {
        var mobile = new bool[board.Cells];
        foreach (var id in pathIds)
        {
            mobile[id] = true;
        }
        var ids = pathIds.ToArray();
        for (var s = 0; s < steps; s++)
        {
            TryTakeOver(ids[rng.Next(ids.Length)], 0.4, mobile);
        }
        return Result(minColours, maxColours);
    }

    private IReadOnlyList<int[]>? Result(int minColours, int maxColours)
    {
        if (shortfall > 0 || alive.Count < minColours || alive.Count > maxColours)
        {
            return null;
        }
        return [.. alive.Select(id => paths[id].ToArray()).OrderBy(p => Math.Min(p[0], p[^1]))];
    }

    /// <summary>Runs the schedule and returns the paths, or nothing when the cover left a short path or a wrong
    /// number of colours.</summary>
    public IReadOnlyList<int[]>? Run(int steps, int minColours, int maxColours)
    {
        const double hot = 2.5, cold = 0.08;
        var ratio = Math.Pow(cold / hot, 1.0 / Math.Max(1, steps));
        var t = hot;
        for (var s = 0; s < steps; s++, t *= ratio)
        {
            if (rng.Chance(0.08))
            {
                TrySplit(t);
            }
            else
            {
                TryTakeOver(alive[rng.Next(alive.Count)], t, null);
            }
        }
        return Result(minColours, maxColours);
    }

    private double Energy(int count, int turnSum, int shortSum) =>
        -TurnWeight * Math.Min(turnSum, turnCap) + CountWeight * Math.Abs(count - targetColours) + ShortWeight * shortSum;

    private bool Accept(double delta, double t) => delta <= 0 || rng.NextDouble() < Math.Exp(-delta / t);

    private static int Short(int length) => Math.Max(0, 3 - length);

    private int TurnsOf(List<int> path) => Puzzle.PathTurns(path, board.Columns);

    private void Kill(int id)
    {
        var i = aliveIndex[id];
        var last = alive[^1];
        alive[i] = last;
        aliveIndex[last] = i;
        alive.RemoveAt(alive.Count - 1);
        freeIds.Push(id);
    }

    private int Spawn()
    {
        var id = freeIds.Pop();
        aliveIndex[id] = alive.Count;
        alive.Add(id);
        return id;
    }

    private void Reindex(int id)
    {
        var p = paths[id];
        for (var i = 0; i < p.Count; i++)
        {
            owner[p[i]] = id;
            pos[p[i]] = i;
        }
    }
}
