using System.Globalization;

namespace Skein.Engine.Text;

/// <summary>
/// The editing state behind a text field: the text, the caret, the selection and the input
/// method's uncommitted composition, with the edits and caret moves that keys ask for.
/// </summary>
public sealed partial class TextEditor
{
    private string text = string.Empty;

    /// <summary>Raised after the text itself changes (not after a caret move).</summary>
    public event Action? TextChanged;

    public string Text
    {
        get => text;
        set
        {
            var clean = Clean(value ?? string.Empty, int.MaxValue);
            if (MaxLength > 0 && new StringInfo(clean).LengthInTextElements > MaxLength)
                clean = Clip(clean, MaxLength);
            Composition = string.Empty;
            Caret = Anchor = clean.Length;
            if (clean == text)
                return;
            text = clean;
            TextChanged?.Invoke();
        }
    }

    /// <summary>Allows line breaks; a one-line editor turns pasted breaks into spaces.</summary>
    public bool Multiline { get; set; }

    /// <summary>The most characters (as a reader counts them) the text may hold; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>The caret's index; the selection runs between it and <see cref="Anchor"/>.</summary>
    public int Caret { get; private set; }

    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <summary>The input method's text not yet committed, shown at the caret; empty when none.</summary>
    public string Composition { get; private set; } = string.Empty;

    /// <summary>The caret's place inside <see cref="Composition"/>.</summary>
    public int CompositionCursor { get; private set; }

    /// <summary>The text as shown: the composition, when there is one, stands in for the selection at the caret.</summary>
    public string DisplayText => Composition.Length == 0 ? text : text[..SelectionStart] + Composition + text[SelectionEnd..];

    /// <summary>Where the caret is drawn in <see cref="DisplayText"/>.</summary>
    public int DisplayCaret => Composition.Length == 0 ? Caret : SelectionStart + CompositionCursor;

    /// <summary>Types or pastes <paramref name="input"/> over the selection, cutting it to the length limit; false when nothing fitted.</summary>
    public bool Insert(string input)
    {
        Composition = string.Empty;
        var room = MaxLength > 0
            ? MaxLength - new StringInfo(text).LengthInTextElements + new StringInfo(SelectedText).LengthInTextElements
            : int.MaxValue;
        var clean = Clean(input, room);
        if (clean.Length == 0 && !HasSelection)
            return false;
        var start = SelectionStart;
        text = text[..start] + clean + text[SelectionEnd..];
        Caret = Anchor = start + clean.Length;
        TextChanged?.Invoke();
        return clean.Length > 0;
    }

    /// <summary>Shows the input method's composition at the caret; an empty one ends it.</summary>
    public void Compose(string composition, int cursor)
    {
        Composition = Clean(composition, int.MaxValue);
        CompositionCursor = Math.Clamp(cursor, 0, Composition.Length);
    }

    public void SelectAll()
    {
        Anchor = 0;
        Caret = text.Length;
    }

    /// <summary>Puts the caret at <paramref name="index"/>; with <paramref name="extend"/> the selection grows to it.</summary>
    public void SetCaret(int index, bool extend = false)
    {
        Caret = Math.Clamp(index, 0, text.Length);
        if (Caret < text.Length && Caret > 0 && char.IsLowSurrogate(text[Caret]))
            Caret--;
        if (!extend)
            Anchor = Caret;
    }

    /// <summary>Selects from <paramref name="anchor"/> to <paramref name="caret"/>.</summary>
    public void Select(int anchor, int caret)
    {
        SetCaret(anchor);
        SetCaret(caret, extend: true);
    }

    public void SelectWordAt(int index)
    {
        var (start, end) = TextWords.WordAt(text, index);
        Select(start, end);
    }

    /// <summary>Removes and returns the selection, for a cut; empty when nothing is selected.</summary>
    public string Cut()
    {
        var cut = SelectedText;
        if (cut.Length > 0)
            Insert(string.Empty);
        return cut;
    }

    /// <summary>Keeps what the editor can hold: no control characters, breaks only when multi-line, at most <paramref name="room"/> characters.</summary>
    private string Clean(string input, int room)
    {
        if (room <= 0)
            return string.Empty;
        var builder = new System.Text.StringBuilder(input.Length);
        var normalized = input.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
        foreach (var c in normalized)
        {
            if (c == '\n')
                builder.Append(Multiline ? '\n' : ' ');
            else if (c == '\t')
                builder.Append(' ');
            else if (!char.IsControl(c) && c != TextContent.SpriteMark)
                builder.Append(c);
        }
        var clean = builder.ToString();
        return room == int.MaxValue ? clean : Clip(clean, room);
    }

    private static string Clip(string value, int elements)
    {
        var info = new StringInfo(value);
        return info.LengthInTextElements <= elements ? value : info.SubstringByTextElements(0, Math.Max(0, elements));
    }
}
