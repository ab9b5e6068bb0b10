using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>Draws the inline sprites of rich text by name; each is laid out as a glyph as tall as its line.</summary>
public interface ITextSprites
{
    /// <summary>Width over height of the named sprite, or false when there is no such sprite.</summary>
    bool TryGetAspect(string name, out float aspect);

    /// <summary>Paints the named sprite into <paramref name="rect"/> at the given opacity.</summary>
    void Draw(SKCanvas canvas, string name, SKRect rect, float opacity);
}
