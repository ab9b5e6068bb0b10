using System.Numerics;
using Skein.Engine;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.Storage;
using Zarnel.UI;
using static Skein.Ui.Kit;

namespace Skein.Screens.Notices;

/// <summary>What the two notice popups are wired to.</summary>
public sealed class NoticeWiring
{
    public required UISystem UISystem { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required NoAdvertState NoAds { get; init; }

    public required UIStatePopup NoConnection { get; init; }
}

/// <summary>
/// The notices an advert button opens when nothing can be watched: no advert loaded (Cancel or Try again)
/// and no connection (OK). Each has its emblem, a line of explanation and a close button.
/// </summary>
public static class NoticePopups
{
    public static (UI_Notice NoAds, UI_Notice NoConnection) Build(SceneObject parent, NoticeWiring w)
    {
        UI_Notice? noAds = null;
        UI_Notice? noConnection = null;

        var ads = Notice("NoAds", "no_ads_title", "no_ads_text", () => noAds?.Close(), out var adsEmblem,
            ButtonRow(
                SecondaryButton("no_ads_cancel", () => noAds?.Close(), name: "Cancel"),
                PrimaryButton("no_ads_try_again", () => noAds?.TryAgain(), name: "TryAgain")));
        ads.SetParent(parent);
        ads.AddComponent(new UI_NoAdsTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_NoAds_Theme.For(Palette.Dark), UI_NoAds_Theme.For(Palette.Light)],
            icon = adsEmblem.Icon,
            iconBkg = adsEmblem.Disc,
            glow = adsEmblem.Glow,
        });
        noAds = Behaviour(ads, w, w.NoAds, () => noAds?.Close(), w.NoAds);

        var offline = Notice("NoConnection", "no_connection_title", "no_connection_text", () => noConnection?.Close(), out var offlineEmblem,
            PrimaryButton("no_connection_ok", () => noConnection?.Close(), name: "Ok"));
        offline.SetParent(parent);
        offline.AddComponent(new UI_NoConnectionTheme
        {
            themeVariant = w.ThemeIndex,
            variants = [UI_NoConnection_Theme.For(Palette.Dark), UI_NoConnection_Theme.For(Palette.Light)],
            icon = offlineEmblem.Icon,
            iconBkg = offlineEmblem.Disc,
            glow = offlineEmblem.Glow,
        });
        noConnection = Behaviour(offline, w, w.NoConnection, () => noConnection?.Close(), null);
        return (noAds, noConnection);
    }

    /// <summary>The emblem's parts that the theme appliers colour.</summary>
    public sealed record Emblem(Image Icon, Card Disc, Image Glow);

    private static SceneObject Notice(string name, string title, string text, Action close, out Emblem emblem, SceneObject buttons) =>
        Popup(name, title,
        [
            EmblemStage(out emblem),
            Paragraph(text),
            Space(8),
            buttons,
        ], onClose: close, width: 920);

    // The back key does what the close button does; the part is added before the screen so the screen finds it.
    private static UI_Notice Behaviour(SceneObject popup, NoticeWiring w, UIStatePopup state, Action close, NoAdvertState? retry)
    {
        popup.AddComponent(new BackButtonObject { _controller = w.BackButton, _button = popup.Find("Content/Header/Close")!, Click = close });
        return popup.AddComponent(new UI_Notice
        {
            uiSystem = w.UISystem,
            activeStates = [state],
            _transition = new PopupTransition(),
            _deactivateContent = true,
            _deactivateObjects = [popup.Find("Scrim")!.GetComponent<Image>()!],
            retryState = retry,
        });
    }

    /// <summary>The icon on its disc over a soft glow; the appliers give all three their colours.</summary>
    public static SceneObject EmblemStage(out Emblem emblem, float disc = 210)
    {
        var stage = new SceneObject("Emblem").Sized(height: disc + 50);
        var glowObject = new SceneObject("Glow", stage) { SizeDelta = new Vector2(disc * 1.75f) };
        glowObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        var glow = glowObject.AddComponent(new Image { Sprite = GiftBoxArt.Glow, RaycastTarget = false });
        var discObject = new SceneObject("Disc", stage) { SizeDelta = new Vector2(disc) };
        discObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        var plate = discObject.AddComponent(new Card { CornerRadius = disc / 2, ShadowColor = Color.Clear });
        var iconObject = new SceneObject("Icon", discObject) { SizeDelta = new Vector2(disc * 0.58f) };
        var icon = iconObject.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        emblem = new Emblem(icon, plate, glow);
        return stage;
    }
}
