/*
 * Forges one level per recipe and compares the puzzle lines as text, first across seeds and
 * degrees of parallelism, then by handing them to CheckCommand as a level file.
 */
using LevelForge.Commands;
using LevelForge.Generation;

namespace LevelForge.Tests;

/// <summary>The generator's output depends on the seed and slot alone, and what it makes passes the checker.</summary>
public sealed class ForgeTests
{
    private static readonly LevelRecipe[] Recipes =
    [
        new(5, 5, false, false),
        new(6, 8, true, false),
        new(7, 7, false, true),
        new(6, 6, true, true),
    ];

    private static string[] MakeAll(ulong seed, int jobs)
    {
        var lines = new string[Recipes.Length];
        // Each job writes only its own slot, so the lines stay in recipe order whichever job ends
        // first.
        Parallel.For(0, Recipes.Length, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
            lines[i] = Forge.Make(seed, i, Recipes[i], workLimit: 5)!.Puzzle.ToLine(i + 1));
        return lines;
    }

    [Fact]
    public void The_same_seed_gives_the_same_levels_on_any_number_of_cores()
    {
        var one = MakeAll(7, 1);
        Assert.Equal(one, MakeAll(7, 4));
        // Without a second seed that must differ, a generator that ignored its seed would pass.
        Assert.NotEqual(one, MakeAll(8, 4));
    }

    [Fact]
    public void Forged_levels_pass_the_full_check()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(file, MakeAll(11, 4));
            var output = new StringWriter();
            // The exit code 0 stands for every line passing.
            Assert.Equal(0, CheckCommand.Run(file, false, 0, 1, 5, 2, output));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
