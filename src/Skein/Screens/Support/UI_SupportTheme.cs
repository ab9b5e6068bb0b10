using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Support;

/// <summary>One look of the support form: its card, dimming, title and the texts around the field.</summary>
public sealed record UI_Support_Theme
{
    public required Color Background { get; init; }

    public required Color BackgroundShadow { get; init; }

    public required Color Title { get; init; }

    public required Color Fader { get; init; }

    public required Color TextColor { get; init; }

    /// <summary>The small print saying where the message goes.</summary>
    public required Color NoteColor { get; init; }

    public static UI_Support_Theme For(Palette p) => new()
    {
        Background = p.Card,
        BackgroundShadow = p.Shadow,
        Title = p.TextPrimary,
        Fader = p.Scrim,
        TextColor = p.TextPrimary,
        NoteColor = p.TextSecondary,
    };
}

/// <summary>Copies the support form's look of the saved theme onto its elements.</summary>
public sealed class UI_SupportTheme : UiTheme<UI_Support_Theme>
{
    public required Card background { get; init; }

    public required Label title { get; init; }

    public required Image fader { get; init; }

    public required Label text { get; init; }

    public required Label note { get; init; }

    protected override void Apply(int index, UI_Support_Theme record)
    {
        background.Color = record.Background;
        background.ShadowColor = record.BackgroundShadow;
        title.Color = record.Title;
        fader.Color = record.Fader;
        text.Color = record.TextColor;
        note.Color = record.NoteColor;
    }
}
