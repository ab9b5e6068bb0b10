namespace CodeUI;

/// <summary>The look of a horizontal scroll view's scrollbar.</summary>
public sealed class HorizontalScrollStyle : Style
{
    public ImageStyle handleSprite = new();
    public ImageStyle backgroundSprite = new();
}
