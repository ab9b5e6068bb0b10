/*
 * Checks what PackParser accepts: the parts of a level line, the forms of a board size, the line
 * ends, blank lines, and two parsers over one string. A line holds the level number, board size,
 * walls and obstacles separated by commas, then one path per colour after each semicolon. Lines
 * are asked for by position, counted from 1.
 */
using Skein.Parser;

namespace Skein.Tests.Parser;

public class PackParserTests
{
    [Fact]
    public void ReadsEveryPartOfALine()
    {
        var level = new PackParser("7,6:5,2|3:9|10,14;0,1,2;29,28,22").ParseLevel(1);

        Assert.Equal((7, 6, 5), (level.LevelNb, level.Columns, level.Rows));
        Assert.Equal([[0, 1, 2], [29, 28, 22]], level.Paths.Select(p => p.PathValues));
        Assert.Equal(2, level.PathsNb);
        Assert.Equal([14], level.Obstacles);
        Assert.Equal([(2, 3), (9, 10)], level.Walls.Select(w => (w.CellA, w.CellB)));
    }

    /// <summary>
    /// A lone number gives a square board and a third number is ignored. Spaces and plus signs
    /// around numbers are accepted, in paths too.
    /// </summary>
    [Theory]
    [InlineData("1,5,,;0,1", 5, 5)]
    [InlineData("1,6:5,,;0,1", 6, 5)]
    [InlineData("1,6:5:9,,;0,1", 6, 5)]
    [InlineData("1, +6 : 5 ,,; 0 ,+1", 6, 5)]
    public void ReadsBoardSizes(string line, int columns, int rows)
    {
        var level = new PackParser(line).ParseLevel(1);

        Assert.Equal((columns, rows), (level.Columns, level.Rows));
        Assert.Equal([0, 1], level.Paths[0].PathValues);
    }

    [Fact]
    public void EmptyListsExtraPiecesAndLonePathsAreAccepted()
    {
        // The pieces after the obstacle list are ignored, and a path may consist of a single cell.
        var parser = new PackParser("3,5,,\n4,5,2|3|4,,extra,more;6\n5,5,,");

        var bare = parser.ParseLevel(1);
        Assert.Equal(0, bare.PathsNb);
        Assert.Empty(bare.Walls);
        Assert.Empty(bare.Obstacles);

        var lone = parser.ParseLevel(2);
        Assert.Equal((2, 3), (lone.Walls[0].CellA, lone.Walls[0].CellB));
        Assert.Equal([6], lone.Paths[0].PathValues);
    }

    /// <summary>
    /// The rows cover line feed, carriage return, both together, and a mixture behind a byte order
    /// mark, which must not become part of the first level number.
    /// </summary>
    [Theory]
    [InlineData("1,5,,;0\n2,5,,;1\n3,5,,;2")]
    [InlineData("1,5,,;0\r\n2,5,,;1\r\n3,5,,;2\r\n")]
    [InlineData("1,5,,;0\r2,5,,;1\r3,5,,;2\r")]
    [InlineData("\uFEFF1,5,,;0\n2,5,,;1\r\n3,5,,;2\n")]
    public void LineEndsAllSplitTheSameWay(string text)
    {
        var parser = new PackParser(text);

        Assert.Equal(3, parser.CountLevels());
        for (var n = 1; n <= 3; n++)
        {
            var level = parser.ParseLevel(n);
            Assert.Equal((n, n - 1), (level.LevelNb, level.Paths[0].PathValues[0]));
        }
    }

    [Fact]
    public void BlankLinesCountAndMissingLinesGiveNothing()
    {
        var parser = new PackParser("1,5,,\n\n3,5,,\n");

        Assert.Equal(3, parser.CountLevels());
        Assert.Equal("", parser.GetLine(2));
        Assert.Null(parser.GetLine(0));
        Assert.Null(parser.GetLine(4));
        Assert.Equal(0, new PackParser("").CountLevels());
    }

    [Fact]
    public void ParsersOverOneStringShareItsIndex()
    {
        var text = string.Join('\n', Enumerable.Range(1, 9611).Select(n => $"{n},5,,;0,1,2"));

        var first = new PackParser(text);
        var again = new PackParser(text);

        // Both parsers must hold the same string instance, not merely equal text; the second one
        // then reads near the end of the text.
        Assert.Same(first.Text, again.Text);
        Assert.Equal(9611, again.ParseLevel(9611).LevelNb);
        Assert.Equal("9610,5,,;0,1,2", again.GetLine(9610));
    }
}
