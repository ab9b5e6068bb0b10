using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// Places one line: cuts its paragraph's runs to the line, orders them for display by their
/// bidi levels, positions every glyph and character box, and builds the glyph blobs.
/// </summary>
internal sealed partial class LineBuilder
{
    private readonly record struct Piece(ShapedRun Run, int Start, int End, byte Level);

    private readonly string text;
    private readonly FontFace primary;
    private readonly float size;
    private readonly float spacing;
    private readonly SKTextBlobBuilder blobs = new();
    private readonly List<Piece> pieces = [];
    private readonly List<ushort> glyphIds = [];
    private readonly List<SKPoint> positions = [];

    public LineBuilder(string text, FontFace primary, float size, float spacing)
    {
        this.text = text;
        this.primary = primary;
        this.size = size;
        this.spacing = spacing;
    }

    /// <summary>The glyphs of "…" and their face, appended to a truncated line at its paragraph's end.</summary>
    public ShapedRun? Ellipsis { get; set; }

    public TextLine Build(ShapedParagraph paragraph, LineRange range, int lineIndex, float left, float top, float height,
        float baseline, float justifyExtra, bool withEllipsis, List<PaintRun> runs)
    {
        var line = new TextLine(range.Start, range.End, top, height, baseline, paragraph.Level);
        CollectPieces(paragraph, range);
        if (withEllipsis && Ellipsis is { } ellipsis)
        {
            var piece = new Piece(ellipsis, ellipsis.Start, ellipsis.End, paragraph.Level);
            if (paragraph.IsRightToLeft)
                pieces.Insert(0, piece);
            else
                pieces.Add(piece);
        }
        // Spaces ending the paragraph are laid out (the caret can stand after them) but do not
        // count for alignment: a right-to-left line shows them left of its visible start.
        var trailing = 0f;
        for (var i = TrailingStart(range); i < range.VisibleEnd; i++)
            trailing += LineBreaker.CharWidth(paragraph, i, size, spacing);
        var start = paragraph.IsRightToLeft ? left - trailing : left;
        var x = start;
        foreach (var piece in pieces)
            x = Place(paragraph, piece, line, lineIndex, x, baseline, justifyExtra, runs);
        line.Left = left;
        line.Width = x - start - trailing;
        // Spaces hanging past a wrap sit, with no width, at the line's far end.
        var hangAt = paragraph.IsRightToLeft ? start : x;
        for (var i = range.VisibleEnd; i < range.End; i++)
        {
            line.Lefts[i - range.Start] = hangAt;
            line.Rights[i - range.Start] = hangAt;
            line.Levels[i - range.Start] = paragraph.Level;
        }
        return line;
    }

    private void CollectPieces(ShapedParagraph paragraph, LineRange range)
    {
        pieces.Clear();
        // Spaces that end the line take the paragraph's direction, so they stay at its end.
        var trailing = TrailingStart(range);
        foreach (var run in paragraph.Runs)
        {
            var start = Math.Max(run.Start, range.Start);
            var end = Math.Min(run.End, range.VisibleEnd);
            if (start >= end)
                continue;
            if (start < trailing)
                pieces.Add(new Piece(run, start, Math.Min(end, trailing), run.Level));
            if (end > trailing)
                pieces.Add(new Piece(run, Math.Max(start, trailing), end, paragraph.Level));
        }
        Reorder();
    }

    private int TrailingStart(LineRange range)
    {
        var trailing = range.VisibleEnd;
        while (trailing > range.Start && LineBreaker.IsSpace(text[trailing - 1]))
            trailing--;
        return trailing;
    }

    /// <summary>Reverses every stretch at or above each level, from the highest down to the lowest odd one.</summary>
    private void Reorder()
    {
        byte highest = 0;
        byte lowestOdd = byte.MaxValue;
        foreach (var piece in pieces)
        {
            highest = Math.Max(highest, piece.Level);
            if ((piece.Level & 1) == 1)
                lowestOdd = Math.Min(lowestOdd, piece.Level);
        }
        for (int level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (var i = 0; i < pieces.Count; i++)
            {
                if (pieces[i].Level < level)
                    continue;
                var end = i;
                while (end < pieces.Count && pieces[end].Level >= level)
                    end++;
                pieces.Reverse(i, end - i);
                i = end;
            }
        }
    }
}
