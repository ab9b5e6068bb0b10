/*
 * Turns the built row into a working scroll along axis 0.
 */
namespace CodeUI;

public partial class HorizontalScroll
{
    public ScrollRect? _scrollView;

    public override void Instantiate(SceneObject? parent, Styles? styles)
    {
        // The base call comes first because Attach reads scene objects that throw until they are
        // created.
        base.Instantiate(parent, styles);
        var style = _styles.With(styles).GetStyle<HorizontalScrollStyle>();
        _scrollView = ScrollSetup.Attach(SceneObject, _content.SceneObject, _viewport.SceneObject, _scrollbar, _handle, axis: 0, _centerElements, style?.handleSprite, style?.backgroundSprite);
    }
}
