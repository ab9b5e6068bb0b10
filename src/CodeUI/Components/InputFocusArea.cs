namespace CodeUI;

/// <summary>Makes a press anywhere on an input field's box, its margin around the text included, start editing.</summary>
public sealed class InputFocusArea : Component, IPointerDownHandler
{
    public required TextInput input;

    // Only the press is passed on: a drag that starts on the margin still scrolls the list around the field.
    public void OnPointerDown(PointerEvent e) => input.OnPointerDown(e);
}
