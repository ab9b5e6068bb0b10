/*
 * Builds the debug screen that lists each advert format with its state and buttons, followed by
 * the newest advert events. Open constructs the panel and calls Build, which creates the texts,
 * puts the screen up and starts a routine that calls Refresh every half second. Button presses go
 * through Act, which runs the action and then refreshes too. The panel holds no advert state of
 * its own: Refresh reads the service's live lists again and rewrites the texts that Build created.
 */
using System.Globalization;
using System.Numerics;
using CodeUI;
using Skein.Engine;

namespace Zarnel.Ads;

/// <summary>The advert debugger of the debug menu: each format's state, with buttons to load or show it.</summary>
public sealed class AdsDebugPanel
{
    public const string ScreenName = "AdsDebugger";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 RowSize = new(980, 90);
    private static readonly Vector2 ButtonRowSize = new(980, 120);
    private static readonly Color Shade = Color.FromHex("0B0E1CF0");
    private static readonly Color Ink = Color.FromHex("F2F2F7");

    // Captions kept clear of the button edges, and a scrollbar that does not outshine the rows.
    private static readonly Styles Look = Styles.Of(
        new ButtonStyle
        {
            imageStyle = new ImageStyle { color = Color.FromHex("F2F2F7") },
            textStyle = new TextStyle { color = Color.FromHex("171B30"), margin = new Margins(new Vector4(36, 24, 36, 24)) },
        },
        new VerticalScrollStyle
        {
            handleSprite = new ImageStyle { color = Color.FromHex("F2F2F766") },
            backgroundSprite = new ImageStyle { color = Color.FromHex("00000040") },
        });

    private readonly AdsSystem ads;
    /// <summary>
    /// Filled by Build with one text per format; Refresh walks this table, so a format missing from
    /// it would keep its first caption.
    /// </summary>
    private readonly Dictionary<AdFormat, CodeUI.Text> states = [];
    private readonly CodeUI.Text events = new("", "events", Ink, anchorMin: Centre, anchorMax: Centre, sizeDelta: new(980, 600), alignment: new TextAlignment(Skein.Engine.Text.HorizontalAlignment.Left, Skein.Engine.Text.VerticalAlignment.Top));
    private ScreenWithSafeArea? screen;

    public AdsDebugPanel(AdsSystem ads) => this.ads = ads;

    /// <summary>The panel's root once built.</summary>
    public SceneObject? Root => screen?.SceneObject;

    /// <summary>Opens the panel over <paramref name="ads"/>; the panel refreshes itself while open.</summary>
    public static AdsDebugPanel Open(AdsSystem ads)
    {
        var panel = new AdsDebugPanel(ads);
        panel.Build();
        return panel;
    }

    /// <summary>One line per format: units, loaded, on screen, revenue and network.</summary>
    public static string Describe(AdsSystem ads, AdFormat format)
    {
        var list = ads.AdsOf(format);
        if (list.Count == 0)
        {
            return format + ": no units";
        }

        // Two loaded interstitials paying 0.006 and 0.015 give "Interstitial: 2/2 loaded, best
        // 0.015 from" and the second one's network. On equal revenue the earlier unit wins,
        // because the sort is stable.
        var loaded = list.Where(static a => a.IsLoaded).ToList();
        var best = loaded.OrderByDescending(static a => a.Revenue).FirstOrDefault();
        var line = format + ": " + loaded.Count + "/" + list.Count + " loaded";
        if (list.Any(static a => a.IsShowing))
        {
            line += ", on screen";
        }

        // The invariant culture keeps the decimal point whatever the player's locale; with nothing
        // loaded there is no best fill to describe.
        return best is null ? line : line + ", best " + best.Revenue.ToString("0.000", CultureInfo.InvariantCulture) + " from " + best.NetworkName;
    }

    public void Refresh()
    {
        foreach (var (format, text) in states)
        {
            text.UpdateText(Describe(ads, format));
        }

        // The log runs oldest first, so it is read backwards to put the newest event on top.
        // Reverse yields a reversed sequence here and leaves the service's log in its order.
        events.UpdateText(string.Join("\n", ads.AdEvents.Reverse().Take(8)));
    }

    /// <summary>
    /// Does nothing before Build has made a root. Once the root is destroyed, ShowMediationDebugger
    /// opens a new panel instead of keeping this one.
    /// </summary>
    public void Close() => Root?.Destroy();

    private void Build()
    {
        List<Element> rows = [new CodeUI.Text("Adverts", "title", Ink, anchorMin: Centre, anchorMax: Centre, sizeDelta: RowSize, fontStyle: FontStyles.Bold)];
        // Walks the enum in value order, so a new format gets its rows without a change here, but
        // Show would send it to its default case, the rewarded handler.
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            var state = new CodeUI.Text(Describe(ads, format), format + " state", Ink, anchorMin: Centre, anchorMax: Centre, sizeDelta: RowSize);
            states[format] = state;
            rows.Add(Heading(format.ToString()));
            rows.Add(state);
            rows.Add(new HorizontalGroup(format + " actions", spacing: 20, anchorMin: Centre, anchorMax: Centre, sizeDelta: ButtonRowSize, children:
            [
                new ButtonWithText("Load", () => Act(() => ads.LoadAll(format)), name: "Load " + format),
                new ButtonWithText(format is AdFormat.Banner or AdFormat.MRec ? "Show / hide" : "Show", () => Act(() => Show(format)), name: "Show " + format),
            ]));
        }

        rows.Add(Heading("Advert events"));
        rows.Add(events);
        rows.Add(new ButtonWithText("Close", Close, name: "Close debugger", anchorMin: Centre, anchorMax: Centre, sizeDelta: ButtonRowSize));
        screen = new ScreenWithSafeArea(ScreenName, order: 950, styles: Look, children:
        [
            new CodeUI.Image("shade", color: Shade, children: [new VerticalScroll(spacing: 14, children: rows)]),
        ]);
        screen.Instantiate(null);
        Refresh();
        // With no current engine no routine starts, and the texts then change only after a button
        // press.
        GameEngine.Current?.Routines.Start(KeepFresh(), screen.SceneObject);
    }

    private static Separator Heading(string text) => new(text, text + " heading", Color.FromHex("A8AEC8"), anchorMin: Centre, anchorMax: Centre, sizeDelta: new(980, 70));

    private IEnumerable<Wait> KeepFresh()
    {
        // The loop has no exit of its own. It waits before refreshing because Build has just done
        // the first refresh.
        while (true)
        {
            yield return Wait.RealSeconds(0.5f);
            Refresh();
        }
    }

    private void Act(Action action)
    {
        // Refreshing at once shows an immediate change without waiting for the next tick; a load
        // that takes time appears on a later tick.
        action();
        Refresh();
    }

    private void Show(AdFormat format)
    {
        switch (format)
        {
            case AdFormat.Banner:
                Toggle(ads.bannerAds);
                break;
            case AdFormat.MRec:
                Toggle(ads.MRecAds);
                break;
            case AdFormat.Interstitial:
                // The request is forced and its result text discarded, so the outcome is visible
                // only in the state line and the log.
                ads.interstitialAds.AttemptShow("debugger", null, out _, forceAd: true);
                break;
            default:
                ads.rewardedAds.AttemptShow("debugger", out _, null, null, null);
                break;
        }
    }

    private static void Toggle(ZN_ViewAdsHandler handler)
    {
        // Goes by the handler's wanted flag rather than by IsShowing, so the choice does not
        // depend on whether a fill is on screen.
        if (handler.wanted)
        {
            handler.Hide();
        }
        else
        {
            handler.Show();
        }
    }
}
