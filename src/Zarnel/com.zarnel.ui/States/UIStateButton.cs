using Skein.Engine;

namespace Zarnel.UI;

/// <summary>A button part that activates its state when clicked.</summary>
public sealed class UIStateButton : Component, IPointerClickHandler
{
    public required UIStateBase _state { get; init; }

    public void OnPointerClick(PointerEvent e) => _state.Activate();
}
