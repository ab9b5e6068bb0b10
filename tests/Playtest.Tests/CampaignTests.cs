using Playtest.Campaign;

namespace Playtest.Tests;

// Each test runs the whole game, whose framework keeps static state: one at a time.
[Collection("Game")]
public class CampaignTests
{
    public static TheoryData<string, int, string> Texts => new()
    {
        // A wall beside a bend and an obstacle in the corner: both levels are won.
        { "1,3,1|4,8;0,1,2,5;3,4,7,6", 0, "won 2 of 2 levels, 0 exceptions logged" },
        // The only way from one dot to the other crosses a wall, so dragging along the solution cannot win; the
        // level after it still starts and is won.
        { "1,3,0|1:4|7,;0,1,2;3,4,7,6\n1,3,,;0,1,2;3,4,5;6,7,8", 1, "NOT WON  levels.txt line 2: 3x3, 2 colours: colour 0 is not on its solution" },
        // A line that does not parse is turned away by the game and counted as a level not won.
        { "1,3,,;0,1,2;", 1, "NOT WON  levels.txt line 2: the game refused to start it: " },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void EveryLineOfALevelTextIsPlayedAsATestLevelAndAnyLevelNotWonFailsTheRun(string text, int exitCode, string expected)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("playtest-").FullName, "levels.txt");
        File.WriteAllText(file, $"1,3,,;0,1,2;3,4,5;6,7,8\n{text}");
        var output = new StringWriter();

        var rc = CampaignCommand.Run(count: 0, file, output);

        Assert.True(rc == exitCode, output.ToString());
        Assert.Contains(expected, output.ToString());
        Assert.Contains("won      levels.txt line 1: 3x3, 3 colours", output.ToString());
    }

    [Fact]
    public void ANewPlayersTutorialAndFirstRegularLevelsAreWonAndCounted()
    {
        var output = new StringWriter();

        var rc = CampaignCommand.Run(count: 2, levelsFile: null, output);

        Assert.True(rc == 0, output.ToString());
        Assert.Contains("won      first-run tutorial: 4x4, 3 colours", output.ToString());
        Assert.Contains("won      regular 2", output.ToString());
        Assert.Contains("won 3 of 3 levels, 0 exceptions logged", output.ToString());
    }
}
