namespace CodeUI;

/// <summary>The look of a check box: its row, its box, its mark and its label.</summary>
public sealed class ToggleStyle : Style
{
    public ImageStyle backgroundSprite = new();
    public ImageStyle checkmarkBackgroundSprite = new();
    public ImageStyle checkmarkSprite = new();
    public TextStyle textStyle = new();
}
