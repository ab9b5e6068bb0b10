using EngineLayoutElement = Skein.Engine.LayoutElement;

namespace CodeUI;

/// <summary>
/// Keeps a scroll's content at least as long as its viewport along the scrolled axis, whatever size the viewport
/// takes later, so that a few children sit centred in it rather than at its start.
/// </summary>
internal static class ViewportMinimum
{
    /// <summary>Adds the minimum to <paramref name="content"/> along <paramref name="axis"/> (0 across, 1 down) and follows the viewport's size.</summary>
    public static void Follow(SceneObject content, SceneObject viewport, int axis)
    {
        var minimum = content.AddComponent(new EngineLayoutElement());
        void Track()
        {
            if (axis == 0)
            {
                minimum.MinWidth = viewport.Size.X;
            }
            else
            {
                minimum.MinHeight = viewport.Size.Y;
            }
        }

        Track();
        viewport.AddComponent(new RectChangeListener()).Subscribe(Track);
    }
}
