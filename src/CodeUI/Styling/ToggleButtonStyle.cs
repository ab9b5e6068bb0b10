namespace CodeUI;

/// <summary>The on and off looks of a toggle button.</summary>
public sealed class ToggleButtonStyle : Style
{
    public ButtonStyle activeStyle = new();
    public ButtonStyle inactiveStyle = new();
}
