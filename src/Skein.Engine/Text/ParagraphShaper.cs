using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// Splits text into paragraphs and each paragraph into runs of one level, face, script and
/// style, and shapes the runs. The result does not depend on size or box, so auto-size and
/// re-wrapping reuse it.
/// </summary>
internal sealed partial class ParagraphShaper
{
    [ThreadStatic]
    private static HarfBuzzSharp.Buffer? buffer;

    private readonly FontLibrary fonts;
    private readonly TextContent content;
    private readonly TextStyle style;
    private readonly ITextSprites? sprites;
    private readonly Language language;
    private readonly string? languageTag;
    private readonly float[] factors;
    private readonly bool[] bold;
    private readonly SKColor?[] colors;

    public ParagraphShaper(FontLibrary fonts, TextContent content, TextStyle style, TextFormat format, ITextSprites? sprites)
    {
        this.fonts = fonts;
        this.content = content;
        this.style = style;
        this.sprites = sprites;
        language = format.Culture is null ? Language.Default : new Language(format.Culture);
        languageTag = string.IsNullOrEmpty(format.Culture?.Name) ? null : format.Culture.Name;
        var n = content.Text.Length;
        factors = new float[n];
        bold = new bool[n];
        colors = new SKColor?[n];
        Array.Fill(factors, 1f);
        Array.Fill(bold, style.Bold);
        foreach (var span in content.Spans)
        {
            var factor = (span.Size is { } size ? size / style.Size : 1f) * span.SizeScale;
            for (var i = span.Start; i < span.Start + span.Length; i++)
            {
                factors[i] = factor;
                bold[i] |= span.Bold;
                colors[i] = span.Color;
            }
        }
    }

    /// <summary>Characters that no font could draw, found while shaping.</summary>
    public List<Rune> Missing { get; } = [];

    public List<ShapedParagraph> ShapeAll(TextDirection direction)
    {
        var text = content.Text;
        var paragraphs = new List<ShapedParagraph>();
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            paragraphs.Add(Shape(start, end < 0 ? text.Length : end, direction));
            if (end < 0)
                return paragraphs;
            start = end + 1;
        }
    }

    private ShapedParagraph Shape(int start, int end, TextDirection direction)
    {
        var text = content.Text.AsSpan(start, end - start);
        var levels = new byte[text.Length];
        var level = BidiResolver.Resolve(text, direction, levels);
        var faces = new FontFace?[text.Length];
        var scripts = new Script[text.Length];
        AssignFacesAndScripts(start, text, faces, scripts);

        var runs = new List<ShapedRun>();
        var advances = new float[text.Length];
        var clusterStarts = new bool[text.Length];
        var glyphs = new List<ShapedGlyph>();
        buffer ??= new HarfBuzzSharp.Buffer();
        for (var i = 0; i < text.Length;)
        {
            var k = i + 1;
            while (k < text.Length && SameRun(start, i, k, levels, faces, scripts))
                k++;
            glyphs.Clear();
            var sprite = text[i] == TextContent.SpriteMark ? content.SpriteAt(start + i) : null;
            if (faces[i] is { } face)
                face.Shape(buffer, text, i, k - i, (levels[i] & 1) == 1, scripts[i], language, glyphs);
            else
                glyphs.Add(new ShapedGlyph(0, i, SpriteWidth(sprite), 0, 0));
            var factor = factors[start + i];
            var shaped = new ShapedGlyph[glyphs.Count];
            for (var g = 0; g < glyphs.Count; g++)
            {
                var glyph = glyphs[g];
                shaped[g] = glyph with { Cluster = glyph.Cluster + start };
                advances[glyph.Cluster] += glyph.Advance * factor;
                clusterStarts[glyph.Cluster] = true;
                if (glyph.Id == 0 && faces[i] is not null)
                    NoteMissing(text, glyph.Cluster);
            }
            runs.Add(new ShapedRun
            {
                Start = start + i,
                End = start + k,
                Level = levels[i],
                Face = faces[i],
                Factor = factor,
                Color = colors[start + i],
                Sprite = sprite,
                Glyphs = shaped,
            });
            i = k;
        }
        return new ShapedParagraph
        {
            Start = start,
            End = end,
            Level = level,
            Levels = levels,
            Runs = runs,
            Advances = advances,
            ClusterStarts = clusterStarts,
            Factors = factors[start..end],
        };
    }

    private bool SameRun(int start, int i, int k, byte[] levels, FontFace?[] faces, Script[] scripts) =>
        levels[k] == levels[i] && faces[k] == faces[i] && faces[i] is not null && scripts[k] == scripts[i]
        && factors[start + k] == factors[start + i] && colors[start + k] == colors[start + i];

    /// <summary>Shapes the "…" that ends a truncated line, as a run of its own.</summary>
    public static ShapedRun ShapeEllipsis(FontFace face)
    {
        var glyphs = new List<ShapedGlyph>();
        buffer ??= new HarfBuzzSharp.Buffer();
        face.Shape(buffer, "\u2026", 0, 1, rightToLeft: false, Script.Common, Language.Default, glyphs);
        return new ShapedRun
        {
            Start = 0,
            End = 1,
            Level = 0,
            Face = face,
            Factor = 1,
            Color = null,
            Sprite = null,
            Glyphs = [.. glyphs],
        };
    }

    /// <summary>A sprite is as tall as the line, so its width in ems is its aspect times the line's height.</summary>
    private float SpriteWidth(string? name)
    {
        var aspect = 1f;
        if (name is not null && sprites is not null && !sprites.TryGetAspect(name, out aspect))
            aspect = 1f;
        var primary = fonts.Primary(style.Bold);
        return aspect * (primary.Ascent + primary.Descent);
    }

    private void NoteMissing(ReadOnlySpan<char> text, int index)
    {
        if (Rune.DecodeFromUtf16(text[index..], out var rune, out _) == System.Buffers.OperationStatus.Done
            && !FontLibrary.NeedsNoGlyph(rune) && !Missing.Contains(rune))
            Missing.Add(rune);
    }
}
