namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>The board's colour lookups; the drag circle takes it at every level build.</summary>
    public ThemeController ThemeController { get; } = new();

    /// <summary>Advances the theme index and repaints at once.</summary>
    public void ToggleNightmode()
    {
    }
}
