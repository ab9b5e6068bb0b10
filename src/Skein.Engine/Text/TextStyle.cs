using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>How text looks: size, colour, weight, spacing and its optional gradient, shadow and outline.</summary>
public sealed record TextStyle
{
    /// <summary>The font size in layout units (the em height).</summary>
    public float Size { get; init; } = 48;

    public SKColor Color { get; init; } = SKColors.Black;

    public bool Bold { get; init; }

    /// <summary>Extra space after each character, in layout units.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The distance between baselines as a multiple of the font's natural line height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>A top-to-bottom fill of each line, used instead of <see cref="Color"/> where no colour tag applies.</summary>
    public TextGradient? Gradient { get; init; }

    public TextShadow? Shadow { get; init; }

    public TextOutline? Outline { get; init; }
}

/// <summary>A vertical colour ramp across each line of text, from the top of its letters to the bottom.</summary>
public readonly record struct TextGradient(SKColor Top, SKColor Bottom);

/// <summary>A soft copy of the text drawn beneath it; the offset is in layout units with y pointing down.</summary>
public readonly record struct TextShadow(SKPoint Offset, float Blur, SKColor Color);

/// <summary>A stroke around each glyph, drawn beneath the fill; the width is in layout units.</summary>
public readonly record struct TextOutline(float Width, SKColor Color);
