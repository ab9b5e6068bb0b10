using Skein.Engine;
using Skein.Game;

namespace Skein.Board;

/// <summary>The translucent circle in the dragged path's colour that follows the pointer.</summary>
public sealed class DragCircle : Component, IDragCircle
{
    /// <summary>The board's cell grid; its centre sets the vertical offset.</summary>
    public required SceneObject gridRoot { get; init; }

    /// <summary>The area in which the circle moves; the circle is its child.</summary>
    public required SceneObject moveRoot { get; init; }

    public required Image circle { get; init; }

    /// <summary>Takes the board's theme for its colours and recomputes its offsets.</summary>
    public void Init(ThemeController themeController)
    {
    }

    /// <inheritdoc/>
    public void Activate(int colorId)
    {
    }

    /// <inheritdoc/>
    public void Deactivate()
    {
    }

    /// <inheritdoc/>
    public void Fade(float value)
    {
    }
}
