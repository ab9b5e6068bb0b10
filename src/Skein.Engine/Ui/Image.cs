namespace Skein.Engine;

/// <summary>How an <see cref="Image"/> lays its sprite into its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle (or fitted, with <see cref="Image.PreserveAspect"/>).</summary>
    Simple,

    /// <summary>Nine-sliced: borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only part shown, by <see cref="Image.FillAmount"/>; a bordered sprite filled sideways keeps its borders.</summary>
    Filled,
}

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// The image graphic: a flat tinted rectangle, or a sprite drawn simple, nine-sliced or filled, with
/// an optional material (gradient, glow, greyed out). The tint multiplies everything it paints.
/// </summary>
public partial class Image : Graphic
{
    private Sprite? sprite;
    private ImageType type;
    private FillMethod fillMethod;
    private int fillOrigin;
    private float fillAmount = 1;
    private bool fillClockwise = true;
    private bool preserveAspect;
    private float pixelsPerUnitMultiplier = 1;
    private ImageMaterial? material;

    public Sprite? Sprite { get => sprite; set => Set(ref sprite, value); }

    public ImageType Type { get => type; set => Set(ref type, value); }

    public FillMethod FillMethod { get => fillMethod; set => Set(ref fillMethod, value); }

    /// <summary>Where filling starts: 0 left / bottom, 1 right / top; radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get => fillOrigin; set => Set(ref fillOrigin, value); }

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, Math.Clamp(value, 0, 1)); }

    public bool FillClockwise { get => fillClockwise; set => Set(ref fillClockwise, value); }

    /// <summary>A simple image keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get => preserveAspect; set => Set(ref preserveAspect, value); }

    /// <summary>Larger values make the borders of a sliced sprite thinner.</summary>
    public float PixelsPerUnitMultiplier { get => pixelsPerUnitMultiplier; set => Set(ref pixelsPerUnitMultiplier, Math.Max(0.01f, value)); }

    public ImageMaterial? Material { get => material; set => Set(ref material, value); }

    /// <summary>Sizes the rectangle to the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null)
        {
            Object.SizeDelta = sprite.Size;
        }
    }

    // A flat colour or a gradient over the whole rectangle; a subclass may paint less of it.
    internal override bool FillsRect =>
        GetType() == typeof(Image) && sprite is null && (type != ImageType.Filled || fillAmount >= 1) && material is null or GradientMaterial;

    internal override bool FillsOpaque => Color.A >= 1 && (material is not GradientMaterial g || g.Gradient.IsOpaque);

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SetDirty();
        }
    }
}
