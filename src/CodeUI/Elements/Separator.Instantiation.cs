/*
 * Builds the text first, since styling needs its label and transform, then takes height and
 * caption look from the first separator style, own styles before inherited ones.
 */
namespace CodeUI;

public partial class Separator
{
    public override void Instantiate(SceneObject? parent, Styles? styles)
    {
        base.Instantiate(parent, styles);
        if (_styles.With(styles).GetStyle<SeparatorStyle>() is not { } style)
        {
            return;
        }

        style.textStyle?.ApplyTo(this);
        sizeDelta = sizeDelta with { Y = style.preferredHeight };
        Transform.SizeDelta = Transform.SizeDelta with { Y = style.preferredHeight };
    }
}
