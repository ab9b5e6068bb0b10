using System.Numerics;
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// A graphic that shows shaped text in its object's rectangle: styled, aligned, wrapped or
/// auto-sized, with rich-text tags, right-to-left support and a report of whether it fits.
/// The graphic's colour is the text's colour.
/// </summary>
public sealed partial class Label : Graphic
{
    private readonly TextBlock block = new();

    public Label()
    {
        Color = Color.Black;
        RaycastTarget = false;
    }

    public string Text
    {
        get => block.Text;
        set => Change(() => block.Text = value ?? string.Empty);
    }

    /// <summary>Size, weight, spacing, gradient, shadow and outline; its colour is ignored in favour of <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => block.Style;
        set => Change(() => block.Style = value);
    }

    /// <summary>Alignment, wrapping, auto-size, direction, overflow and culture.</summary>
    public TextFormat Format
    {
        get => block.Format;
        set => Change(() => block.Format = value);
    }

    public ITextSprites? Sprites
    {
        get => block.Sprites;
        set => Change(() => block.Sprites = value);
    }

    /// <summary>The typefaces to use; the default library (Inter and the installed fallbacks) when null.</summary>
    public FontLibrary? Fonts
    {
        get => block.Fonts;
        set => Change(() => block.Fonts = value);
    }

    /// <summary>Keeps the painting as an image at its pixel size, remade only when the text or its look changes.</summary>
    public bool CacheAsImage { get; set; } = true;

    /// <summary>The layout for the rectangle's current size.</summary>
    public TextLayout Layout
    {
        get
        {
            SyncBox();
            return block.Layout;
        }
    }

    /// <summary>True when all the text lies inside the rectangle.</summary>
    public bool Fits => Layout.Fits;

    /// <summary>Characters of the text that no available font can draw.</summary>
    public IReadOnlyList<System.Text.Rune> MissingCharacters => Layout.MissingCharacters;

    /// <summary>The size the text needs when it may be at most <paramref name="maxWidth"/> wide (unbounded by default).</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        using var layout = TextLayout.Create(Text, Style, Format with { AutoSize = null },
            new SKSize(maxWidth, float.PositiveInfinity), Sprites, Fonts);
        var bounds = layout.Bounds;
        return new Vector2(bounds.Width, bounds.Height);
    }

    protected internal override void OnRectChanged()
    {
        base.OnRectChanged();
        OnWidthMaybeChanged();
        Invalidate();
    }

    protected override void OnDestroy()
    {
        block.Dispose();
        base.OnDestroy();
    }

    protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var opacity = Color.A * context.Alpha;
        if (opacity <= 0 || Text.Length == 0)
            return;
        block.Box = new SKSize(context.Rect.Width, context.Rect.Height);
        var ink = Color.WithAlpha(1).ToSKColor();
        if (CacheAsImage && context.IsAxisAligned)
            block.PaintCached(canvas, context.Rect.Left, context.Rect.Top, opacity, ink);
        else
            block.Paint(canvas, context.Rect.Left, context.Rect.Top, opacity, ink);
    }

    private void SyncBox()
    {
        var size = Object.Size;
        block.Box = new SKSize(size.X, size.Y);
    }

    private void Change(Action change)
    {
        change();
        ForgetMeasures();
        Invalidate();
    }
}
