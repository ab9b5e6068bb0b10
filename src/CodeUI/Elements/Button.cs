/*
 * Describes a clickable image and holds its click action until the engine button exists. A click
 * travels from the engine button to OnButtonClick and on to the stored action, which may be null.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A clickable image; by default a 400 by 125 box at the centre of its parent.</summary>
public partial class Button : Image
{
    public static readonly Vector2 DefaultSize = new(400, 125);

    /// <summary>
    /// Read at each click, so it can be replaced after instantiation.
    /// </summary>
    public Action? _onClick;
    public ButtonTransition _transition;
    public bool interactable;

    /// <summary>
    /// The default size is added to the anchored span, so callers that stretch the anchors should
    /// pass a size too: anchors 0 to 1 in a parent 1000 wide would otherwise give 1400.
    /// </summary>
    public Button(
        Action? onClick,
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
        : base(
            name,
            children,
            sprite,
            color,
            anchorPosition,
            anchorMin ?? new Vector2(0.5f, 0.5f),
            anchorMax ?? new Vector2(0.5f, 0.5f),
            pivot,
            sizeDelta ?? DefaultSize,
            holder)
    {
        _onClick = onClick;
        _transition = transition;
        this.interactable = interactable;
    }

    /// <summary>What the button component calls on a click.</summary>
    public void OnButtonClick() => _onClick?.Invoke();
}
