using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Engine.Text;

namespace Zarnel.Ads;

/// <summary>
/// Draws the local provider's house adverts over every screen: the full-window card with its countdown,
/// tip and close button, the banner along the bottom edge and the medium rectangle above it.
/// </summary>
public sealed partial class AdCardOverlay : Component, IAdPresenter
{
    public const float BannerUnits = 170;

    // The medium rectangle's own size; a screen's slot scales it, keeping its proportions of 6 by 5.
    private static readonly Vector2 MRecSize = new(720, 600);

    private static readonly Color Ink = Color.FromHex("F2F2F7");
    private static readonly Color Muted = Color.FromHex("A8AEC8");
    private static readonly Color Panel = Color.FromHex("262B4A");
    private static readonly Color Accent = Color.FromHex("8C5CFB");

    private SceneObject cardRoot = null!;
    private Label tipLabel = null!;
    private Label cardBadge = null!;
    private Label cardTitle = null!;
    private Label mrecBadge = null!;
    private Label countdownLabel = null!;
    private Label closeLabel = null!;
    private SceneObject closeButton = null!;
    private SceneObject banner = null!;
    private Label bannerLabel = null!;
    private SceneObject mrec = null!;
    private Label mrecLabel = null!;
    private AdCard? card;
    private float remaining;
    private Action? removeBackHandler;

    /// <summary>The card on screen, if any.</summary>
    public AdCard? Current => card;

    public float BannerHeight => banner.ActiveSelf ? BannerUnits : 0;

    /// <summary>Makes the overlay on its own canvas, above the screens, kept across scene loads.</summary>
    /// <summary>Puts a text key into the player's language; a key it does not know comes back as itself.</summary>
    public Func<string, string>? Localize { get; set; }

    public static AdCardOverlay Create(GameEngine engine, int sortingOrder = 900)
    {
        var root = new SceneObject("Adverts");
        root.AddComponent(new Canvas { SortingOrder = sortingOrder });
        var overlay = root.AddComponent(new AdCardOverlay());
        engine.Scenes.KeepForRun(root);
        return overlay;
    }

    protected override void Awake()
    {
        BuildCard();
        BuildBanner();
        BuildMRec();
    }

    public void ShowCard(AdCard shown)
    {
        if (card is not null)
        {
            // One full-screen advert at a time: a second request goes unwatched.
            shown.Finish(false);
            return;
        }

        card = shown;
        remaining = shown.Seconds;
        cardBadge.Text = Localized("advert_badge", "Advert");
        cardTitle.Text = Localized("advert_title", "A tip while you wait");
        tipLabel.Text = Localized(shown.Tip);
        cardRoot.SetActive(true);
        cardRoot.SetAsLastSibling();
        removeBackHandler = Engine.Input.AddBackHandler(OnBackKey);
        ShowCountdown();
    }

    /// <summary>The close button: a card closed before its countdown ends earns nothing.</summary>
    public void Close()
    {
        if (card is not { } closing || (remaining > 0 && !closing.CanCloseEarly))
        {
            return;
        }

        card = null;
        cardRoot.SetActive(false);
        removeBackHandler?.Invoke();
        removeBackHandler = null;
        closing.Finish(remaining <= 0);
    }

    // The card's countdown ticks every frame while it shows.
    protected override double IdleSeconds => card is not null && remaining > 0 ? 0 : double.PositiveInfinity;

    protected override void Update()
    {
        if (card is null || remaining <= 0)
        {
            return;
        }

        remaining -= Time.UnscaledDelta;
        ShowCountdown();
    }

    protected override void OnDestroy()
    {
        removeBackHandler?.Invoke();
        card?.Finish(false);
        card = null;
    }

    // Escape closes the card as its button does; while the button is not offered, the key is swallowed.
    private bool OnBackKey()
    {
        Close();
        return true;
    }

    private void ShowCountdown()
    {
        var done = remaining <= 0;
        var rewarded = card?.Format == AdFormat.Rewarded;
        countdownLabel.Text = done
            ? rewarded ? Localized("advert_reward_earned", "Reward earned") : Localized("advert_thanks", "Thanks for watching")
            : Math.Ceiling(remaining).ToString(CultureInfo.InvariantCulture);
        closeButton.SetActive(done || rewarded);
        closeLabel.Text = done ? Localized("advert_close", "Close") : Localized("advert_close_early", "Close without reward");
    }

    // The cards are the game's own, so they speak the player's language; without a table they speak English.
    private string Localized(string key, string english) => Localize?.Invoke(key) is { } text && text != key ? text : english;

    // A tip is either a key of the tables or a text of its own.
    private string Localized(string tipOrKey) => Localize?.Invoke(tipOrKey) ?? tipOrKey;

    private static Label Text(SceneObject parent, string name, float size, Color color, Vector2 position, Vector2 box, bool bold = false)
    {
        var obj = new SceneObject(name, parent) { AnchoredPosition = position, SizeDelta = box };
        var label = obj.AddComponent(new Label { FontSize = size, Bold = bold, Color = color, Wrap = true, RaycastTarget = false });
        label.Alignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.AutoSize = new AutoSize(size * 0.5f, size);
        return label;
    }
}
