using Playtest.Campaign;

namespace Playtest.Tests;

public class CampaignTests
{
    public static TheoryData<string, int, string> Texts => new()
    {
        // A wall beside a bend and an obstacle in the corner: both colours are won.
        { "1,3,1|4,8;0,1,2,5;3,4,7,6", 0, "won 2 of 2 levels" },
        // The only way from one dot to the other crosses a wall, so dragging along the solution cannot win.
        { "1,3,0|1:4|7,;0,1,2;3,4,7,6", 1, "NOT WON  levels.txt line 2" },
        // A line that does not parse is counted as a level not won.
        { "1,3,,;0,1,2;\n1,3,,;0,1,2", 1, "refused  Level line 1" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ALevelTextIsPlayedLineByLineAndAnyLevelNotWonFailsTheRun(string text, int exitCode, string expected)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("playtest-").FullName, "levels.txt");
        File.WriteAllText(file, text.Contains('\n') ? text : $"1,3,,;0,1,2;3,4,5;6,7,8\n{text}");
        var output = new StringWriter();

        var rc = CampaignCommand.Run(count: 0, file, output);

        Assert.True(rc == exitCode, output.ToString());
        Assert.Contains(expected, output.ToString());
    }

    [Fact]
    public void TheFirstRegularLevelsAreWonInOrder()
    {
        var output = new StringWriter();

        var rc = CampaignCommand.Run(count: 3, levelsFile: null, output);

        Assert.True(rc == 0, output.ToString());
        Assert.Contains("won 3 of 3 levels, 0 exceptions logged", output.ToString());
    }
}
