namespace Skein.Engine;

/// <summary>A pressable widget that raises <see cref="OnClick"/> on a click (a press and release over it that did not become a drag).</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractableNow)
        {
            Click();
        }
    }

    /// <summary>Runs the click as a player's would, for the back key and for keyboard use.</summary>
    public void Click() => OnClick?.Invoke();
}
