using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// The window as the game sees it: pixels, density, and the canvas that fills it. The canvas is at
/// least 1080 x 1920 units and grows along one axis to match the window's shape, content centred.
/// </summary>
public sealed class ScreenInfo
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public int PixelWidth { get; private set; } = 1080;

    public int PixelHeight { get; private set; } = 1920;

    public float PixelDensity { get; private set; } = 1;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The canvas size in units, y up.</summary>
    public Vector2 CanvasSize { get; private set; } = ReferenceSize;

    /// <summary>The part of the canvas free of notches and bars; on a desktop, the whole window.</summary>
    public RectF SafeArea => new(0, 0, CanvasSize.X, CanvasSize.Y);

    /// <summary>The safe area in window pixels (origin top-left).</summary>
    public RectF SafeAreaPixels => new(0, 0, PixelWidth, PixelHeight);

    internal bool Set(int width, int height, float density)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var changed = width != PixelWidth || height != PixelHeight || density != PixelDensity;
        PixelWidth = width;
        PixelHeight = height;
        PixelDensity = density > 0 ? density : 1;
        Scale = Math.Min(width / ReferenceSize.X, height / ReferenceSize.Y);
        CanvasSize = new Vector2(width / Scale, height / Scale);
        return changed;
    }

    /// <summary>Window pixels (origin top-left, y down) to canvas units (origin bottom-left, y up).</summary>
    public Vector2 PixelToCanvas(Vector2 pixel) => new(pixel.X / Scale, CanvasSize.Y - (pixel.Y / Scale));

    public Vector2 CanvasToPixel(Vector2 canvas) => new(canvas.X * Scale, (CanvasSize.Y - canvas.Y) * Scale);
}
