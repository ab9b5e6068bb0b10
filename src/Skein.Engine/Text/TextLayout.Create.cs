/*
 * Turns text, style, format and box into a finished TextLayout in one pass. Paragraphs are shaped
 * once without a size, then a size is settled, lines are broken at it and, if they don't fit, may
 * be cut with an ellipsis. Only then are widths and heights summed, because alignment needs the
 * final set of lines. A last loop walks the lines downwards, giving each its left edge, top and
 * baseline, and passes one shared run list through every build.
 */
using SkiaSharp;

namespace Skein.Engine.Text;

public sealed partial class TextLayout
{
    private const float Tolerance = 0.5f;

    /// <summary>Lays out <paramref name="text"/>, reading its tags when the format asks for rich text.</summary>
    public static TextLayout Create(string text, TextStyle style, TextFormat format, SKSize box,
        ITextSprites? sprites = null, FontLibrary? fonts = null) =>
        Create(format.RichText ? TextContent.Parse(text) : TextContent.Plain(text), style, format, box, sprites, fonts);

    public static TextLayout Create(TextContent content, TextStyle style, TextFormat format, SKSize box,
        ITextSprites? sprites = null, FontLibrary? fonts = null)
    {
        fonts ??= FontLibrary.Default;
        var shaper = new ParagraphShaper(fonts, content, style, format, sprites);
        var paragraphs = shaper.ShapeAll(format.Direction);
        var measure = new Measure(content.Text, paragraphs, style, format, box, fonts.Primary(style.Bold));
        var size = format.AutoSize is { } auto ? measure.ChooseSize(auto) : style.Size;
        var lines = measure.Break(size);
        // Judged before truncation and not updated after it, so a text cut to an ellipsis still
        // reports that it does not fit.
        var fits = measure.Fits(lines, size);
        var truncated = false;
        // Keyed by a line's start index in the text, not its position in the list.
        var ellipsisLines = new HashSet<int>();
        if (!fits && format.Overflow == TextOverflow.Ellipsis)
            truncated = measure.Truncate(lines, size, ellipsisLines);

        var builder = new LineBuilder(content.Text, fonts.Primary(style.Bold), size, measure.Spacing(size));
        if (ellipsisLines.Count > 0)
            builder.Ellipsis = ParagraphShaper.ShapeEllipsis(fonts.Primary(style.Bold));
        var runs = new List<PaintRun>();
        var laid = new TextLine[lines.Count];
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width + (ellipsisLines.Contains(line.Start) ? measure.EllipsisWidth(size) : 0));
        var boxWidth = float.IsFinite(box.Width) ? box.Width : widest;
        var total = 0f;
        foreach (var line in lines)
            total += measure.LineHeight(line, size);
        // Goes negative when the lines are taller than the box: 140 in a box of 100 gives -20 for
        // Middle and -40 for Bottom.
        var top = !float.IsFinite(box.Height) ? 0 : format.Vertical switch
        {
            VerticalAlignment.Middle => (box.Height - total) / 2,
            VerticalAlignment.Bottom => box.Height - total,
            _ => 0,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var range = lines[i];
            var paragraph = paragraphs[range.Paragraph];
            var withEllipsis = ellipsisLines.Contains(range.Start);
            var width = range.Width + (withEllipsis ? measure.EllipsisWidth(size) : 0);
            // Unwrapped lines, such as a paragraph's last, get no stretch and fall back to start
            // alignment.
            var justify = format.Horizontal == HorizontalAlignment.Justified && range.Wrapped && float.IsFinite(box.Width)
                ? measure.JustifyExtra(range, boxWidth - width) : 0;
            var left = AlignLeft(format.Horizontal, paragraph.IsRightToLeft, boxWidth, justify > 0 ? boxWidth : width);
            var height = measure.LineHeight(range, size);
            var baseline = top + measure.BaselineOffset(range, size);
            laid[i] = builder.Build(paragraph, range, i, left, top, height, baseline, justify, withEllipsis, runs);
            laid[i].TextSize = size * range.Factor;
            top += height;
        }
        return new TextLayout(content, style, format, box, size, laid, [.. runs], shaper.Missing, fits, truncated, sprites);
    }

    private static float AlignLeft(HorizontalAlignment alignment, bool rightToLeft, float boxWidth, float width)
    {
        // Null means centred; Start and Justified share the default case, going right only in
        // right-to-left paragraphs.
        var alignRight = alignment switch
        {
            HorizontalAlignment.Left => false,
            HorizontalAlignment.Right => true,
            HorizontalAlignment.Center => (bool?)null,
            HorizontalAlignment.End => !rightToLeft,
            _ => rightToLeft,
        };
        return alignRight switch
        {
            true => boxWidth - width,
            false => 0,
            null => (boxWidth - width) / 2,
        };
    }
}
