using System.Text;
using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// Text shaped, broken into lines and placed in a box (origin at its top-left, y pointing down),
/// ready to paint again and again, and to answer caret, selection and overflow questions.
/// </summary>
public sealed partial class TextLayout : IDisposable
{
    private readonly PaintRun[] runs;
    private readonly SKShader?[] gradients;
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint shadow = new() { IsAntialias = true };
    private readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly ITextSprites? sprites;

    private TextLayout(TextContent content, TextStyle style, TextFormat format, SKSize box, float fontSize,
        TextLine[] lines, PaintRun[] runs, IReadOnlyList<Rune> missing, bool fits, bool truncated, ITextSprites? sprites)
    {
        Content = content;
        Style = style;
        Format = format;
        Box = box;
        FontSize = fontSize;
        Lines = lines;
        this.runs = runs;
        MissingCharacters = missing;
        Fits = fits;
        Truncated = truncated;
        this.sprites = sprites;
        gradients = new SKShader?[lines.Length];
        SetUpPaints();
    }

    public TextContent Content { get; }

    /// <summary>The laid-out characters, tags removed.</summary>
    public string Text => Content.Text;

    public TextStyle Style { get; }

    public TextFormat Format { get; }

    /// <summary>The box the text was fitted to; an infinite side is unbounded.</summary>
    public SKSize Box { get; }

    /// <summary>The base font size used: the style's, or the one auto-size chose.</summary>
    public float FontSize { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>True when every line lies within the box's width and all of them within its height.</summary>
    public bool Fits { get; }

    /// <summary>True when lines were dropped or shortened with an ellipsis.</summary>
    public bool Truncated { get; }

    /// <summary>Characters that no available font could draw; they show as empty boxes.</summary>
    public IReadOnlyList<Rune> MissingCharacters { get; }

    /// <summary>The box around all lines.</summary>
    public SKRect Bounds
    {
        get
        {
            if (Lines.Count == 0)
                return SKRect.Empty;
            var left = float.MaxValue;
            var right = float.MinValue;
            foreach (var line in Lines)
            {
                left = MathF.Min(left, line.Left);
                right = MathF.Max(right, line.Right);
            }
            return new SKRect(left, Lines[0].Top, right, Lines[^1].Bottom);
        }
    }

    /// <summary>The direction of the first paragraph.</summary>
    public bool IsRightToLeft => Lines.Count > 0 && Lines[0].IsRightToLeft;

    public void Dispose()
    {
        foreach (var run in runs)
            run.Blob?.Dispose();
        foreach (var gradient in gradients)
            gradient?.Dispose();
        fill.Dispose();
        shadow.MaskFilter?.Dispose();
        shadow.Dispose();
        outline.Dispose();
    }
}
