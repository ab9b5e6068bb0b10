using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Notices;

/// <summary>One look of a notice popup's emblem: its icon on a tinted disc with a soft glow behind.</summary>
public abstract record NoticeTheme
{
    public required Sprite Icon { get; init; }

    public required Color IconColor { get; init; }

    /// <summary>The disc the icon sits on.</summary>
    public required Color IconBkg { get; init; }

    public required Color Glow { get; init; }

    /// <summary>The emblem's colours drawn from <paramref name="hue"/>, a palette colour, for palette <paramref name="p"/>.</summary>
    protected static (Color Icon, Color Disc, Color Glow) Tints(Palette p, Color hue) =>
        (hue, hue.WithAlpha(p.IsDark ? 0.16f : 0.12f), hue.WithAlpha(p.IsDark ? 0.3f : 0.22f));
}

/// <summary>The mechanism both notice appliers share: the emblem's icon, disc and glow from the record of the theme.</summary>
public abstract class NoticeThemeApplier<TRecord> : UiTheme<TRecord>
    where TRecord : NoticeTheme
{
    public required Image icon { get; init; }

    public required Card iconBkg { get; init; }

    public required Image glow { get; init; }

    protected override void Apply(int index, TRecord record)
    {
        icon.Sprite = record.Icon;
        icon.Color = record.IconColor;
        iconBkg.Color = record.IconBkg;
        glow.Color = record.Glow;
    }
}
