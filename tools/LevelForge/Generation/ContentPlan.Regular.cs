using LevelForge.Model;

namespace LevelForge.Generation;

public static partial class ContentPlan
{
    public const int RegularLevels = 2000;

    /// <summary>The regular progression: ten gentle boards, then waves of fifty that climb from small to wide, with a
    /// smaller breather every tenth level; walls and obstacles come in gradually. Each run of ten is one group.</summary>
    private static void Regular(List<PlannedGroup> groups, Rng rng)
    {
        groups.Add(new PlannedGroup("regular_levels", "regular_1", false,
            [.. Enumerable.Range(0, 10).Select(_ => new LevelRecipe(5, 5, false, false))]));
        for (var start = 11; start <= RegularLevels; start += 10)
        {
            var recipes = new LevelRecipe[10];
            for (var i = 0; i < 10; i++)
            {
                var p = start + i;
                var wave = (p - 11) / 50;
                var phase = (p - 11) % 50 / 50.0;
                var top = 6 + (9.0 * wave / 39);
                var bottom = Math.Max(5, top - 4);
                var columns = (int)Math.Round(bottom + ((top - bottom) * phase));
                if (p % 10 == 0)
                {
                    columns = Math.Max(5, columns - 2);
                }
                var extras = Math.Clamp((p - 20) / 300.0, 0, 1);
                recipes[i] = Typical(rng, Math.Clamp(columns, 5, 15), extras: extras);
            }
            groups.Add(new PlannedGroup("regular_levels", $"regular_{(start / 10) + 1}", false, recipes));
        }
    }
}
