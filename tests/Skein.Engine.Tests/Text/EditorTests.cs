/*
 * Drives a TextEditor as a text field would: typing, deleting, selecting, pasting, moving the
 * caret and composing input. Edits work on the text and caret alone, while the arrow and line
 * moves also take a TextLayout, since left, right, up and down depend on how the text lies on
 * screen. That layout has to be made from the editor's current text, so a test that edits and then
 * moves needs a new one.
 */
using Skein.Engine.Text;
using static Skein.Engine.Tests.Text.TextFixture;

namespace Skein.Engine.Tests.Text;

public class EditorTests
{
    /// <summary>
    /// A max of 0 means no limit. The text is assigned after Multiline and MaxLength, and the caret
    /// is placed last because it needs the text to stand in.
    /// </summary>
    private static TextEditor Editor(string text, int caret, bool multiline = false, int max = 0)
    {
        var editor = new TextEditor { Multiline = multiline, MaxLength = max, Text = text };
        editor.SetCaret(caret);
        return editor;
    }

    /// <summary>
    /// In the emoji row the caret goes from 3 to 1, since the pair of units is removed as one
    /// character. On empty text nothing happens.
    /// </summary>
    [Theory]
    [InlineData("hello world", 5, false, "hell world", 4)]
    [InlineData("hello world", 11, true, "hello ", 6)]
    [InlineData("a😀b", 3, false, "ab", 1)]
    [InlineData("", 0, false, "", 0)]
    public void BackspaceRemovesACharacterOrAWord(string text, int caret, bool word, string expected, int caretAfter)
    {
        var editor = Editor(text, caret);
        editor.Backspace(word);
        Assert.Equal(expected, editor.Text);
        Assert.Equal(caretAfter, editor.Caret);
    }

    /// <summary>
    /// Deleting a word from 5 takes the space and "world" together. The caret stays where it was
    /// because the removed text lies behind it.
    /// </summary>
    [Theory]
    [InlineData("hello world", 5, false, "helloworld")]
    [InlineData("hello world", 5, true, "hello")]
    [InlineData("a😀b", 1, false, "ab")]
    [InlineData("end", 3, false, "end")]
    public void DeleteRemovesForwards(string text, int caret, bool word, string expected)
    {
        var editor = Editor(text, caret);
        editor.Delete(word);
        Assert.Equal(expected, editor.Text);
        Assert.Equal(caret, editor.Caret);
    }

    [Fact]
    public void TypingReplacesTheSelectionAndCutReturnsIt()
    {
        var editor = Editor("hello world", 0);
        editor.Select(6, 11);
        Assert.Equal("world", editor.SelectedText);
        editor.Insert("there");
        Assert.Equal("hello there", editor.Text);
        // Index 2 is inside "hello", so 0 to 5 is selected, and the cut leaves the space that
        // followed the word.
        editor.SelectWordAt(2);
        Assert.Equal("hello", editor.Cut());
        Assert.Equal(" there", editor.Text);
        Assert.False(editor.HasSelection);
    }

    /// <summary>
    /// On a single line a break of two characters becomes one space and a tab becomes a space,
    /// while the control character is dropped. The limit counts whole characters: 3 keeps three
    /// accented letters, which are 6 units of text.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "a\r\nb\tc\u0007", "a b c")]
    [InlineData(true, 0, "a\r\nb", "a\nb")]
    [InlineData(false, 5, "abcdefgh", "abcde")]
    [InlineData(false, 3, "e\u0301e\u0301e\u0301e\u0301", "e\u0301e\u0301e\u0301")]
    public void PastedTextIsCleanedAndCutToTheLimit(bool multiline, int max, string pasted, string expected)
    {
        var editor = Editor("", 0, multiline, max);
        editor.Insert(pasted);
        Assert.Equal(expected, editor.Text);
        Assert.Equal(expected.Length, editor.Caret);
        // Insert runs in all rows because it stands left of the &&, but its result matters only
        // under a limit. There the text is already full, so it must report false.
        Assert.False(editor.Insert("x") && max > 0);
    }

    [Fact]
    public void ArrowsStepByCharacterWordAndLineAndShiftExtends()
    {
        var editor = Editor("one two\nthree", 0, multiline: true);
        using var layout = Lay(editor.Text);
        editor.MoveHorizontally(toRight: true, word: true, extend: false, layout);
        Assert.Equal(3, editor.Caret);
        editor.MoveHorizontally(toRight: true, word: false, extend: true, layout);
        Assert.Equal((3, 4), (editor.SelectionStart, editor.SelectionEnd));
        // With a selection from 3 to 4, a plain left arrow drops it and lands on its start,
        // without stepping on to 2.
        editor.MoveHorizontally(toRight: false, word: false, extend: false, layout);
        Assert.Equal(3, editor.Caret);
        Assert.False(editor.HasSelection);
        editor.MoveToLineEdge(toEnd: true, whole: false, extend: false, layout);
        Assert.Equal(7, editor.Caret);
        editor.MoveVertically(down: true, extend: true, layout);
        // The column reached depends on letter widths, so only the line is checked.
        Assert.Equal(1, layout.LineOf(editor.Caret));
        // The caret is already on the last line, so moving down takes it to the end of the text,
        // and the selection is dropped.
        editor.MoveVertically(down: true, extend: false, layout);
        Assert.Equal(13, editor.Caret);
        // With whole set the move goes to the start of the text, 0, and not to the line's start at
        // 8.
        editor.MoveToLineEdge(toEnd: false, whole: true, extend: true, layout);
        Assert.Equal((0, 13), (editor.SelectionStart, editor.SelectionEnd));
    }

    [Fact]
    public void InRightToLeftTextTheLeftArrowStepsForwards()
    {
        var editor = Editor("عربي", 0);
        using var layout = Lay(editor.Text);
        editor.MoveHorizontally(toRight: false, word: false, extend: false, layout);
        Assert.Equal(1, editor.Caret);
        Assert.True(layout.CaretAt(1).X < layout.CaretAt(0).X);
    }

    [Fact]
    public void CompositionShowsAtTheCaretUntilCommitted()
    {
        var editor = Editor("ab", 1);
        editor.Compose("にほ", 2);
        Assert.Equal("aにほb", editor.DisplayText);
        // The caret stands at 1 in the text and 2 into the composition, so it shows at 3.
        Assert.Equal(3, editor.DisplayCaret);
        Assert.Equal("ab", editor.Text);
        // Inserting replaces the composition, which until now was part of DisplayText but not of
        // Text.
        editor.Insert("日本");
        Assert.Equal("a日本b", editor.Text);
        Assert.Equal(string.Empty, editor.Composition);
        Assert.Equal(3, editor.Caret);
    }
}
