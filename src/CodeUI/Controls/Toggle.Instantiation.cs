namespace CodeUI;

public partial class Toggle
{
    public override void Instantiate(SceneObject? parent, Styles? styles)
    {
        base.Instantiate(parent, styles);
        ShowCheckmark();
        if (_styles.With(styles).GetStyle<ToggleStyle>() is { } style)
        {
            style.backgroundSprite?.ApplyTo(_clickDetector.ImageComponent);
            style.checkmarkBackgroundSprite?.ApplyTo(_checkmarkBackground.ImageComponent);
            style.checkmarkSprite?.ApplyTo(_checkmark.ImageComponent);
            style.textStyle?.ApplyTo(_label);
        }
    }

    /// <summary>Shows the check mark exactly while the value is true; before instantiation there is nothing to show.</summary>
    private void ShowCheckmark()
    {
        if (_refImage.value is { IsInstantiated: true } mark)
        {
            mark.SceneObject.SetActive(_value);
        }
    }
}
