using System.Globalization;

namespace Skein.Engine.Text;

/// <summary>Word and character steps through text in logical order, as caret movement and double-click selection use them.</summary>
public static class TextWords
{
    /// <summary>The start of the word before <paramref name="index"/> (skipping the spaces and punctuation in between).</summary>
    public static int PreviousWordStart(string text, int index)
    {
        var i = Math.Clamp(index, 0, text.Length);
        while (i > 0 && !IsWordChar(text, i - 1))
            i--;
        while (i > 0 && IsWordChar(text, i - 1))
            i--;
        return i;
    }

    /// <summary>The end of the word after <paramref name="index"/> (skipping the spaces and punctuation before it).</summary>
    public static int NextWordEnd(string text, int index)
    {
        var i = Math.Clamp(index, 0, text.Length);
        while (i < text.Length && !IsWordChar(text, i))
            i++;
        while (i < text.Length && IsWordChar(text, i))
            i++;
        return i;
    }

    /// <summary>The word around <paramref name="index"/>, or the run of other characters there when it is not in a word.</summary>
    public static (int Start, int End) WordAt(string text, int index)
    {
        if (text.Length == 0)
            return (0, 0);
        var at = Math.Clamp(index, 0, text.Length - 1);
        // A caret just after a word (as after a double-click at its end) picks that word.
        if (at > 0 && !IsWordChar(text, at) && IsWordChar(text, at - 1))
            at--;
        var word = IsWordChar(text, at);
        var start = at;
        while (start > 0 && IsWordChar(text, start - 1) == word && text[start - 1] != '\n')
            start--;
        var end = at + 1;
        while (end < text.Length && IsWordChar(text, end) == word && text[end] != '\n')
            end++;
        return (start, end);
    }

    /// <summary>The index one character before <paramref name="index"/>, never splitting a surrogate pair or a mark from its letter.</summary>
    public static int PreviousStop(string text, int index)
    {
        var i = Math.Clamp(index, 0, text.Length);
        if (i == 0)
            return 0;
        i--;
        while (i > 0 && (char.IsLowSurrogate(text[i]) || IsMark(text[i])))
            i--;
        return i;
    }

    /// <summary>The index one character after <paramref name="index"/>, never splitting a surrogate pair or a mark from its letter.</summary>
    public static int NextStop(string text, int index)
    {
        var i = Math.Clamp(index, 0, text.Length);
        if (i == text.Length)
            return i;
        i++;
        while (i < text.Length && (char.IsLowSurrogate(text[i]) || IsMark(text[i])))
            i++;
        return i;
    }

    private static bool IsWordChar(string text, int i)
    {
        var c = text[i];
        return char.IsLetterOrDigit(c) || IsMark(c) || char.IsSurrogate(c) || c is '_' or '\'' or '\u2019';
    }

    private static bool IsMark(char c) =>
        CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
