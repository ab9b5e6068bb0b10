namespace Skein.Engine.Text;

public sealed partial class TextEditor
{
    /// <summary>Deletes the selection, or the character (or word) before the caret.</summary>
    public bool Backspace(bool word = false)
    {
        if (!HasSelection)
        {
            if (Caret == 0)
                return false;
            Anchor = word ? TextWords.PreviousWordStart(text, Caret) : TextWords.PreviousStop(text, Caret);
        }
        Insert(string.Empty);
        return true;
    }

    /// <summary>Deletes the selection, or the character (or word) after the caret.</summary>
    public bool Delete(bool word = false)
    {
        if (!HasSelection)
        {
            if (Caret == text.Length)
                return false;
            Anchor = word ? TextWords.NextWordEnd(text, Caret) : TextWords.NextStop(text, Caret);
        }
        Insert(string.Empty);
        return true;
    }

    /// <summary>
    /// Moves the caret one character (or word) towards the screen's left or right. In a
    /// right-to-left paragraph the text runs leftwards, so left steps forwards through it.
    /// Without <paramref name="extend"/>, a selection collapses to its edge on that side instead.
    /// </summary>
    public void MoveHorizontally(bool toRight, bool word, bool extend, TextLayout? layout)
    {
        var rightToLeft = layout is not null && layout.Lines.Count > 0 && layout.Lines[layout.LineOf(Caret)].IsRightToLeft;
        var forward = toRight != rightToLeft;
        if (HasSelection && !extend)
        {
            SetCaret(forward ? SelectionEnd : SelectionStart);
            return;
        }
        var target = (forward, word) switch
        {
            (true, true) => TextWords.NextWordEnd(text, Caret),
            (true, false) => TextWords.NextStop(text, Caret),
            (false, true) => TextWords.PreviousWordStart(text, Caret),
            (false, false) => TextWords.PreviousStop(text, Caret),
        };
        SetCaret(target, extend);
    }

    /// <summary>Moves to the start or end of the caret's line (of the whole text with <paramref name="whole"/>).</summary>
    public void MoveToLineEdge(bool toEnd, bool whole, bool extend, TextLayout? layout)
    {
        if (whole || layout is null || layout.Lines.Count == 0)
        {
            SetCaret(toEnd ? text.Length : 0, extend);
            return;
        }
        var line = layout.Lines[layout.LineOf(Caret)];
        SetCaret(toEnd ? line.End : line.Start, extend);
    }

    /// <summary>Moves to the line above or below at the same x; past the first or last line, to the text's start or end.</summary>
    public void MoveVertically(bool down, bool extend, TextLayout layout)
    {
        var (x, line) = layout.CaretAt(Caret);
        var target = line + (down ? 1 : -1);
        if (target < 0 || target >= layout.Lines.Count)
            SetCaret(down ? text.Length : 0, extend);
        else
            SetCaret(layout.IndexInLine(target, x), extend);
    }
}
