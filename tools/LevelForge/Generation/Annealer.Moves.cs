/*
 * Holds the two moves that change the annealer's cover: TryTakeOver lets one path's end absorb
 * part of a neighbour, and TrySplit cuts a path in two. Each builds its candidate in the scratch
 * lists, prices it with Energy and commits only if Accept agrees, so a refused move leaves the
 * cover as it was. A commit must update the paths, their turns, both running totals, the owner and
 * position tables and the list of living paths together, because the next move relies on them.
 */
namespace LevelForge.Generation;

public sealed partial class Annealer
{
    private readonly List<int> scratchA = [];
    private readonly List<int> scratchB = [];

    /// <summary>
    /// When mobile is given, only paths marked in it may lose cells; null lets any neighbour be
    /// taken from.
    /// </summary>
    private void TryTakeOver(int p, double t, bool[]? mobile)
    {
        var path = paths[p];
        if (path.Count == 0)
        {
            return;
        }
        var atStart = rng.Chance(0.5);
        var end = atStart ? path[0] : path[^1];
        var open = board.Open[end];
        if (open.Length == 0)
        {
            return;
        }
        var n = open[rng.Next(open.Length)];
        var q = owner[n];
        if (q == p || (mobile is not null && !mobile[q]))
        {
            return;
        }
        var other = paths[q];
        var i = pos[n];
        // Picks which side of n is taken, n included. With n at index 1 of four cells, one side
        // takes 1, 2, 3 and leaves 0; the other takes 1, 0 and leaves 2, 3. Either way the segment
        // starts at n, beside the growing end.
        var towardEnd = rng.Chance(0.5);
        segment.Clear();
        if (towardEnd)
        {
            for (var k = i; k < other.Count; k++)
            {
                segment.Add(other[k]);
            }
        }
        else
        {
            for (var k = i; k >= 0; k--)
            {
                segment.Add(other[k]);
            }
        }
        if (TouchesItself(p, end))
        {
            return;
        }

        // The grown path, oriented so that the taken cells follow its chosen end.
        scratchA.Clear();
        if (atStart)
        {
            for (var k = path.Count - 1; k >= 0; k--)
            {
                scratchA.Add(path[k]);
            }
        }
        else
        {
            scratchA.AddRange(path);
        }
        scratchA.AddRange(segment);
        scratchB.Clear();
        if (towardEnd)
        {
            for (var k = 0; k < i; k++)
            {
                scratchB.Add(other[k]);
            }
        }
        else
        {
            for (var k = i + 1; k < other.Count; k++)
            {
                scratchB.Add(other[k]);
            }
        }

        var newTurnsP = TurnsOf(scratchA);
        var newTurnsQ = TurnsOf(scratchB);
        var turnSum = totalTurns - turns[p] - turns[q] + newTurnsP + newTurnsQ;
        // A path of 2 taking 2 cells from one of 4 goes from 1 + 0 missing cells to 0 + 1. An
        // emptied path must add nothing, whereas Short(0) would charge 3 for a path that no longer
        // exists.
        var shortSum = shortfall - Short(path.Count) - Short(other.Count) + Short(scratchA.Count)
            + (scratchB.Count == 0 ? 0 : Short(scratchB.Count));
        var count = alive.Count - (scratchB.Count == 0 ? 1 : 0);
        var delta = Energy(count, turnSum, shortSum) - Energy(alive.Count, totalTurns, shortfall);
        if (!Accept(delta, t))
        {
            return;
        }

        path.Clear();
        path.AddRange(scratchA);
        other.Clear();
        other.AddRange(scratchB);
        turns[p] = newTurnsP;
        turns[q] = newTurnsQ;
        totalTurns = turnSum;
        shortfall = shortSum;
        Reindex(p);
        if (other.Count == 0)
        {
            turns[q] = 0;
            // Takes q off the living list and frees its id for a later split.
            Kill(q);
        }
        else
        {
            // The rest may have lost its front cells, so its positions are numbered afresh.
            Reindex(q);
        }
    }

    /// <summary>Whether path <paramref name="p"/>, grown at <paramref name="end"/> by the segment, would lie
    /// beside itself anywhere other than at the joint with no wall between.</summary>
    private bool TouchesItself(int p, int end)
    {
        for (var k = 0; k < segment.Count; k++)
        {
            var s = segment[k];
            foreach (var nb in board.Open[s])
            {
                // The owner table still shows the old cover, so only p's present cells match. The
                // first segment cell may touch the end, as that is the joint.
                if (owner[nb] == p && !(k == 0 && nb == end))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private void TrySplit(double t)
    {
        // A split needs an unused id for its second half.
        if (freeIds.Count == 0)
        {
            return;
        }
        var p = alive[rng.Next(alive.Count)];
        var path = paths[p];
        if (path.Count < 2)
        {
            return;
        }
        var cut = rng.Between(1, path.Count - 1);
        scratchA.Clear();
        scratchB.Clear();
        for (var k = 0; k < path.Count; k++)
        {
            (k < cut ? scratchA : scratchB).Add(path[k]);
        }
        var ta = TurnsOf(scratchA);
        var tb = TurnsOf(scratchB);
        var turnSum = totalTurns - turns[p] + ta + tb;
        // Five cells cut at 2 give lengths 2 and 3, so the shortfall rises by 1.
        var shortSum = shortfall - Short(path.Count) + Short(scratchA.Count) + Short(scratchB.Count);
        var delta = Energy(alive.Count + 1, turnSum, shortSum) - Energy(alive.Count, totalTurns, shortfall);
        if (!Accept(delta, t))
        {
            return;
        }
        // Spawned only after acceptance, since it takes an id and lengthens the living list; the
        // price above therefore counted one path more by hand.
        var q = Spawn();
        path.Clear();
        path.AddRange(scratchA);
        paths[q].Clear();
        paths[q].AddRange(scratchB);
        turns[p] = ta;
        turns[q] = tb;
        totalTurns = turnSum;
        shortfall = shortSum;
        Reindex(p);
        Reindex(q);
    }
}
