namespace CodeUI;

/// <summary>The height and caption look of separators.</summary>
public sealed class SeparatorStyle : Style
{
    public float preferredHeight;
    public TextStyle textStyle = new();
}
