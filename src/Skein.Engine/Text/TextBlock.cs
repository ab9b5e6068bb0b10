using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// A text with its style, format and box that keeps its layout until one of them changes, and
/// can keep its painting as an image at the pixel size it was last drawn at.
/// </summary>
public sealed class TextBlock : IDisposable
{
    private TextLayout? layout;
    private TextImage? image;
    private string text = string.Empty;
    private TextStyle style = new();
    private TextFormat format = new();
    private SKSize box = new(float.PositiveInfinity, float.PositiveInfinity);
    private ITextSprites? sprites;
    private FontLibrary? fonts;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? string.Empty);
    }

    public TextStyle Style
    {
        get => style;
        set => Set(ref style, value);
    }

    public TextFormat Format
    {
        get => format;
        set => Set(ref format, value);
    }

    /// <summary>The box to fit; an infinite side is unbounded.</summary>
    public SKSize Box
    {
        get => box;
        set
        {
            if (box != value)
            {
                box = value;
                Invalidate();
            }
        }
    }

    public ITextSprites? Sprites
    {
        get => sprites;
        set
        {
            if (!ReferenceEquals(sprites, value))
            {
                sprites = value;
                Invalidate();
            }
        }
    }

    /// <summary>The typefaces to use; the default library (Inter and the installed fallbacks) when null.</summary>
    public FontLibrary? Fonts
    {
        get => fonts;
        set
        {
            if (!ReferenceEquals(fonts, value))
            {
                fonts = value;
                Invalidate();
            }
        }
    }

    /// <summary>The current layout, made now if anything changed since the last one.</summary>
    public TextLayout Layout
    {
        get
        {
            if (layout is null)
            {
                layout = TextLayout.Create(text, style, format, box, sprites, fonts);
                LayoutCount++;
            }
            return layout;
        }
    }

    /// <summary>Counts layouts made, so callers (and tests) can see the cache at work.</summary>
    public int LayoutCount { get; private set; }

    /// <summary>How many times the cached image was painted afresh.</summary>
    public int ImageRenderCount => image?.RenderCount ?? 0;

    internal SKColorType? ImageColorType => image?.ColorType;

    public bool Fits => Layout.Fits;

    public void Paint(SKCanvas canvas, float x, float y, float opacity = 1, SKColor? color = null)
    {
        Layout.Paint(canvas, x, y, opacity, color);
    }

    /// <summary>
    /// Paints through an image made at the canvas's pixel scale, remade only when the layout or
    /// that scale changes. Worth it for text with shadows or gradients that is drawn every frame.
    /// </summary>
    public void PaintCached(SKCanvas canvas, float x, float y, float opacity = 1, SKColor? color = null)
    {
        image ??= new TextImage();
        image.Paint(canvas, Layout, x, y, opacity, color);
    }

    public void Dispose()
    {
        Invalidate();
        image?.Dispose();
        image = null;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        image?.Forget();
        layout?.Dispose();
        layout = null;
    }
}
