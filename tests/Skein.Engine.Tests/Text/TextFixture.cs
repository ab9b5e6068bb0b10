using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine.Tests.Text;

/// <summary>Layouts, measurements and orderings the text tests share.</summary>
internal static class TextFixture
{
    public static readonly TextStyle Style = new() { Size = 40 };

    public static readonly SKSize Unbounded = new(float.PositiveInfinity, float.PositiveInfinity);

    public static bool HasArabicFont => FontLibrary.Default.FaceFor('\u0628', bold: false) is not null;

    public static TextLayout Lay(string text, TextFormat? format = null, SKSize? box = null, TextStyle? style = null) =>
        TextLayout.Create(text, style ?? Style, format ?? new TextFormat(), box ?? Unbounded);

    /// <summary>The characters of a line in the order they appear on screen, left to right.</summary>
    public static string Visual(TextLayout layout, int line = 0)
    {
        var l = layout.Lines[line];
        var order = Enumerable.Range(l.Start, l.End - l.Start)
            .Select(i => (Index: i, Caret: layout.SelectionRects(i, i + 1)))
            .OrderBy(c => c.Caret.Count > 0 ? c.Caret[0].Left : float.MaxValue)
            .Select(c => layout.Text[c.Index]);
        return new string([.. order]);
    }

    public static string LineText(TextLayout layout, int line) =>
        layout.Text[layout.Lines[line].Start..layout.Lines[line].End];

    public static float Width(string text, TextStyle? style = null)
    {
        using var layout = Lay(text, style: style);
        return layout.Lines[0].Width;
    }
}

/// <summary>A fact that is skipped, with its reason, on a machine where no installed font covers Arabic.</summary>
public sealed class ArabicFactAttribute : FactAttribute
{
    public ArabicFactAttribute()
    {
        if (!TextFixture.HasArabicFont)
            Skip = "no installed font covers Arabic";
    }
}
