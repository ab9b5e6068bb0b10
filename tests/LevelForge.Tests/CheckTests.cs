/*
 * Runs CheckCommand on short level files and checks its exit code and messages. Check writes the
 * given lines to a temporary file, runs the command with a StringWriter and returns both results:
 * code 0 when the lines pass, 1 when one is faulty. A level line holds its own line number, the
 * board size, walls and obstacles, then one path of cells per colour, separated by semicolons.
 * Cells are numbered row by row from 0.
 */
using LevelForge.Commands;

namespace LevelForge.Tests;

/// <summary>The checker run over small level texts, the way the build runs it over the real one.</summary>
public sealed class CheckTests : IDisposable
{
    /// <summary>A 4 x 4 board with one solution.</summary>
    private const string Unique = "1,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6";

    /// <summary>A 5 x 5 board that fills, but whose dots can also be joined another way with some cells left empty.</summary>
    private const string Ambiguous = "1,5,,;6,7,8;24,23,22,17,12,13;21,20,15;16,11,10,5,0,1,2,3,4,9,14,19,18";

    /// <summary>
    /// One file serves a whole test: each Check call overwrites its contents, and Dispose deletes
    /// it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    /// <summary>
    /// With shapeOnly the proof of a single solution is left out, so an ambiguous board still
    /// passes. The seed is fixed so that runs repeat.
    /// </summary>
    private (int Code, string Output) Check(bool shapeOnly, params string[] lines)
    {
        File.WriteAllLines(file, lines);
        var output = new StringWriter();
        var code = CheckCommand.Run(file, shapeOnly, sample: 0, seed: 1, workLimit: 5, jobs: 2, output);
        return (code, output.ToString());
    }

    [Fact]
    public void A_board_repeated_under_a_turn_and_new_colours_is_refused()
    {
        // The unique board turned a quarter (cell r,c to c,3-r) with its colours listed in another order.
        var turned = "2,4,,;0,4,5,9,10;6,2,1;8,12,13,14,15,11,7,3";
        // For example, cell 14 is row 3, column 2 and turns to row 2, column 0, which is cell 8.
        // The path 14,15,11... therefore reappears as 8,12,13..., listed third instead of first.
        var (code, output) = Check(true, Unique, turned);
        Assert.Equal(1, code);
        Assert.Contains("line 2: same board as line 1", output);
    }

    [Fact]
    public void A_path_may_run_alongside_itself_across_a_wall()
    {
        // The first path runs along row 0 and back along row 1, so 0 and 4, 1 and 5, and 2 and 6
        // touch without being consecutive. A wall stands between each pair; without walls the same
        // path is refused in the broken-line cases below.
        var (code, _) = Check(true, "1,4,0|4:1|5:2|6,;0,1,2,3,7,6,5,4;8,9,10,11;12,13,14,15");
        Assert.Equal(0, code);
    }

    [Fact]
    public void A_unique_level_passes()
    {
        var (code, output) = Check(false, Unique);
        Assert.Equal(0, code);
        Assert.Contains("1 sound, 0 faulty", output);
    }

    [Fact]
    public void An_ambiguous_level_fails_the_proof_but_not_the_shape_check()
    {
        // The header's first number must match the line's place in the file, so the board is
        // renumbered from 1 to 2 here.
        var (code, output) = Check(false, Unique, Ambiguous.Replace("1,5", "2,5"));
        Assert.Equal(1, code);
        Assert.Contains("line 2: ambiguous", output);
        Assert.DoesNotContain("line 1:", output);
        Assert.Equal(0, Check(true, Ambiguous).Code);
    }

    [Fact]
    public void Walls_that_cut_off_the_second_solution_make_the_board_unique()
    {
        var walled = Ambiguous.Replace("1,5,,", "1,5,11|12:13|14,");
        Assert.Equal(0, Check(false, walled).Code);
        // Dropping the first wall leaves only 13|14, which is not enough to rule out the other
        // solution.
        Assert.Equal(1, Check(false, walled.Replace("11|12:", "")).Code);
    }

    /// <summary>
    /// Most cases alter the unique board in one place. Ending the last path at 9, for instance,
    /// leaves cells 6 and 10 uncovered, and going from 13 to 10 is a diagonal step, which counts as
    /// a jump.
    /// </summary>
    [Theory]
    [InlineData("2,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6", "header number 2 differs")]
    [InlineData("1,4,,;14,15,11,7,3,2,1,0,4,8,5;12,13,9,10,6", "2 colours, not 3 to 20")]
    [InlineData("1,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10;6", "has 1 cells, fewer than 3")]
    [InlineData("1,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,10,9,6", "jumps from 13 to 10")]
    [InlineData("1,4,2|1,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6", "passes the wall between 2 and 1")]
    [InlineData("1,4,,9;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6", "crosses obstacle 9")]
    [InlineData("1,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6,2", "crosses colour 0 at cell 2")]
    [InlineData("1,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,9", "2 cells (6 10) lie on no path and no obstacle")]
    [InlineData("1,4,0|5,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6", "wall 0|5 does not stand between")]
    [InlineData("1,4,,;0,1,2,3,7,6,5,4;8,9,10,11;12,13,14,15", "runs alongside itself at cells 0 and 4")]
    [InlineData("1,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,16", "off the board")]
    [InlineData("1,4,,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6;", "empty")]
    [InlineData("1,4,;14,15,11,7,3,2,1,0;5,4,8;12,13,9,10,6", "header")]
    public void A_broken_line_is_named_with_its_reason(string line, string reason)
    {
        var (code, output) = Check(true, line);
        Assert.Equal(1, code);
        Assert.Contains("line 1: ", output);
        // A line may break several rules at once, so the test looks for the expected reason
        // anywhere in the output.
        Assert.Contains(reason, output, StringComparison.OrdinalIgnoreCase);
    }
}
