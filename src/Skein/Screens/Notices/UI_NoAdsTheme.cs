using Skein.Ui;

namespace Skein.Screens.Notices;

/// <summary>One look of the no-advert popup: a crossed-out video in the regular accent.</summary>
public sealed record UI_NoAds_Theme : NoticeTheme
{
    public static UI_NoAds_Theme For(Palette p)
    {
        var (icon, disc, glow) = Tints(p, p.Accent);
        return new() { Icon = Icons.AdvertOff, IconColor = icon, IconBkg = disc, Glow = glow };
    }
}

/// <summary>Copies the no-advert popup's look of the saved theme onto its emblem.</summary>
public sealed class UI_NoAdsTheme : NoticeThemeApplier<UI_NoAds_Theme>;
