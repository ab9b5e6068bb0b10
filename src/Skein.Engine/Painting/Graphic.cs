using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// A component that paints its object's rectangle. Painting happens in canvas units with the
/// rectangle given as <see cref="PaintContext.Rect"/> (y down, as Skia draws); expensive looks are
/// cached as images at their pixel size through <see cref="GameEngine.Images"/>.
/// </summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;

    /// <summary>Tint multiplied into everything the graphic paints.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (color != value)
            {
                color = value;
                Invalidate();
            }
        }
    }

    /// <summary>Shorthand for the colour's alpha.</summary>
    public float Alpha
    {
        get => color.A;
        set => Color = color.WithAlpha(value);
    }

    /// <summary>Whether pointer hits land on this graphic (and so on its object).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether a point in the local rectangle (y down) counts as a hit; the whole rectangle by default.</summary>
    public virtual bool HitTest(SKPoint localPoint, SKRect rect) => rect.Contains(localPoint);

    /// <summary>Where the graphic may paint, in the local rectangle's coordinates; graphics off screen are skipped.</summary>
    public virtual SKRect PaintBounds(SKRect rect) => rect;

    /// <summary>Whether the graphic paints every pixel of its rectangle, so that one as large as the window hides or dims all under it.</summary>
    internal virtual bool FillsRect => false;

    /// <summary>Whether what the graphic paints over its rectangle is fully opaque, before the canvas groups' alpha.</summary>
    internal virtual bool FillsOpaque => false;

    /// <summary>Paints the graphic; the canvas matrix maps the local rectangle to window pixels.</summary>
    protected internal abstract void OnPaint(SKCanvas canvas, in PaintContext context);

    /// <summary>The pixel scale of the previous paint, to tell a scale animation from a still graphic.</summary>
    internal float LastPixelScale;

    /// <summary>Marks the look as changed, so the window is painted again.</summary>
    public void SetDirty() => Invalidate();
}
