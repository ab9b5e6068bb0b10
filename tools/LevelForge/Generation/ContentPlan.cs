using LevelForge.Model;

namespace LevelForge.Generation;

/// <summary>One ordered group of levels in the content: a pack, a list, or a stretch of the regular progression
/// whose levels are sorted by measured difficulty.</summary>
public sealed record PlannedGroup(string List, string Id, bool Premium, LevelRecipe[] Recipes)
{
    /// <summary>The first slot of the group in the whole plan.</summary>
    public int FirstSlot { get; init; }
}

/// <summary>The whole level set: every mode's groups, in the order their lines appear in the level text.</summary>
public static partial class ContentPlan
{
    public static readonly string[] Difficulties = ["beginner", "intermediate", "hard", "extreme", "insane"];

    public static List<PlannedGroup> Build(ulong seed)
    {
        var groups = new List<PlannedGroup>();
        var rng = Rng.For(seed, -1);
        Regular(groups, rng);
        FreePlay(groups, rng);
        TimeTrial(groups, rng);
        Daily(groups, rng);
        Weekly(groups, rng);
        Jigsaw(groups, rng);
        var slot = 0;
        for (var i = 0; i < groups.Count; i++)
        {
            groups[i] = groups[i] with { FirstSlot = slot };
            if (i > 0)
            {
                VarySmallest(groups[i], seed);
            }
            slot += groups[i].Recipes.Length;
        }
        return groups;
    }

    /// <summary>A text naming every slot's board, so that a partial file made for another plan is refused.</summary>
    public static string Fingerprint(List<PlannedGroup> plan)
    {
        var hash = 14695981039346656037UL;
        foreach (var s in plan.SelectMany(g => g.Recipes))
        {
            hash = (hash ^ (ulong)((s.Columns * 32) + s.Rows)) * 1099511628211UL;
            hash = (hash ^ (ulong)((s.Walls ? 2 : 0) + (s.Obstacles ? 1 : 0))) * 1099511628211UL;
        }
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Plain 5 x 5 boards with a single solution are few, and the set would otherwise ask for more of them
    /// than exist; so many plain 5 x 5 slots after the first ten levels become taller, or walled outside the regular
    /// progression, where walls come in gradually.</summary>
    private static void VarySmallest(PlannedGroup group, ulong seed)
    {
        for (var i = 0; i < group.Recipes.Length; i++)
        {
            var s = group.Recipes[i];
            if (s is not { Columns: 5, Rows: 5, Walls: false, Obstacles: false })
            {
                continue;
            }
            var rng = Rng.For(seed, -2, group.FirstSlot + i);
            var regular = group.List == "regular_levels";
            if (rng.Chance(regular ? 0.5 : 0.35))
            {
                group.Recipes[i] = s with { Rows = rng.Between(6, 7) };
            }
            else if (!regular && rng.Chance(0.35))
            {
                group.Recipes[i] = s with { Walls = true };
            }
        }
    }

    /// <summary>A board of the given width with the set's usual shares of walls, obstacles and tall boards.</summary>
    private static LevelRecipe Typical(Rng rng, int columns, int maxRows = 18, double extras = 1.0)
    {
        var tall = rng.Chance(0.25 * extras);
        var rows = tall ? Math.Min(maxRows, columns + rng.Between(1, 3)) : columns;
        return new LevelRecipe(columns, rows, rng.Chance(0.27 * extras), rng.Chance(0.15 * extras));
    }

    private static void FreePlay(List<PlannedGroup> groups, Rng rng)
    {
        (int Lo, int Hi)[] widths = [(5, 6), (7, 8), (9, 10), (11, 12), (13, 15)];
        for (var d = 0; d < Difficulties.Length; d++)
        {
            for (var p = 0; p < 12; p++)
            {
                var premium = p >= 10;
                var list = premium ? $"{Difficulties[d]}_premium_packs" : $"{Difficulties[d]}_packs";
                var id = premium ? $"{Difficulties[d]}_premium_{p - 9}" : $"{Difficulties[d]}_{p + 1}";
                var recipes = Enumerable.Range(0, 30).Select(_ => Typical(rng, rng.Between(widths[d].Lo, widths[d].Hi))).ToArray();
                groups.Add(new PlannedGroup(list, id, premium, recipes));
            }
        }
    }

    private static void TimeTrial(List<PlannedGroup> groups, Rng rng)
    {
        for (var d = 0; d < Difficulties.Length; d++)
        {
            for (var p = 0; p < 5; p++)
            {
                var recipes = Enumerable.Range(0, 30).Select(_ => Typical(rng, 5 + d, maxRows: 5 + d + 2)).ToArray();
                groups.Add(new PlannedGroup($"time_trial_{Difficulties[d]}_packs", $"time_trial_{Difficulties[d]}_{p + 1}", false, recipes));
            }
        }
    }

    private static void Daily(List<PlannedGroup> groups, Rng rng)
    {
        for (var day = 0; day < 366; day++)
        {
            var recipes = Enumerable.Range(0, 6).Select(i => Typical(rng, 5 + i)).ToArray();
            groups.Add(new PlannedGroup("daily_packs", $"daily_{day + 1}", false, recipes));
        }
    }

    private static void Weekly(List<PlannedGroup> groups, Rng rng)
    {
        for (var week = 0; week < 53; week++)
        {
            var recipes = Enumerable.Range(0, 30).Select(i => Typical(rng, 5 + (i * 8 / 30))).ToArray();
            groups.Add(new PlannedGroup("weekly_packs", $"weekly_{week + 1}", false, recipes));
        }
    }

    private static void Jigsaw(List<PlannedGroup> groups, Rng rng)
    {
        (string Name, int Lo, int Hi)[] lists = [("easy", 5, 6), ("medium", 7, 9), ("hard", 10, 12)];
        foreach (var (name, lo, hi) in lists)
        {
            // Sorted in runs of 25, so each stretch of the list climbs and then eases off.
            for (var run = 0; run < 17; run++)
            {
                var recipes = Enumerable.Range(0, 25).Select(_ => Typical(rng, rng.Between(lo, hi))).ToArray();
                groups.Add(new PlannedGroup($"jigsaw_{name}_levels", $"jigsaw_{name}_{run + 1}", false, recipes));
            }
        }
    }
}
