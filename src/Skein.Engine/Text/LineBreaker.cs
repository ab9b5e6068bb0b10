namespace Skein.Engine.Text;

/// <summary>One line chosen by the breaker: its text range and what it needs for sizing.</summary>
/// <param name="End">End of the line's characters, trailing spaces included.</param>
/// <param name="VisibleEnd">End without the spaces that hang past a wrapped line.</param>
/// <param name="Width">Width of the characters up to <paramref name="VisibleEnd"/>, without the spaces that end the line.</param>
/// <param name="Factor">The largest size factor on the line.</param>
internal readonly record struct LineRange(int Paragraph, int Start, int End, int VisibleEnd, bool Wrapped, float Width, float Factor);

/// <summary>
/// Breaks shaped paragraphs into lines for a size and width: at spaces and hyphens where it can,
/// inside a word only when the word alone is wider than the line.
/// </summary>
internal static class LineBreaker
{
    public static List<LineRange> Break(string text, List<ShapedParagraph> paragraphs, float size, float letterSpacing, float width, bool wrap)
    {
        var lines = new List<LineRange>();
        for (var p = 0; p < paragraphs.Count; p++)
            BreakParagraph(text, paragraphs[p], p, size, letterSpacing, wrap ? width : float.PositiveInfinity, lines);
        return lines;
    }

    public static float CharWidth(ShapedParagraph paragraph, int index, float size, float letterSpacing)
    {
        var local = index - paragraph.Start;
        return paragraph.Advances[local] * size + (paragraph.ClusterStarts[local] ? letterSpacing : 0);
    }

    private static void BreakParagraph(string text, ShapedParagraph paragraph, int index, float size, float spacing, float width, List<LineRange> lines)
    {
        var start = paragraph.Start;
        var x = 0f;
        var lastBreak = -1;
        var widthAtBreak = 0f;
        for (var i = paragraph.Start; i < paragraph.End; i++)
        {
            var w = CharWidth(paragraph, i, size, spacing);
            // Breaks and overflow are only looked at where a cluster starts, so a line never ends
            // inside one (a mark after a space is drawn on that space and must stay with it).
            var clusterStart = paragraph.ClusterStarts[i - paragraph.Start];
            if (i > start && clusterStart && CanBreakBefore(text, i))
            {
                lastBreak = i;
                widthAtBreak = x;
            }
            // Only clusters of nothing but spaces may hang past the edge; one that carries a mark has ink.
            while (i > start && clusterStart && !IsBlankCluster(text, paragraph, i) && x + w > width + 0.01f)
            {
                int cut;
                if (lastBreak > start)
                {
                    cut = lastBreak;
                    x -= widthAtBreak;
                }
                else
                {
                    cut = i;
                    x = 0;
                }
                lines.Add(Make(text, paragraph, index, start, cut, wrapped: true, size, spacing));
                start = cut;
                lastBreak = -1;
            }
            x += w;
        }
        lines.Add(Make(text, paragraph, index, start, paragraph.End, wrapped: false, size, spacing));
    }

    private static LineRange Make(string text, ShapedParagraph paragraph, int index, int start, int end, bool wrapped, float size, float spacing)
    {
        var visibleEnd = end;
        if (wrapped)
        {
            while (visibleEnd > start && IsSpace(text[visibleEnd - 1]))
                visibleEnd--;
        }
        // Spaces that end a line take no part in its width, whether they hang past a wrap or end the paragraph.
        var inkEnd = visibleEnd;
        while (inkEnd > start && IsSpace(text[inkEnd - 1]))
            inkEnd--;
        var factor = 1f;
        for (var i = start; i < end; i++)
            factor = i == start ? paragraph.Factors[i - paragraph.Start] : MathF.Max(factor, paragraph.Factors[i - paragraph.Start]);
        return new LineRange(index, start, end, visibleEnd, wrapped, Sum(paragraph, start, inkEnd, size, spacing), factor);
    }

    private static float Sum(ShapedParagraph paragraph, int from, int to, float size, float spacing)
    {
        var sum = 0f;
        for (var i = from; i < to; i++)
            sum += CharWidth(paragraph, i, size, spacing);
        return sum;
    }

    private static bool IsBlankCluster(string text, ShapedParagraph paragraph, int i)
    {
        for (var j = i; j < paragraph.End && (j == i || !paragraph.ClusterStarts[j - paragraph.Start]); j++)
        {
            if (!IsSpace(text[j]))
                return false;
        }
        return true;
    }

    internal static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u2009' or '\u200A' or '\u2002' or '\u2003';

    /// <summary>A line may start at <paramref name="i"/> after a space, after a hyphen or dash inside a word, or next to an ideograph.</summary>
    private static bool CanBreakBefore(string text, int i)
    {
        var previous = text[i - 1];
        var current = text[i];
        if (IsSpace(current))
            return false;
        if (IsSpace(previous))
            return true;
        if (previous is '-' or '\u2013' or '\u2014' or '/' && char.IsLetterOrDigit(current) && i >= 2 && char.IsLetterOrDigit(text[i - 2]))
            return true;
        return IsIdeograph(previous) || IsIdeograph(current);
    }

    private static bool IsIdeograph(char c) =>
        c is >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF';
}
