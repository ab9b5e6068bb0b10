namespace CodeUI;

/// <summary>The look of a captioned button: its image and its caption.</summary>
public class ButtonStyle : Style
{
    public ImageStyle imageStyle = new();
    public TextStyle textStyle = new();
}
