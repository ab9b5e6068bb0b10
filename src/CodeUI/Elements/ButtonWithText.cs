/*
 * Extends the button with a text child whose anchors span the whole button, so the caption follows
 * its size.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A button with a centred caption that fills it.</summary>
public partial class ButtonWithText : Button
{
    public Text _text;

    public ButtonWithText(
        string text,
        Action? onClick,
        Color? textColor = null,
        string name = "button",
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
        : base(onClick, name, children, transition, interactable, sprite, color, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        _text = new Text(text, "text", textColor ?? Text.DEFAULT_TEXT_COLOR, anchorMin: Vector2.Zero, anchorMax: Vector2.One);
        // Appended after the children given by the caller, so it is instantiated last. It must be
        // in the list by then, because ApplyStyling needs its component.
        _children.Add(_text);
    }
}
