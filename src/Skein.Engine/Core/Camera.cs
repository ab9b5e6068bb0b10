using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// Conversions between window pixels (screen, origin top-left), the viewport (0..1, y up), world
/// units (origin at the canvas centre, y up) and canvas units. One world unit is 192 canvas units.
/// </summary>
public sealed class Camera(GameEngine engine)
{
    public const float CanvasUnitsPerWorldUnit = 192f;

    private ScreenInfo Screen => engine.Screen;

    public Vector2 ScreenToCanvas(Vector2 screen) => Screen.PixelToCanvas(screen);

    public Vector2 CanvasToScreen(Vector2 canvas) => Screen.CanvasToPixel(canvas);

    public Vector2 CanvasToWorld(Vector2 canvas) => (canvas - (Screen.CanvasSize / 2)) / CanvasUnitsPerWorldUnit;

    public Vector2 WorldToCanvas(Vector2 world) => (world * CanvasUnitsPerWorldUnit) + (Screen.CanvasSize / 2);

    public Vector2 CanvasToViewport(Vector2 canvas) => canvas / Screen.CanvasSize;

    public Vector2 ViewportToCanvas(Vector2 viewport) => viewport * Screen.CanvasSize;

    public Vector2 ScreenToWorld(Vector2 screen) => CanvasToWorld(ScreenToCanvas(screen));

    public Vector2 WorldToScreen(Vector2 world) => CanvasToScreen(WorldToCanvas(world));

    public Vector2 ScreenToViewport(Vector2 screen) => CanvasToViewport(ScreenToCanvas(screen));

    public Vector2 ViewportToScreen(Vector2 viewport) => CanvasToScreen(ViewportToCanvas(viewport));

    public Vector2 WorldToViewport(Vector2 world) => CanvasToViewport(WorldToCanvas(world));

    public Vector2 ViewportToWorld(Vector2 viewport) => CanvasToWorld(ViewportToCanvas(viewport));

    /// <summary>World height of the view: the canvas height in world units.</summary>
    public float OrthographicSize => Screen.CanvasSize.Y / CanvasUnitsPerWorldUnit / 2;
}
