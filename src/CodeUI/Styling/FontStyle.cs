namespace CodeUI;

/// <summary>The typeface and the glyph material (gradient, shadow, outline) that a text style selects.</summary>
public sealed class FontStyle
{
    /// <summary>The font family set; a text keeps the one it has when none is given.</summary>
    public Skein.Engine.Text.FontLibrary? font;

    /// <summary>Gradient, shadow, outline and letter spacing for the glyphs; its size, colour and weight are not used.</summary>
    public Skein.Engine.Text.TextStyle? material;
}
