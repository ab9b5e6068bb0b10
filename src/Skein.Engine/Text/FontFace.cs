using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Skein.Engine.Text;

/// <summary>
/// One typeface ready for shaping and drawing: the Skia typeface that paints its glyphs and the
/// HarfBuzz font that places them, scaled to font units so that one shaping serves every size.
/// </summary>
public sealed class FontFace
{
    private readonly HarfBuzzSharp.Font shaper;
    private readonly Lock gate = new();

    internal FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var stream = typeface.OpenStream(out var index);
        var blob = stream.ToHarfBuzzBlob();
        var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        using var font = new SKFont(typeface, 1);
        font.GetFontMetrics(out var metrics);
        Ascent = -metrics.Ascent;
        Descent = metrics.Descent;
    }

    public SKTypeface Typeface { get; }

    public string FamilyName => Typeface.FamilyName;

    public bool IsBold => Typeface.FontWeight >= (int)SKFontStyleWeight.SemiBold;

    public int UnitsPerEm { get; }

    /// <summary>Distance from the baseline up to the top of the line, per unit of font size.</summary>
    public float Ascent { get; }

    /// <summary>Distance from the baseline down to the bottom of the line, per unit of font size.</summary>
    public float Descent { get; }

    public bool HasGlyph(int codepoint)
    {
        lock (gate)
            return shaper.TryGetGlyph(codepoint, out var glyph) && glyph != 0;
    }

    /// <summary>
    /// Shapes the item <paramref name="start"/>..+<paramref name="length"/> of <paramref name="context"/>
    /// (the surrounding text lets Arabic letters join across style boundaries) into <paramref name="output"/>.
    /// </summary>
    internal void Shape(HarfBuzzSharp.Buffer buffer, ReadOnlySpan<char> context, int start, int length,
        bool rightToLeft, Script script, Language language, List<ShapedGlyph> output)
    {
        buffer.ClearContents();
        buffer.AddUtf16(context, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = language;
        buffer.ClusterLevel = ClusterLevel.MonotoneCharacters;
        if (script == Script.Unknown || script == Script.Common || script == Script.Inherited)
            buffer.GuessSegmentProperties();
        else
            buffer.Script = script;
        lock (gate)
            shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = 1f / UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            output.Add(new ShapedGlyph(
                (ushort)infos[i].Codepoint,
                (int)infos[i].Cluster,
                positions[i].XAdvance * scale,
                positions[i].XOffset * scale,
                positions[i].YOffset * scale));
        }
    }
}
