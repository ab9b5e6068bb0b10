namespace CodeUI;

/// <summary>How a text looks: weight, colour, margins and typeface.</summary>
public sealed class TextStyle
{
    public bool bold;
    public Color color = Text.DEFAULT_TEXT_COLOR;
    public Margins margin;
    public FontStyle fontStyle = new();
}
