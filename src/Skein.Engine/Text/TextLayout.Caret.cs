using SkiaSharp;

namespace Skein.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>The line that shows the caret at <paramref name="index"/>; at a wrap the caret goes to the start of the next line.</summary>
    public int LineOf(int index)
    {
        index = Math.Clamp(index, 0, Text.Length);
        for (var i = 0; i < Lines.Count; i++)
        {
            if (index <= Lines[i].End && (i + 1 == Lines.Count || index < Lines[i + 1].Start))
                return i;
        }
        return Math.Max(0, Lines.Count - 1);
    }

    /// <summary>The caret's x for <paramref name="index"/> (before that character), and its line.</summary>
    public (float X, int Line) CaretAt(int index)
    {
        if (Lines.Count == 0)
            return (0, 0);
        var lineIndex = LineOf(index);
        var line = Lines[lineIndex];
        return (CaretX(line, Math.Clamp(index, line.Start, line.End)), lineIndex);
    }

    /// <summary>The caret as a bar of <paramref name="width"/> centred on its x, as tall as its line.</summary>
    public SKRect CaretRect(int index, float width)
    {
        var (x, lineIndex) = CaretAt(index);
        if (Lines.Count == 0)
            return new SKRect(x, 0, x + width, FontSize);
        var line = Lines[lineIndex];
        return new SKRect(x - width / 2, line.Top, x + width / 2, line.Bottom);
    }

    /// <summary>The caret index nearest to a point in box coordinates.</summary>
    public int IndexAt(SKPoint point)
    {
        if (Lines.Count == 0)
            return 0;
        var lineIndex = Lines.Count - 1;
        for (var i = 0; i < Lines.Count; i++)
        {
            if (point.Y < Lines[i].Bottom)
            {
                lineIndex = i;
                break;
            }
        }
        return IndexInLine(lineIndex, point.X);
    }

    /// <summary>The caret index on line <paramref name="lineIndex"/> nearest to <paramref name="x"/>.</summary>
    public int IndexInLine(int lineIndex, float x)
    {
        var line = Lines[Math.Clamp(lineIndex, 0, Lines.Count - 1)];
        var best = line.Start;
        var bestDistance = float.MaxValue;
        for (var index = line.Start; index <= line.End; index++)
        {
            if (index < Text.Length && char.IsLowSurrogate(Text[index]))
                continue;
            var distance = MathF.Abs(CaretX(line, index) - x);
            if (distance < bestDistance)
            {
                best = index;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>Rectangles covering the characters from <paramref name="start"/> to <paramref name="end"/>, per line, merged where they touch.</summary>
    public IReadOnlyList<SKRect> SelectionRects(int start, int end)
    {
        var rects = new List<SKRect>();
        SelectionRects(start, end, rects);
        return rects;
    }

    /// <summary>Fills <paramref name="rects"/> (cleared first) as <see cref="SelectionRects(int, int)"/> does, for painting without allocating.</summary>
    public void SelectionRects(int start, int end, List<SKRect> rects)
    {
        rects.Clear();
        if (start > end)
            (start, end) = (end, start);
        for (var l = 0; l < Lines.Count; l++)
        {
            var line = Lines[l];
            var from = Math.Max(start, line.Start);
            var to = Math.Min(end, line.End);
            var first = rects.Count;
            for (var i = from; i < to; i++)
            {
                var left = line.Lefts[i - line.Start];
                var right = line.Rights[i - line.Start];
                if (right <= left)
                    continue;
                Merge(rects, first, new SKRect(left, line.Top, right, line.Bottom));
            }
        }
    }

    private static void Merge(List<SKRect> rects, int first, SKRect box)
    {
        for (var r = first; r < rects.Count; r++)
        {
            var rect = rects[r];
            if (box.Left <= rect.Right + 0.01f && box.Right >= rect.Left - 0.01f)
            {
                rects[r] = new SKRect(MathF.Min(rect.Left, box.Left), rect.Top, MathF.Max(rect.Right, box.Right), rect.Bottom);
                return;
            }
        }
        rects.Add(box);
    }

    private float CaretX(TextLine line, int index)
    {
        if (line.Start == line.End)
            return line.IsRightToLeft ? line.Right : line.Left;
        if (index < line.End)
        {
            var k = index - line.Start;
            return (line.Levels[k] & 1) == 1 ? line.Rights[k] : line.Lefts[k];
        }
        var last = line.End - 1 - line.Start;
        return (line.Levels[last] & 1) == 1 ? line.Lefts[last] : line.Rights[last];
    }
}
