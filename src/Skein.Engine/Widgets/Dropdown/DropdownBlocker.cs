namespace Skein.Engine;

/// <summary>The layer behind an open drop-down's list: a press on it closes the list.</summary>
internal sealed class DropdownBlocker : Component, IPointerDownHandler
{
    public required Dropdown Owner { get; init; }

    public void OnPointerDown(PointerEvent e) => Owner.Hide();
}
