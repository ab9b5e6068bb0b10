using Skein.Ui;

namespace Skein.Screens.Notices;

/// <summary>One look of the no-connection popup: a crossed-out cloud in the warning colour.</summary>
public sealed record UI_NoConnection_Theme : NoticeTheme
{
    public static UI_NoConnection_Theme For(Palette p)
    {
        var (icon, disc, glow) = Tints(p, p.Warning);
        return new() { Icon = Icons.CloudOff, IconColor = icon, IconBkg = disc, Glow = glow };
    }
}

/// <summary>Copies the no-connection popup's look of the saved theme onto its emblem.</summary>
public sealed class UI_NoConnectionTheme : NoticeThemeApplier<UI_NoConnection_Theme>;
