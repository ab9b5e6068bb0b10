using System.Numerics;
using Skein.Engine;
using Skein.Game;

namespace Skein.Board;

/// <summary>The translucent circle in the dragged path's colour that follows the pointer.</summary>
/// <remarks>
/// The circle is placed by proportion: the pointer's place in the viewport, scaled to the size of <see cref="moveRoot"/>,
/// less half that size, less a grid offset of a tenth of the grid centre's height on screen. So that it lands under the
/// pointer at every window size, <see cref="moveRoot"/> must cover the whole canvas with its pivot in the middle, the
/// circle must be its child, and the area is kept lifted by the grid offset, which cancels the offset exactly.
/// </remarks>
public sealed class DragCircle : Component, IDragCircle
{
    public const float DEFAULT_TRANSPARENCY = IDragCircle.DEFAULT_TRANSPARENCY;

    public const float FADED_TRANSPARENCY = IDragCircle.FADED_TRANSPARENCY;

    private ThemeController? themeController;
    private Camera camera = null!;
    private SceneObject circleRect = null!;
    private Vector2 areaAtRest;
    private Vector2 uiOffset;
    private Vector2 gridOffset;
    private Vector2 viewportPosition;
    private Vector2 proportionalPosition;

    /// <summary>The board's cell grid; its centre sets the vertical offset.</summary>
    public required SceneObject gridRoot { get; init; }

    /// <summary>The area in which the circle moves; the circle is its child.</summary>
    public required SceneObject moveRoot { get; init; }

    public required Image circle { get; init; }

    /// <summary>Whether the circle is showing.</summary>
    public bool IsShown => circleRect.ActiveSelf;

    /// <summary>Takes the board's theme for its colours and recomputes its offsets.</summary>
    public void Init(ThemeController themeController)
    {
        this.themeController = themeController;
        SetOffset();
    }

    /// <inheritdoc/>
    public void Activate(int colorId)
    {
        if (themeController is not null)
        {
            circle.Color = themeController.GetCellColor(colorId);
        }
        Fade(DEFAULT_TRANSPARENCY);
        circleRect.SetActive(true);
        SetOffset();
    }

    /// <inheritdoc/>
    public void Deactivate()
    {
        if (circleRect.ActiveSelf)
        {
            circleRect.SetActive(false);
        }
    }

    /// <inheritdoc/>
    public void Fade(float value) => circle.Color = circle.Color.WithAlpha(value);

    public void SetDefaultTransparency() => Fade(DEFAULT_TRANSPARENCY);

    public void SetFadedTransparency() => Fade(FADED_TRANSPARENCY);

    /// <summary>Recomputes the offsets from the grid's place on screen and the area's size; each drag start runs it.</summary>
    public void SetOffset()
    {
        var gridCentre = gridRoot.LocalToCanvas(gridRoot.LocalRect.Center);
        var onScreen = camera.WorldToScreen(camera.CanvasToWorld(gridCentre));
        gridOffset = new Vector2(0, onScreen.Y / 10);
        uiOffset = moveRoot.Size / 2;
        moveRoot.AnchoredPosition = areaAtRest + gridOffset;
    }

    /// <summary>Places the circle for a pointer at <paramref name="mousePosition"/>, in window pixels.</summary>
    public void FollowMouse(Vector2 mousePosition)
    {
        viewportPosition = camera.ScreenToViewport(mousePosition);
        var size = moveRoot.Size;
        proportionalPosition = new Vector2(viewportPosition.X * size.X, viewportPosition.Y * size.Y);
        circleRect.LocalPosition = proportionalPosition - uiOffset - gridOffset;
    }

    protected override void Awake()
    {
        camera = Engine.Camera;
        circleRect = circle.Object;
        areaAtRest = moveRoot.AnchoredPosition;
        Deactivate();
    }

    protected override double IdleSeconds => circleRect.ActiveSelf ? 0 : double.PositiveInfinity;

    protected override void Update()
    {
        if (!circleRect.ActiveSelf)
        {
            return;
        }
        if (Engine.Input.PressedOrPointerPosition is { } pointer)
        {
            FollowMouse(camera.CanvasToScreen(pointer));
        }

        // A second finger ends the drag's look at once; the next drag start shows the circle again.
        if (Engine.Input.PressedCount > 1)
        {
            Deactivate();
        }
    }
}
