/*
 * Applies the nearest ButtonStyle after the children, caption included, have been instantiated.
 */
namespace CodeUI;

public partial class ButtonWithText
{
    public override void ApplyStyling(Styles styles)
    {
        if (styles.GetStyle<ButtonStyle>() is not { } style)
        {
            return;
        }

        style.imageStyle.ApplyTo(ImageComponent);
        style.textStyle.ApplyTo(_text);
    }
}
