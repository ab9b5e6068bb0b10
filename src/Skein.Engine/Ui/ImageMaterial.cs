namespace Skein.Engine;

/// <summary>A special look for an <see cref="Image"/>: a gradient fill, a glow, or greyed out.</summary>
public abstract class ImageMaterial
{
    /// <summary>Raised when a property changes, so images using the material repaint.</summary>
    internal int Version { get; private protected set; }
}

/// <summary>Fills the image's shape with a gradient instead of a flat colour (the tint still multiplies).</summary>
public sealed class GradientMaterial(Gradient gradient) : ImageMaterial
{
    public Gradient Gradient { get; } = gradient;
}

/// <summary>Paints the image's shape blurred and lit, for halos behind dots and badges.</summary>
public sealed class GlowMaterial : ImageMaterial
{
    private Color color = Color.White;
    private float radius = 24;

    /// <summary>The glow's colour; the image's own tint multiplies it.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (color != value)
            {
                color = value;
                Version++;
                GameEngine.Current?.Invalidate();
            }
        }
    }

    /// <summary>Blur radius in canvas units.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            if (radius != value)
            {
                radius = Math.Max(0, value);
                Version++;
                GameEngine.Current?.Invalidate();
            }
        }
    }

    /// <summary>A private copy, for an image that recolours its glow on its own.</summary>
    public GlowMaterial Clone() => new() { color = color, radius = radius };
}

/// <summary>Shows the image without colour, dimmed: the look of something locked or unavailable.</summary>
public sealed class GreyedMaterial : ImageMaterial
{
    public static readonly GreyedMaterial Shared = new();

    /// <summary>How much of the brightness is kept, 0 to 1.</summary>
    public float Brightness { get; init; } = 0.85f;
}
