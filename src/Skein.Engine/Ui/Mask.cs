using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// Clips the object's children to its rectangle, with rounded corners when asked, for painting and
/// for hits alike: a scrolled list shows and takes presses only inside its viewport.
/// </summary>
public sealed class Mask : Component, IClipper
{
    private float cornerRadius;

    /// <summary>Rounds the clip's corners, in canvas units.</summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set
        {
            cornerRadius = Math.Max(0, value);
            Invalidate();
        }
    }

    /// <summary>When false, the object's own graphic is not painted, only used as the clip.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    /// <summary>Cuts children to the shape (the alpha) of the object's own graphic, such as a circular icon; hits still use the rectangle.</summary>
    public bool UseGraphicShape { get; set; }

    public bool IsClipping => IsActiveAndEnabled;

    public bool ShapedByGraphic => UseGraphicShape;

    public bool HidesOwnGraphics => !ShowMaskGraphic;

    public void ApplyClip(SKCanvas canvas, SKRect localRect)
    {
        if (cornerRadius <= 0)
        {
            canvas.ClipRect(localRect, antialias: true);
            return;
        }
        var r = Math.Min(cornerRadius, Math.Min(localRect.Width, localRect.Height) / 2);
        using var rr = new SKRoundRect(localRect, r, r);
        canvas.ClipRoundRect(rr, antialias: true);
    }

    public bool ClipContains(SKPoint localPoint, SKRect localRect)
    {
        if (!localRect.Contains(localPoint))
        {
            return false;
        }
        if (cornerRadius <= 0)
        {
            return true;
        }
        var r = Math.Min(cornerRadius, Math.Min(localRect.Width, localRect.Height) / 2);
        // Inside unless in a corner square and outside that corner's circle.
        var cx = Math.Clamp(localPoint.X, localRect.Left + r, localRect.Right - r);
        var cy = Math.Clamp(localPoint.Y, localRect.Top + r, localRect.Bottom - r);
        var dx = localPoint.X - cx;
        var dy = localPoint.Y - cy;
        return (dx * dx) + (dy * dy) <= r * r;
    }
}
