using System.Numerics;

namespace CodeUI;

/// <summary>A captioned button with an on and an off look; without its own click action each click flips it.</summary>
public partial class ToggleButtonWithText : ButtonWithText
{
    public Action<bool>? _onToggled;
    public new Action? _onClick;
    public bool _isActive;
    public ButtonStyle? _activeButtonStyle;
    public ButtonStyle? _inactiveButtonStyle;

    public ToggleButtonWithText(
        Action<bool>? onToggled,
        bool initialState,
        string text,
        Action? onClick = null,
        Color? textColor = null,
        string name = "toggleButton",
        List<Element>? children = null,
        ButtonTransition transition = ButtonTransition.ColorTint,
        bool interactable = true,
        Sprite? sprite = null,
        Color? color = null,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        RefElementBase? holder = null)
        : base(text, onClick, textColor, name, children, transition, interactable, sprite, color, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        _onToggled = onToggled;
        _onClick = onClick;
        _isActive = initialState;
    }

    public bool IsActive => _isActive;

    /// <summary>Changes the state and its look; reports the change only when it came from the user.</summary>
    public void SetState(bool newValue, bool userAction)
    {
        if (newValue == _isActive)
        {
            return;
        }

        _isActive = newValue;
        ApplyStateStyling();
        if (userAction)
        {
            _onToggled?.Invoke(newValue);
        }
    }
}
