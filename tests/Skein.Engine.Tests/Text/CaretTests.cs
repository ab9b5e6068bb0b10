/*
 * Checks how a TextLayout maps text indices to caret positions, points back to indices and ranges
 * to selection boxes, and how TextWords steps through a plain string. An index counts UTF-16 units
 * and names the gap before that unit, so it runs from 0 up to and including the length. The layout
 * tests compare against the layout's own line edges or other carets, which keeps them independent
 * of font widths.
 */
using Skein.Engine.Text;
using SkiaSharp;
using static Skein.Engine.Tests.Text.TextFixture;

namespace Skein.Engine.Tests.Text;

public class CaretTests
{
    [Theory]
    [InlineData("hello world")]
    [InlineData("abc عربي 123")]
    [InlineData("عربي abc")]
    public void EveryCaretPositionIsFoundAgainAtItsPoint(string text)
    {
        using var layout = Lay(text);
        // The upper bound is included because the caret can also stand after the last character.
        for (var i = 0; i <= text.Length; i++)
        {
            var (x, line) = layout.CaretAt(i);
            // One unit below the top puts the point inside the line and not on the border with the
            // line above.
            var found = layout.IndexAt(new SKPoint(x, layout.Lines[line].Top + 1));
            // Where two runs of opposite direction meet, two indices share one x; either is right there.
            Assert.Equal(x, layout.CaretAt(found).X, 0.01f);
        }
    }

    [Fact]
    public void CaretMovesRightInLatinAndLeftInArabic()
    {
        using var latin = Lay("abc");
        Assert.True(latin.CaretAt(1).X > latin.CaretAt(0).X);
        Assert.Equal(latin.Lines[0].Left, latin.CaretAt(0).X, 0.01f);
        Assert.Equal(latin.Lines[0].Right, latin.CaretAt(3).X, 0.01f);
        using var arabic = Lay("عربي");
        Assert.True(arabic.CaretAt(1).X < arabic.CaretAt(0).X);
        Assert.Equal(arabic.Lines[0].Right, arabic.CaretAt(0).X, 0.01f);
        Assert.Equal(arabic.Lines[0].Left, arabic.CaretAt(4).X, 0.01f);
    }

    [Fact]
    public void PointsOutsideTheTextSnapToTheNearestLineEnd()
    {
        using var layout = Lay("ab\ncd");
        Assert.Equal(0, layout.IndexAt(new SKPoint(-50, -50)));
        // The line break is at index 2 and "c" at 3. A point far to the right of the first line
        // gives 2, before the break, so the caret stays on the line that was hit.
        Assert.Equal(2, layout.IndexAt(new SKPoint(1000, 5)));
        Assert.Equal(5, layout.IndexAt(new SKPoint(1000, 1000)));
        Assert.Equal(1, layout.LineOf(3));
    }

    [Fact]
    public void WrappedIndexShowsAtTheStartOfTheNextLine()
    {
        // The line has room for "hello" but not for "world". Index 6 is both the end of the first
        // line, after its space, and the start of the second, and the caret takes the second.
        var width = Width("hello") + 2;
        using var layout = Lay("hello world", box: new(width, float.PositiveInfinity));
        Assert.Equal(1, layout.CaretAt(6).Line);
        Assert.Equal(layout.Lines[1].Left, layout.CaretAt(6).X, 0.01f);
    }

    [Fact]
    public void SelectionCoversEachLineOnce()
    {
        using var layout = Lay("abcdef\nghij");
        var inside = layout.SelectionRects(1, 4);
        Assert.Single(inside);
        Assert.Equal(layout.CaretAt(1).X, inside[0].Left, 0.01f);
        Assert.Equal(layout.CaretAt(4).X, inside[0].Right, 0.01f);
        // The ends may come in either order. From 3 to 9 the range holds "def", the break and
        // "gh", which makes one box on each line.
        var across = layout.SelectionRects(9, 3);
        Assert.Equal(2, across.Count);
        Assert.Equal(layout.Lines[0].Top, across[0].Top);
        Assert.Equal(layout.Lines[1].Top, across[1].Top);
    }

    [Fact]
    public void MixedDirectionSelectionSplitsWhereTheRunsAreApart()
    {
        // "ab" then an Arabic word: selecting "b" and the first Arabic letter picks two separate boxes on screen.
        using var layout = Lay("ab عربي");
        // The first Arabic letter stands at the right end of its run, so the unselected letters
        // lie between it and the "b".
        Assert.Equal(2, layout.SelectionRects(1, 4).Count);
    }

    /// <summary>
    /// An index just behind a word still belongs to it: 11 is the space after "brave", and 3 is the
    /// comma after "one".
    /// </summary>
    [Theory]
    [InlineData("hello brave world", 8, 6, 11)]
    [InlineData("hello brave world", 11, 6, 11)]
    [InlineData("one, two", 3, 0, 3)]
    [InlineData("مرحبا بك", 2, 0, 5)]
    public void WordAtFindsTheWordAroundAnIndex(string text, int index, int start, int end) =>
        Assert.Equal((start, end), TextWords.WordAt(text, index));

    /// <summary>
    /// Going back from 9 passes both spaces and then "two", ending at 4. Going forward from 3
    /// passes one space and "two", ending at 7.
    /// </summary>
    [Theory]
    [InlineData("one two  three", 14, 9, true)]
    [InlineData("one two  three", 9, 4, true)]
    [InlineData("one two  three", 0, 3, false)]
    [InlineData("one two  three", 3, 7, false)]
    public void WordStepsSkipSpacesThenAWord(string text, int from, int to, bool backwards) =>
        Assert.Equal(to, backwards ? TextWords.PreviousWordStart(text, from) : TextWords.NextWordEnd(text, from));

    [Fact]
    public void CharacterStepsNeverSplitASurrogatePairOrAMark()
    {
        // The emoji takes units 1 and 2, and the "e" with its accent takes 3 and 4, so the stops
        // are 0, 1, 3, 5 and 6.
        var text = "a😀e\u0301b";
        Assert.Equal(3, TextWords.NextStop(text, 1));
        Assert.Equal(1, TextWords.PreviousStop(text, 3));
        Assert.Equal(5, TextWords.NextStop(text, 3));
        Assert.Equal(3, TextWords.PreviousStop(text, 5));
    }
}
