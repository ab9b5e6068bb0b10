namespace CodeUI;

/// <summary>The look of a text input: its box, its placeholder and its text.</summary>
public sealed class InputStyle : Style
{
    public ImageStyle imageStyle = new();
    public TextStyle placeholderStyle = new();
    public TextStyle textStyle = new();
}
