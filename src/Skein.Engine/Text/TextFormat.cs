using System.Globalization;

namespace Skein.Engine.Text;

/// <summary>How text is fitted into its box: alignment, wrapping, auto-size, direction and overflow.</summary>
public sealed record TextFormat
{
    public HorizontalAlignment Horizontal { get; init; } = HorizontalAlignment.Start;

    public VerticalAlignment Vertical { get; init; } = VerticalAlignment.Top;

    /// <summary>Breaks lines at word boundaries (and inside words too long for a line) to fit the box's width.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>When set, the size is the largest in this range at which the text fits, instead of the style's size.</summary>
    public AutoSize? AutoSize { get; init; }

    public TextDirection Direction { get; init; } = TextDirection.Auto;

    public TextOverflow Overflow { get; init; } = TextOverflow.Overflow;

    /// <summary>Reads colour, bold, size and sprite tags.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>The language of the text, which picks localized letter forms and fallback fonts; null for none.</summary>
    public CultureInfo? Culture { get; init; }
}

/// <summary>The range of font sizes, in layout units, that auto-size may choose from.</summary>
public readonly record struct AutoSize(float Min, float Max);

/// <summary>Where lines sit across the box. Start and End follow the paragraph's direction.</summary>
public enum HorizontalAlignment
{
    Start,
    End,
    Left,
    Center,
    Right,
    /// <summary>Wrapped lines are stretched to the full width; a paragraph's last line keeps to its start.</summary>
    Justified,
}

/// <summary>Where the block of lines sits in the box's height.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/// <summary>What happens to text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn past the box's edge, and reported as not fitting.</summary>
    Overflow,
    /// <summary>Lines past the box's height are dropped and the last line kept ends in "…".</summary>
    Ellipsis,
}
