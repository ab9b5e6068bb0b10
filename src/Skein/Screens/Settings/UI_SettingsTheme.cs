using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Settings;

/// <summary>One look of the settings popup: its dimming, title, row captions and icons, chevrons and version line.</summary>
public sealed record UI_Settings_Theme
{
    public required Color Fader { get; init; }

    public required Color TitleText { get; init; }

    /// <summary>The rows' captions.</summary>
    public required Color Text { get; init; }

    public required Color VersionText { get; init; }

    /// <summary>The chevrons of the rows that lead on.</summary>
    public required Color Arrow { get; init; }

    public required Color Icons { get; init; }

    /// <summary>The mark on a switch's knob while it is off.</summary>
    public required Color ToggleOff { get; init; }

    public static UI_Settings_Theme For(Palette p) => new()
    {
        Fader = p.Scrim,
        TitleText = p.TextPrimary,
        Text = p.TextPrimary,
        VersionText = p.TextSecondary,
        Arrow = p.TextSecondary,
        Icons = p.Accent,
        ToggleOff = p.IsDark ? Color.FromHex("9AA0B8") : Color.FromHex("B3A993"),
    };
}

/// <summary>Copies the settings popup's look of the saved theme onto its elements.</summary>
public sealed class UI_SettingsTheme : UiTheme<UI_Settings_Theme>
{
    public required Image fader { get; init; }

    public required Label titleText { get; init; }

    public required Label[] text { get; init; }

    public required Label versionText { get; init; }

    public required Image[] arrow { get; init; }

    public required Image[] icons { get; init; }

    public required Card[] toggleOff { get; init; }

    protected override void Apply(int index, UI_Settings_Theme record)
    {
        titleText.Color = record.TitleText;
        foreach (var t in text)
        {
            t.Color = record.Text;
        }

        versionText.Color = record.VersionText;
        foreach (var a in arrow)
        {
            a.Color = record.Arrow;
        }

        foreach (var i in icons)
        {
            i.Color = record.Icons;
        }

        foreach (var mark in toggleOff)
        {
            mark.OutlineColor = record.ToggleOff;
        }

        fader.Color = record.Fader;
    }
}
