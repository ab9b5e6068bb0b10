/*
 * Writes a text style onto an existing label, so the text must be instantiated first or
 * TextComponent throws. Weight and colour are overwritten on each call, while font and glyph
 * material stay as they are when the style has none.
 */
namespace CodeUI;

public static partial class StyleApplication
{
    /// <summary>Sets weight, colour, margins, font family and glyph material of <paramref name="text"/>'s component.</summary>
    public static void ApplyTo(this TextStyle style, Text text)
    {
        var label = text.TextComponent;
        label.Bold = style.bold;
        label.Color = style.color;
        text.SetMargins(style.margin);
        if (style.fontStyle?.font is { } font)
        {
            label.Fonts = font;
        }

        if (style.fontStyle?.material is { } material)
        {
            label.Style = label.Style with
            {
                Gradient = material.Gradient,
                Shadow = material.Shadow,
                Outline = material.Outline,
                LetterSpacing = material.LetterSpacing,
            };
        }
    }
}
