namespace CodeUI;

public partial class ToggleButtonWithText
{
    public override void InstantiateComponent(SceneObject? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);

        // With no click action of its own the button flips itself; with one, its owner decides the state.
        base._onClick = _onClick ?? (() => SetState(!IsActive, true));
        ApplyStateStyling();
    }

    public override void ApplyStyling(Styles styles)
    {
        base.ApplyStyling(styles);
        if (styles.GetStyle<ToggleButtonStyle>() is { } toggle)
        {
            _activeButtonStyle = toggle.activeStyle;
            _inactiveButtonStyle = toggle.inactiveStyle;
        }
        else
        {
            _activeButtonStyle = _inactiveButtonStyle = styles.GetStyle<ButtonStyle>();
        }

        ApplyStateStyling();
    }

    /// <summary>Gives the button the look of its current state, once both looks are known.</summary>
    public void ApplyStateStyling()
    {
        if (_activeButtonStyle is null || _inactiveButtonStyle is null)
        {
            return;
        }

        var style = _isActive ? _activeButtonStyle : _inactiveButtonStyle;
        style.imageStyle?.ApplyTo(ImageComponent);
        style.textStyle?.ApplyTo(_text);
    }
}
