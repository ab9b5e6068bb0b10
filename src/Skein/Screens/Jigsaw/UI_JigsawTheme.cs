using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Jigsaw;

/// <summary>One look of the jigsaw event's screen: the pictures of its three buttons.</summary>
public sealed record UI_Jigsaw_Theme
{
    public required Sprite BackButton { get; init; }

    public required Sprite PostcardsButton { get; init; }

    public required Sprite HelpButton { get; init; }

    public static UI_Jigsaw_Theme For(Palette p) => new()
    {
        BackButton = Icons.Back,
        PostcardsButton = Icons.Picture,
        HelpButton = Icons.Help,
    };
}

/// <summary>Copies the jigsaw screen's look of the saved theme onto its back, postcards and help buttons.</summary>
public sealed class UI_JigsawTheme : UiTheme<UI_Jigsaw_Theme>
{
    public required Image backButton { get; init; }

    public required Image postcardsButton { get; init; }

    public required Image helpButton { get; init; }

    protected override void Apply(int index, UI_Jigsaw_Theme record)
    {
        backButton.Sprite = record.BackButton;
        postcardsButton.Sprite = record.PostcardsButton;
        helpButton.Sprite = record.HelpButton;
    }
}
