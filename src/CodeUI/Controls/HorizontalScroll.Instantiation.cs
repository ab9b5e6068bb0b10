using EngineImage = Skein.Engine.Image;

namespace CodeUI;

public partial class HorizontalScroll
{
    public ScrollRect? _scrollView;

    public override void Instantiate(SceneObject? parent, Styles? styles)
    {
        base.Instantiate(parent, styles);
        var self = SceneObject;

        // The scroll area clips its subtree and takes the drags and wheel turns over it.
        self.AddComponent(new EngineImage());
        self.AddComponent(new Mask { ShowMaskGraphic = false });
        var scrollbar = _scrollbar.SceneObject.AddComponent(new Scrollbar());
        scrollbar.Handle = _handle.SceneObject;
        scrollbar.Direction = ScrollbarDirection.LeftToRight;
        _scrollView = self.AddComponent(new ScrollRect
        {
            Vertical = false,
            MovementType = ScrollMovement.Clamped,
            Content = _content.SceneObject,
            Viewport = _viewport.SceneObject,
        });
        _scrollView.HorizontalScrollbar = scrollbar;
        _scrollView.HorizontalScrollbarVisibility = ScrollbarVisibility.AutoHideAndExpandViewport;
        _content.SceneObject.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        if (_centerElements)
        {
            ViewportMinimum.Follow(_content.SceneObject, _viewport.SceneObject, axis: 0);
        }

        if (_styles.With(styles).GetStyle<HorizontalScrollStyle>() is { } style)
        {
            style.handleSprite?.ApplyTo(_handle.ImageComponent);
            style.backgroundSprite?.ApplyTo(_scrollbar.ImageComponent);
        }
    }
}
