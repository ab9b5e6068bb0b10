using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>A piece of a laid-out text drawn in one call: a glyph blob with its colour, or an inline sprite.</summary>
internal sealed class PaintRun
{
    public SKTextBlob? Blob { get; init; }

    public string? Sprite { get; init; }

    public SKRect SpriteRect { get; init; }

    /// <summary>A colour from a tag, overriding the style's colour and gradient.</summary>
    public SKColor? Color { get; init; }

    public required int Line { get; init; }
}
