using SkiaSharp;

namespace Skein.Engine;

/// <summary>A component that clips its object's children (a mask) for painting and for hit tests.</summary>
public interface IClipper
{
    /// <summary>Whether clipping is on now.</summary>
    bool IsClipping { get; }

    /// <summary>When true, the object's own graphics are not painted (the mask only clips).</summary>
    bool HidesOwnGraphics { get; }

    /// <summary>When true, children are cut to the shape of the object's own graphic instead of by <see cref="ApplyClip"/>.</summary>
    bool ShapedByGraphic => false;

    /// <summary>Clips <paramref name="canvas"/>, whose matrix is the object's, to the mask's shape in the local rectangle.</summary>
    void ApplyClip(SKCanvas canvas, SKRect localRect);

    /// <summary>Whether a point in the local rectangle's coordinates (y down, as painted) is inside the mask.</summary>
    bool ClipContains(SKPoint localPoint, SKRect localRect);
}
