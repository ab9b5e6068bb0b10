namespace CodeUI;

/// <summary>The look of a drop-down list: its caption and option text, its closed box and its open list.</summary>
public sealed class DropdownStyle : Style
{
    public TextStyle textStyle = new();
    public ImageStyle toggleStyle = new();
    public ImageStyle itemsStyle = new();
}
