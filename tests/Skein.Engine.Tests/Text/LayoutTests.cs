/*
 * Checks how TextLayout breaks text into lines, places them in a box, and changes size or cuts
 * text that doesn't fit. Font widths aren't known in advance, so the tests take box widths from
 * Width, or compare two layouts with each other, and allow a small tolerance. Lay, Width, LineText
 * and the default Style are shared with the other text tests through TextFixture. Text in a layout
 * has its tags and control characters already resolved, and line and selection indices refer to
 * that text.
 */
using Skein.Engine.Text;
using SkiaSharp;
using static Skein.Engine.Tests.Text.TextFixture;

namespace Skein.Engine.Tests.Text;

public class LayoutTests
{
    [Fact]
    public void WrapsAtSpacesAndLetsTrailingSpacesHang()
    {
        // The 2 spare units are there for rounding. The line keeps its trailing space as text, but
        // its Width leaves the space out, as the next assertions show.
        var width = Width("hello world") + 2;
        using var layout = Lay("hello world again", box: new(width, float.PositiveInfinity));
        Assert.Equal(["hello world ", "again"], Enumerable.Range(0, layout.Lines.Count).Select(i => LineText(layout, i)));
        Assert.True(layout.Lines[0].Width <= width);
        Assert.True(layout.Fits);
    }

    [Fact]
    public void BreaksInsideAWordTooLongForTheLine()
    {
        // About five letters go on a line, so 16 letters need at least three lines.
        var width = Width("abcde") + 1;
        using var layout = Lay("abcdefghijklmnop", box: new(width, float.PositiveInfinity));
        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= width + 0.01f));
        // Joining the lines gives back the word, so no letter is lost at a break and no hyphen is
        // added.
        Assert.Equal("abcdefghijklmnop", string.Concat(Enumerable.Range(0, layout.Lines.Count).Select(i => LineText(layout, i))));
    }

    [Fact]
    public void ExplicitNewlinesStartLinesAndBlankLinesKeepTheirHeight()
    {
        // The pair \r\n counts as one break and the single \r as another, the tab becomes a space,
        // and the control character disappears.
        using var layout = Lay("one\r\n\rtw\to\u0007", new TextFormat { Wrap = false });
        Assert.Equal("one\n\ntw o", layout.Text);
        Assert.Equal(3, layout.Lines.Count);
        Assert.Equal(["one", "", "tw o"], Enumerable.Range(0, 3).Select(i => LineText(layout, i)));
        // A blank line has no letters to measure, so its height has to come from the style.
        Assert.Equal(layout.Lines[0].Height, layout.Lines[1].Height, 0.01f);
    }

    [Fact]
    public void WithoutWrappingAWideLineOverflows()
    {
        using var layout = Lay("a rather long sentence", new TextFormat { Wrap = false }, new(100, 500));
        Assert.Single(layout.Lines);
        Assert.False(layout.Fits);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, false, 0)]
    [InlineData(HorizontalAlignment.Right, false, 1)]
    [InlineData(HorizontalAlignment.Center, false, 0.5)]
    [InlineData(HorizontalAlignment.Start, false, 0)]
    [InlineData(HorizontalAlignment.End, false, 1)]
    [InlineData(HorizontalAlignment.Start, true, 1)]
    [InlineData(HorizontalAlignment.End, true, 0)]
    public void LinesAlignAcrossTheBox(HorizontalAlignment alignment, bool rightToLeft, float share)
    {
        var format = new TextFormat { Horizontal = alignment, Direction = rightToLeft ? TextDirection.RightToLeft : TextDirection.LeftToRight };
        using var layout = Lay("word", format, new(600, 200));
        var line = layout.Lines[0];
        Assert.Equal((600 - line.Width) * share, line.Left, 0.5f);
    }

    [Theory]
    [InlineData(VerticalAlignment.Top, 0)]
    [InlineData(VerticalAlignment.Middle, 0.5)]
    [InlineData(VerticalAlignment.Bottom, 1)]
    public void TheBlockOfLinesAlignsInTheBoxHeight(VerticalAlignment alignment, float share)
    {
        using var layout = Lay("one\ntwo", new TextFormat { Vertical = alignment }, new(600, 400));
        // The lines move as one block. If they take 100 of the 400 units, Middle puts the first
        // top at 150.
        var height = layout.Lines[1].Bottom - layout.Lines[0].Top;
        Assert.Equal((400 - height) * share, layout.Lines[0].Top, 0.5f);
    }

    [Fact]
    public void JustifiedLinesFillTheWidthExceptAParagraphsLast()
    {
        var text = "the quick brown fox jumps over the lazy dog again and again";
        using var layout = Lay(text, new TextFormat { Horizontal = HorizontalAlignment.Justified }, new(400, float.PositiveInfinity));
        Assert.True(layout.Lines.Count >= 3);
        // The last line is left out because it must keep its natural width, which the final
        // assertion checks.
        foreach (var line in layout.Lines.SkipLast(1))
            Assert.Equal(400, line.Right, 0.5f);
        Assert.True(layout.Lines[^1].Right < 399);
    }

    [Fact]
    public void LineSpacingScalesTheDistanceBetweenBaselines()
    {
        using var single = Lay("a\nb");
        // The name ends in an underscore because double is a keyword.
        using var double_ = Lay("a\nb", style: Style with { LineSpacing = 2 });
        var gap = single.Lines[1].Baseline - single.Lines[0].Baseline;
        Assert.Equal(2 * gap, double_.Lines[1].Baseline - double_.Lines[0].Baseline, 0.01f);
    }

    [Fact]
    public void LetterSpacingWidensEachCharacter()
    {
        var plain = Width("abcd");
        var spaced = Width("abcd", Style with { LetterSpacing = 5 });
        // Four characters at 5 units each add 20, so the spacing also follows the last character.
        Assert.Equal(plain + 20, spaced, 0.05f);
    }

    [Fact]
    public void AutoSizePicksTheLargestSizeThatFits()
    {
        var format = new TextFormat { AutoSize = new AutoSize(8, 200) };
        var box = new SKSize(300, 120);
        using var layout = Lay("shrink this sentence until it fits the box", format, box);
        Assert.True(layout.Fits);
        // The result stays below the limit of 200, which shows that the box decided the size.
        Assert.InRange(layout.FontSize, 8, 199);
        // The same text one unit larger, without automatic sizing, must no longer fit, so the
        // chosen size is within one unit of the largest possible.
        using var bigger = Lay("shrink this sentence until it fits the box", new TextFormat(), box, Style with { Size = layout.FontSize + 1 });
        Assert.False(bigger.Fits);
    }

    /// <summary>
    /// The short text stops at the upper limit of 64. The long one stops at the lower limit of 10
    /// and is then reported as not fitting.
    /// </summary>
    [Theory]
    [InlineData("ok", 200, 80, 64, true)]
    [InlineData("far too much text for a box this small to ever hold", 100, 20, 10, false)]
    public void AutoSizeStopsAtItsLimits(string text, float width, float height, float expected, bool fits)
    {
        using var layout = Lay(text, new TextFormat { AutoSize = new AutoSize(10, 64) }, new(width, height));
        Assert.Equal(expected, layout.FontSize, 0.01f);
        Assert.Equal(fits, layout.Fits);
    }

    [Fact]
    public void OverflowIsReportedAndEllipsisCutsTheLastKeptLine()
    {
        var text = "one two three four five six seven eight nine ten";
        var box = new SKSize(220, 110);
        using var overflowing = Lay(text, box: box);
        Assert.False(overflowing.Fits);
        // By default the lines that don't fit are kept, so the layout reports the overflow without
        // being truncated.
        Assert.False(overflowing.Truncated);
        using var cut = Lay(text, new TextFormat { Overflow = TextOverflow.Ellipsis }, box);
        Assert.True(cut.Truncated);
        Assert.True(cut.Lines.Count < overflowing.Lines.Count);
        Assert.True(cut.Lines[^1].Bottom <= 110.5f);
        Assert.All(cut.Lines, line => Assert.True(line.Right <= 220.5f));
        // The last kept line has to end before the same line of the uncut layout, or at least
        // before the end of the text.
        Assert.True(cut.Lines[^1].End < overflowing.Lines[cut.Lines.Count - 1].End || cut.Lines[^1].End < text.Length);
    }

    [Fact]
    public void SpriteTakesASquareAsTallAsTheLine()
    {
        using var layout = Lay("a<sprite name=\"x\">b");
        // The tag turns into one placeholder character at index 1, so the range 1 to 2 is exactly
        // the sprite.
        Assert.Equal("a\uFFFCb", layout.Text);
        // The box is as tall as the line, so equal width and height mean that the sprite is
        // square.
        var rect = layout.SelectionRects(1, 2)[0];
        Assert.Equal(rect.Height, rect.Width, 0.5f);
    }

    [Fact]
    public void SizeTagEnlargesItsRunAndItsLine()
    {
        using var plain = Lay("ab");
        using var sized = Lay("a<size=80>b</size>");
        // One large letter sets the height for its whole line, although the "a" beside it is
        // unchanged.
        Assert.True(sized.Lines[0].Height > plain.Lines[0].Height * 1.9f);
        // Tags don't count in the indices, so 1 to 2 is the "b" in both layouts.
        Assert.True(sized.SelectionRects(1, 2)[0].Width > plain.SelectionRects(1, 2)[0].Width * 1.9f);
    }
}
