namespace Skein.Engine.Text;

/// <summary>
/// Sizes shaped paragraphs without building anything to draw: line breaks, heights and fitting
/// at a given size, the auto-size search and the shortening of lines that overflow.
/// </summary>
internal sealed class Measure
{
    private readonly string text;
    private readonly List<ShapedParagraph> paragraphs;
    private readonly TextStyle style;
    private readonly TextFormat format;
    private readonly float width;
    private readonly float height;
    private readonly FontFace primary;
    private ShapedRun? ellipsis;

    public Measure(string text, List<ShapedParagraph> paragraphs, TextStyle style, TextFormat format, SkiaSharp.SKSize box, FontFace primary)
    {
        this.text = text;
        this.paragraphs = paragraphs;
        this.style = style;
        this.format = format;
        width = box.Width;
        height = box.Height;
        this.primary = primary;
    }

    /// <summary>Letter spacing follows the size that auto-size picks, so the text keeps its proportions.</summary>
    public float Spacing(float size) => style.Size > 0 ? style.LetterSpacing * size / style.Size : 0;

    public List<LineRange> Break(float size) =>
        LineBreaker.Break(text, paragraphs, size, Spacing(size), width, format.Wrap);

    public float LineHeight(LineRange line, float size) =>
        (primary.Ascent + primary.Descent) * size * line.Factor * style.LineSpacing;

    public float BaselineOffset(LineRange line, float size)
    {
        var natural = (primary.Ascent + primary.Descent) * size * line.Factor;
        return (LineHeight(line, size) - natural) / 2 + primary.Ascent * size * line.Factor;
    }

    public bool Fits(List<LineRange> lines, float size)
    {
        var total = 0f;
        foreach (var line in lines)
        {
            if (line.Width > width + 0.5f)
                return false;
            total += LineHeight(line, size);
        }
        return total <= height + 0.5f;
    }

    /// <summary>The largest size in the range at which the text fits, found by halving; the smallest when none fits.</summary>
    public float ChooseSize(AutoSize range)
    {
        var low = MathF.Max(0.5f, MathF.Min(range.Min, range.Max));
        var high = MathF.Max(low, range.Max);
        if (Fits(Break(high), high))
            return high;
        if (!Fits(Break(low), low))
            return low;
        while (high - low > 0.25f)
        {
            var middle = (low + high) / 2;
            if (Fits(Break(middle), middle))
                low = middle;
            else
                high = middle;
        }
        return low;
    }

    public float EllipsisWidth(float size)
    {
        ellipsis ??= ParagraphShaper.ShapeEllipsis(primary);
        var sum = 0f;
        foreach (var glyph in ellipsis.Glyphs)
            sum += glyph.Advance * size + Spacing(size);
        return sum;
    }

    public float JustifyExtra(LineRange line, float slack)
    {
        var spaces = 0;
        for (var i = line.Start; i < line.VisibleEnd; i++)
        {
            if (LineBreaker.IsSpace(text[i]))
                spaces++;
        }
        return spaces > 0 && slack > 0 ? slack / spaces : 0;
    }

    /// <summary>
    /// Drops the lines below the box and shortens the last kept line, and any line wider than the
    /// box, to end in an ellipsis. Returns true when anything was cut; marks shortened lines by start.
    /// </summary>
    public bool Truncate(List<LineRange> lines, float size, HashSet<int> ellipsisLines)
    {
        var cut = false;
        var total = 0f;
        var keep = 0;
        while (keep < lines.Count && (keep == 0 || total + LineHeight(lines[keep], size) <= height + 0.5f))
            total += LineHeight(lines[keep++], size);
        if (keep < lines.Count)
        {
            lines.RemoveRange(keep, lines.Count - keep);
            lines[keep - 1] = Shorten(lines[keep - 1], size);
            ellipsisLines.Add(lines[keep - 1].Start);
            cut = true;
        }
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width <= width + 0.5f || ellipsisLines.Contains(lines[i].Start))
                continue;
            lines[i] = Shorten(lines[i], size);
            ellipsisLines.Add(lines[i].Start);
            cut = true;
        }
        return cut;
    }

    private LineRange Shorten(LineRange line, float size)
    {
        var paragraph = paragraphs[line.Paragraph];
        var room = width - EllipsisWidth(size);
        var spacing = Spacing(size);
        var sum = 0f;
        var end = line.Start;
        for (var i = line.Start; i < line.VisibleEnd; i++)
        {
            if (paragraph.ClusterStarts[i - paragraph.Start] && sum <= room + 0.01f)
                end = i;
            sum += LineBreaker.CharWidth(paragraph, i, size, spacing);
        }
        if (sum <= room + 0.01f)
            end = line.VisibleEnd;
        while (end > line.Start && LineBreaker.IsSpace(text[end - 1]))
            end--;
        var kept = 0f;
        for (var i = line.Start; i < end; i++)
            kept += LineBreaker.CharWidth(paragraph, i, size, spacing);
        return line with { End = end, VisibleEnd = end, Wrapped = false, Width = kept };
    }
}
