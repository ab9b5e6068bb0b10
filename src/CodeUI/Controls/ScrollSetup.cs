using EngineImage = Skein.Engine.Image;
using EngineLayoutElement = Skein.Engine.LayoutElement;

namespace CodeUI;

/// <summary>
/// What the horizontal and vertical scrolls do alike once built, along their one axis: clip and take the drags,
/// scroll the content with a bar that shows only when needed, size the content to its children and, when centring,
/// keep it at least as long as the viewport.
/// </summary>
internal static class ScrollSetup
{
    /// <summary>Fits the scroll element's objects together; <paramref name="axis"/> is 0 across, 1 down.</summary>
    public static ScrollRect Attach(SceneObject self, SceneObject content, SceneObject viewport, Image bar, Image handle, int axis, bool centre, ImageStyle? handleLook, ImageStyle? barLook)
    {
        // The scroll area clips its subtree and takes the drags and wheel turns over it.
        self.AddComponent(new EngineImage());
        self.AddComponent(new Mask { ShowMaskGraphic = false });
        var scrollbar = bar.SceneObject.AddComponent(new Scrollbar());
        scrollbar.Handle = handle.SceneObject;
        scrollbar.Direction = axis == 0 ? ScrollbarDirection.LeftToRight : ScrollbarDirection.BottomToTop;
        var view = self.AddComponent(new ScrollRect
        {
            Horizontal = axis == 0,
            Vertical = axis == 1,
            MovementType = ScrollMovement.Clamped,
            Content = content,
            Viewport = viewport,
        });
        if (axis == 0)
        {
            view.HorizontalScrollbar = scrollbar;
            view.HorizontalScrollbarVisibility = ScrollbarVisibility.AutoHideAndExpandViewport;
            content.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        }
        else
        {
            view.VerticalScrollbar = scrollbar;
            view.VerticalScrollbarVisibility = ScrollbarVisibility.AutoHideAndExpandViewport;
            content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        }

        if (centre)
        {
            FollowViewport(content, viewport, axis);
        }

        handleLook?.ApplyTo(handle.ImageComponent);
        barLook?.ApplyTo(bar.ImageComponent);
        return view;
    }

    // The content stays at least as long as the viewport, whatever size the viewport takes later, so that a few
    // children sit centred in it rather than at its start.
    private static void FollowViewport(SceneObject content, SceneObject viewport, int axis)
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
