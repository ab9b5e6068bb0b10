/*
 * Exposes single settings of the label's Style and Format as properties that store nothing
 * themselves. Each setter copies the whole value with one member changed and assigns it back, so
 * the Style or Format setter updates the text block, drops the kept measurements and asks for a
 * repaint. That happens even when the value is unchanged, so code setting several members at once
 * does less work by assigning Style or Format once.
 */
using System.Globalization;
using Skein.Engine.Text;

namespace Skein.Engine;

public sealed partial class Label
{
    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public bool Bold
    {
        get => Style.Bold;
        set => Style = Style with { Bold = value };
    }

    public HorizontalAlignment Alignment
    {
        get => Format.Horizontal;
        set => Format = Format with { Horizontal = value };
    }

    public VerticalAlignment VerticalAlignment
    {
        get => Format.Vertical;
        set => Format = Format with { Vertical = value };
    }

    public bool Wrap
    {
        get => Format.Wrap;
        set => Format = Format with { Wrap = value };
    }

    /// <summary>The size range auto-size may pick from; null keeps <see cref="FontSize"/>.</summary>
    public AutoSize? AutoSize
    {
        get => Format.AutoSize;
        // Measure ignores this range, so the preferred width and height are those of the text at
        // FontSize.
        set => Format = Format with { AutoSize = value };
    }

    /// <summary>Set by localization for right-to-left languages; the paragraph direction then no longer depends on the text.</summary>
    public bool RightToLeft
    {
        get => Format.Direction == TextDirection.RightToLeft;
        // Turning this off returns to Auto, where the text decides, and does not force
        // left-to-right.
        set => Format = Format with { Direction = value ? TextDirection.RightToLeft : TextDirection.Auto };
    }

    /// <summary>The language of the text, which picks localized letter forms and fallback fonts.</summary>
    public CultureInfo? Culture
    {
        get => Format.Culture;
        set => Format = Format with { Culture = value };
    }

    public bool RichText
    {
        get => Format.RichText;
        set => Format = Format with { RichText = value };
    }

    public TextOverflow Overflow
    {
        get => Format.Overflow;
        set => Format = Format with { Overflow = value };
    }

    public TextGradient? Gradient
    {
        get => Style.Gradient;
        set => Style = Style with { Gradient = value };
    }

    public TextShadow? Shadow
    {
        get => Style.Shadow;
        set => Style = Style with { Shadow = value };
    }

    public TextOutline? Outline
    {
        get => Style.Outline;
        set => Style = Style with { Outline = value };
    }
}
