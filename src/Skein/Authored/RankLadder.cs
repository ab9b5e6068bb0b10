using Skein.Game;

namespace Skein.Authored;

/// <summary>The authored rank ladder: the total of levels played at which each rank is reached, and its icon.</summary>
/// <remarks>
/// The first rank comes within the first few levels; the gaps widen as the player settles in, and the top rank
/// sits at 5,000, well inside the levels that ship (regular, free play, time trial and the jigsaw lists alone hold more).
/// </remarks>
public static class RankLadder
{
    public static readonly int[] Thresholds =
    [
        0, 5, 10, 20, 30, 45, 60, 80, 100, 125,
        150, 180, 215, 250, 300, 350, 400, 460, 520, 600,
        675, 750, 850, 950, 1050, 1150, 1275, 1400, 1550, 1700,
        1850, 2000, 2175, 2350, 2525, 2700, 2900, 3100, 3325, 3550,
        3775, 4000, 4250, 4500, 5000,
    ];

    public static OrderedDictionary<ERanks, int> Definition()
    {
        var map = new OrderedDictionary<ERanks, int>();
        for (var i = 0; i < Thresholds.Length; i++)
        {
            map.Add((ERanks)i, Thresholds[i]);
        }

        return map;
    }

    /// <summary>Each rank's icon, named after the rank.</summary>
    public static OrderedDictionary<ERanks, string> Icons()
    {
        var map = new OrderedDictionary<ERanks, string>();
        foreach (var rank in Enum.GetValues<ERanks>())
        {
            map.Add(rank, "rank_" + rank.ToString().ToLowerInvariant());
        }

        return map;
    }
}
