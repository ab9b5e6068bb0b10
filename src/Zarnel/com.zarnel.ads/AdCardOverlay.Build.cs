using System.Numerics;
using Skein.Engine;

namespace Zarnel.Ads;

/// <summary>The overlay's tree: the full-window card, the banner and the medium rectangle.</summary>
public sealed partial class AdCardOverlay
{
    private void BuildCard()
    {
        cardRoot = new SceneObject("Card", Object);
        cardRoot.Stretch(0);

        // The dim backdrop takes every press, so nothing underneath can be used while the card is up.
        cardRoot.AddComponent(new Image { Color = Color.FromHex("0B0E1CEB") });
        var panel = new SceneObject("Panel", cardRoot) { SizeDelta = new(880, 1080) };
        panel.AddComponent(new Card { Color = Panel, CornerRadius = 56, ShadowColor = Color.FromHex("00000080"), ShadowBlur = 40, ShadowOffset = new(0, -12) });
        cardBadge = Text(panel, "Badge", 38, Muted, new(0, 450), new(700, 60));
        cardTitle = Text(panel, "Title", 64, Ink, new(0, 340), new(780, 110), bold: true);
        tipLabel = Text(panel, "Tip", 50, Ink, new(0, 110), new(760, 320));
        countdownLabel = Text(panel, "Countdown", 96, Accent, new(0, -150), new(700, 140), bold: true);

        closeButton = new SceneObject("Close", panel) { AnchoredPosition = new(0, -390), SizeDelta = new(620, 150) };
        closeButton.AddComponent(new Card { Color = Accent, CornerRadius = 75 });
        closeButton.AddComponent(new Button { PressedScale = 0.96f }).OnClick += Close;
        closeLabel = Text(closeButton, "Label", 48, Ink, Vector2.Zero, new(580, 120), bold: true);
        cardRoot.SetActive(false);
    }

    private void BuildBanner()
    {
        banner = new SceneObject("Banner", Object);
        banner.SetRect(new(0, 0), new(1, 0), Vector2.Zero, new(0, BannerUnits), new(0.5f, 0));
        banner.AddComponent(new Image { Color = Panel });
        bannerLabel = Text(banner, "Text", 40, Ink, Vector2.Zero, new(1000, BannerUnits - 30));
        banner.SetActive(false);
    }

    private void BuildMRec()
    {
        mrec = new SceneObject("MRec", Object);
        mrec.SetRect(new(0.5f, 0), new(0.5f, 0), new(0, BannerUnits + 40), MRecSize, new(0.5f, 0));
        mrec.AddComponent(new Card { Color = Panel, CornerRadius = 40, OutlineColor = Accent, OutlineWidth = 4 });
        mrecBadge = Text(mrec, "Badge", 34, Muted, new(0, 240), new(600, 60));
        mrecLabel = Text(mrec, "Text", 46, Ink, new(0, -20), new(620, 400));
        mrec.SetActive(false);
    }

    public void ShowBanner(string text)
    {
        bannerLabel.Text = Localized(text);
        banner.SetActive(true);
    }

    public void HideBanner() => banner.SetActive(false);

    public void ShowMRec(string text)
    {
        mrecBadge.Text = Localized("advert_badge", "Advert");
        mrecLabel.Text = Localized(text);
        mrec.SetActive(true);
    }

    public void HideMRec() => mrec.SetActive(false);

    /// <summary>
    /// Fits the rectangle into a screen's slot for it, given in canvas units from the window's bottom-left corner:
    /// scaled to the slot's height, its bottom on the slot's bottom, centred across it.
    /// </summary>
    public void PlaceMRec(RectF slot)
    {
        mrec.AnchorMin = mrec.AnchorMax = Vector2.Zero;
        mrec.AnchoredPosition = new(slot.Center.X, slot.Y);
        var scale = slot.Height / MRecSize.Y;
        mrec.LocalScale = new(scale, scale);
    }
}
