using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Settings;

/// <summary>One look of the language popup: its dimming, title and the language buttons' plates, frames and captions.</summary>
public sealed record UI_Language_Theme
{
    /// <summary>The dimming behind the popup.</summary>
    public required Color TitleTextBkg { get; init; }

    public required Color TitleText { get; init; }

    public required Color ButtonText { get; init; }

    /// <summary>A language button's plate.</summary>
    public required Color Button { get; init; }

    /// <summary>The frame around the current language.</summary>
    public required Color SelectedButton { get; init; }

    public static UI_Language_Theme For(Palette p) => new()
    {
        TitleTextBkg = p.Scrim,
        TitleText = p.TextPrimary,
        ButtonText = p.TextPrimary,
        Button = p.CardRaised,
        SelectedButton = p.Accent,
    };
}

/// <summary>Copies the language popup's look of the saved theme onto it and onto every language button under its root.</summary>
public sealed class UI_LanguageTheme : UiTheme<UI_Language_Theme>
{
    public required Image fader { get; init; }

    public required Label titleText { get; init; }

    public required SceneObject buttonsRoot { get; init; }

    protected override void Apply(int index, UI_Language_Theme record)
    {
        fader.Color = record.TitleTextBkg;
        titleText.Color = record.TitleText;
        foreach (var child in buttonsRoot.Children)
        {
            var button = child.GetComponent<LanguageSelectButton>()
                ?? throw new InvalidOperationException($"{child.Path} is not a language button");
            button.Background.Color = record.Button;
            button.Frame.OutlineColor = record.SelectedButton;
            button.Text.Color = record.ButtonText;
        }
    }
}
