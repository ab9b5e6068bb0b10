using SkiaSharp;

namespace Skein.Engine.Text;

internal sealed partial class LineBuilder
{
    /// <summary>Positions one piece from <paramref name="x"/> and returns the x where the next one starts.</summary>
    private float Place(ShapedParagraph paragraph, Piece piece, TextLine line, int lineIndex, float x, float baseline,
        float justifyExtra, List<PaintRun> runs)
    {
        var run = piece.Run;
        var scale = size * run.Factor;
        var isEllipsis = ReferenceEquals(run, Ellipsis);
        var pieceLeft = x;
        glyphIds.Clear();
        positions.Clear();
        var cluster = -1;
        var clusterLeft = x;
        foreach (var glyph in run.Glyphs)
        {
            if (glyph.Cluster < piece.Start || glyph.Cluster >= piece.End)
                continue;
            if (glyph.Cluster != cluster)
            {
                if (cluster >= 0)
                    x = CloseCluster(paragraph, piece, line, cluster, clusterLeft, x, justifyExtra, isEllipsis);
                cluster = glyph.Cluster;
                clusterLeft = x;
            }
            glyphIds.Add(glyph.Id);
            positions.Add(new SKPoint(x + glyph.OffsetX * scale, baseline - glyph.OffsetY * scale));
            x += glyph.Advance * scale;
        }
        if (cluster >= 0)
            x = CloseCluster(paragraph, piece, line, cluster, clusterLeft, x, justifyExtra, isEllipsis);

        if (run.Face is null)
        {
            // A sprite is as tall as the primary face's line and stands on the same baseline as the text.
            var top = baseline - primary.Ascent * scale;
            var bottom = baseline + primary.Descent * scale;
            runs.Add(new PaintRun
            {
                Line = lineIndex,
                Sprite = run.Sprite,
                SpriteRect = new SKRect(pieceLeft, top, pieceLeft + run.Glyphs[0].Advance * scale, bottom),
                Color = run.Color,
            });
        }
        else if (glyphIds.Count > 0 && !IsBlank(piece))
        {
            using var font = new SKFont(run.Face.Typeface, scale)
            {
                Edging = SKFontEdging.Antialias,
                Subpixel = true,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            };
            blobs.AddPositionedRun(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(glyphIds), font,
                System.Runtime.InteropServices.CollectionsMarshal.AsSpan(positions));
            runs.Add(new PaintRun { Line = lineIndex, Blob = blobs.Build(), Color = run.Color });
        }
        return x;
    }

    /// <summary>Ends a cluster: adds spacing after it and shares its width among its characters.</summary>
    private float CloseCluster(ShapedParagraph paragraph, Piece piece, TextLine line, int cluster, float left, float x,
        float justifyExtra, bool isEllipsis)
    {
        x += spacing;
        if (isEllipsis)
            return x;
        if (LineBreaker.IsSpace(text[cluster]))
            x += justifyExtra;
        var end = cluster + 1;
        while (end < piece.End && !paragraph.ClusterStarts[end - paragraph.Start])
            end++;
        var count = end - cluster;
        var step = (x - left) / count;
        var rtl = (piece.Level & 1) == 1;
        for (var i = cluster; i < end; i++)
        {
            var k = i - cluster;
            var boxLeft = rtl ? x - (k + 1) * step : left + k * step;
            line.Lefts[i - line.Start] = boxLeft;
            line.Rights[i - line.Start] = boxLeft + step;
            line.Levels[i - line.Start] = piece.Level;
        }
        return x;
    }

    private bool IsBlank(Piece piece)
    {
        if (ReferenceEquals(piece.Run, Ellipsis))
            return false;
        for (var i = piece.Start; i < piece.End; i++)
        {
            if (!char.IsWhiteSpace(text[i]))
                return false;
        }
        return true;
    }
}
