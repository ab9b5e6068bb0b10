/*
 * Checks that PackParser reports a malformed level line, or a line number outside the text, with a
 * LevelParseException carrying the line number and a reason. One test sets each bad line between
 * two good ones; the other asks for lines that do not exist.
 */
using Skein.Parser;

namespace Skein.Tests.Parser;

public class PackParserFailureTests
{
    /// <summary>
    /// Some rows guard arithmetic: -3 times -3 is a positive 9, and 100000 times 100000 does not
    /// fit 32 bits, so the cell product alone cannot decide. A 6:5 board has 30 cells, 0 to 29,
    /// which makes 30 the first cell off it.
    /// </summary>
    [Theory]
    [InlineData("3,5", "has 2 ','-separated pieces")]
    [InlineData("", "has 1 ','-separated pieces")]
    [InlineData("1,,,;0", "the board size is empty")]
    [InlineData("1,6:,,;0", "the board size has an empty number")]
    [InlineData("x,5,,;0", "the level number has 'x'")]
    [InlineData("1,5,,;0,1;", "the path of colour 1 has an empty number")]
    [InlineData("1,5,,;;0,1", "the path of colour 0 has an empty number")]
    [InlineData("1,5,,;0,,1", "the path of colour 0 has an empty number")]
    [InlineData("1,5,,;0,1.5", "the path of colour 0 has '1.5'")]
    [InlineData("1,5,,;0,4294967296", "'4294967296', which is not a 32-bit whole number")]
    [InlineData("1,5,2,;0", "wall 0 ('2') has no '|'")]
    [InlineData("1,5,2|3:,;0", "wall 1 ('') has no '|'")]
    [InlineData("1,5,,4::6;0", "the obstacle list has an empty number")]
    [InlineData("1,0:5,,;0", "the board size 0:5 has no cells")]
    [InlineData("1,-3,,", "the board size -3:-3 has no cells")]
    [InlineData("1,100000:100000,,", "exceeds")]
    [InlineData("1,6:5,,;0,1;29,30", "the path of colour 1 names cell 30, off the board of 6 columns and 5 rows")]
    [InlineData("1,5,,;-1,0", "the path of colour 0 names cell -1")]
    [InlineData("1,5,,25;0", "the obstacle list names cell 25")]
    [InlineData("1,5,24|25,;0", "wall 0 names cell 25")]
    public void BadLinesNameTheLineAndTheReason(string line, string reason)
    {
        var parser = new PackParser("1,5,,;0,1\n" + line + "\n3,5,,;0,1");

        var error = Assert.Throws<LevelParseException>(() => parser.ParseLevel(2));

        Assert.Equal(2, error.LineNumber);
        Assert.Contains(reason, error.Reason);
        Assert.StartsWith("Level line 2: ", error.Message);
        // The same parser still reads the line after the bad one, so a failure stays with its own
        // line.
        Assert.Equal(3, parser.ParseLevel(3).LevelNb);
    }

    [Theory]
    [InlineData(0, "line numbers count from 1")]
    [InlineData(-4, "line numbers count from 1")]
    [InlineData(3, "the text has only 2 lines")]
    public void LinesOutsideTheTextFail(int lineNumber, string reason)
    {
        var error = Assert.Throws<LevelParseException>(() => new PackParser("1,5,,\n2,5,,\n").ParseLevel(lineNumber));

        Assert.Equal((lineNumber, reason), (error.LineNumber, error.Reason));
    }
}
