namespace CodeUI;

/// <summary>The look of a vertical scroll view's scrollbar.</summary>
public sealed class VerticalScrollStyle : Style
{
    public ImageStyle handleSprite = new();
    public ImageStyle backgroundSprite = new();
}
