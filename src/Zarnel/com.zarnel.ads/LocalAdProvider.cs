/*
 * Serves house adverts without a network. The constructor turns the mode into a table of fills,
 * which decides both the listed units and whether Load succeeds. Show passes banners and
 * rectangles straight to the presenter, and these end through Hide. A full-screen show creates an
 * AdCard whose single answer returns through Finished, which reports any reward and then the
 * close.
 */
using Zarnel.Core;

namespace Zarnel.Ads;

/// <summary>
/// The adverts that work with no network: house cards drawn by the game. By default only the rewarded card
/// is filled; "all" also fills the banner, the rectangle and interstitials; "none" fills nothing.
/// </summary>
public sealed class LocalAdProvider : IAdMediation
{
    public const string ModeRewarded = "rewarded";
    public const string ModeAll = "all";
    public const string ModeNone = "none";

    public const string HouseNetwork = "house";
    public const string PremiumNetwork = "house_premium";

    private static readonly ZarnelLogger Logger = new("Ads");

    /// <summary>
    /// Written only in the constructor. A unit missing here is left out of Units and gets NO_FILL
    /// from Load.
    /// </summary>
    private readonly Dictionary<AdUnit, AdFill> fills = [];
    private int nextTip;

    /// <param name="mode">The settings' "adverts" value; anything else is logged and treated as the default.</param>
    public LocalAdProvider(string? mode)
    {
        // Case and outer spaces do not matter, so " ALL " selects all; a missing or empty setting
        // means rewarded.
        Mode = mode?.Trim().ToLowerInvariant() switch
        {
            null or "" or ModeRewarded => ModeRewarded,
            ModeAll => ModeAll,
            ModeNone => ModeNone,
            _ => Unknown(mode),
        };
        if (Mode != ModeNone)
        {
            fills[Rewarded] = new AdFill(0.010, HouseNetwork);
        }

        // Adds to the rewarded fill above, so "all" ends with five fills, "rewarded" with one and
        // "none" with zero.
        if (Mode == ModeAll)
        {
            fills[Banner] = new AdFill(0.001, HouseNetwork);
            fills[MRec] = new AdFill(0.002, HouseNetwork);
            fills[Interstitial] = new AdFill(0.006, HouseNetwork);
            fills[PremiumInterstitial] = new AdFill(0.015, PremiumNetwork);
        }

        // The array, not the dictionary, sets the priority order; the premium interstitial must
        // stay ahead of the ordinary one.
        Units = [.. new[] { Banner, MRec, PremiumInterstitial, Interstitial, Rewarded }.Where(fills.ContainsKey)];
    }

    public static AdUnit Banner { get; } = new("house_banner", AdFormat.Banner);

    public static AdUnit MRec { get; } = new("house_mrec", AdFormat.MRec);

    /// <summary>The high-paying interstitial, first in priority.</summary>
    public static AdUnit PremiumInterstitial { get; } = new("house_interstitial_premium", AdFormat.Interstitial, IsHighPaying: true);

    public static AdUnit Interstitial { get; } = new("house_interstitial", AdFormat.Interstitial);

    public static AdUnit Rewarded { get; } = new("house_rewarded", AdFormat.Rewarded);

    public string Mode { get; }

    public IReadOnlyList<AdUnit> Units { get; }

    /// <summary>
    /// Worked out on each read, so assigning a presenter later clears NO_PRESENTER, while
    /// ADVERTS_OFF lasts as long as the provider.
    /// </summary>
    public string DisabledReason => Mode == ModeNone ? "ADVERTS_OFF" : Presenter is null ? "NO_PRESENTER" : "";

    /// <summary>The game's drawing of the cards; without one a full-screen show closes at once, unwatched.</summary>
    public IAdPresenter? Presenter { get; set; }

    /// <summary>How long a full-screen card runs.</summary>
    public float CardSeconds { get; set; } = 5;

    /// <summary>Seconds a load takes, so readiness changes the way it does with a real network.</summary>
    public float LoadSeconds { get; set; } = 1;

    /// <summary>The playing tips the cards show, in turn.</summary>
    public IReadOnlyList<string> Tips { get; set; } =
    [
        "Start with the dots near the edges: their paths have the fewest ways to go.",
        "Every cell must be covered, so a long detour is often the right path.",
        "A path dragged across another cuts it; withdraw within the same drag and it comes back.",
        "Stuck? A hint draws one whole path for you.",
    ];

    public float BannerHeight => Presenter?.BannerHeight ?? 0;

    public event Action<AdUnit, AdFill>? Loaded;

    public event Action<AdUnit, string>? LoadFailed;

    public event Action<AdUnit>? Displayed;

    public event Action<AdUnit>? RewardEarned;

    public event Action<AdUnit>? Hidden;

    /// <summary>
    /// Answers before returning, and by the mode alone: a missing presenter shows up in
    /// DisabledReason, not here.
    /// </summary>
    public void Initialize(Action<bool> done) => done(Mode != ModeNone);

    public void Load(AdUnit unit)
    {
        if (!fills.TryGetValue(unit, out var fill))
        {
            LoadFailed?.Invoke(unit, "NO_FILL");
            return;
        }

        // Without a dispatcher, or with a load time of zero or less, Loaded is raised inside this
        // call, so callers must be ready for it before they ask.
        if (Dispatcher.Instance is { } dispatcher && LoadSeconds > 0)
        {
            dispatcher.Delay(LoadSeconds, () => Loaded?.Invoke(unit, fill));
        }
        else
        {
            Loaded?.Invoke(unit, fill);
        }
    }

    public void Show(AdUnit unit, string placement)
    {
        switch (unit.Format)
        {
            case AdFormat.Banner:
                // With no presenter the argument is not evaluated either, so no tip is used up,
                // yet Displayed is still raised.
                Presenter?.ShowBanner(NextTip());
                Displayed?.Invoke(unit);
                return;
            case AdFormat.MRec:
                Presenter?.ShowMRec(NextTip());
                Displayed?.Invoke(unit);
                return;
        }

        var card = new AdCard(completed => Finished(unit, completed))
        {
            Format = unit.Format,
            Placement = placement,
            Tip = NextTip(),
            Seconds = CardSeconds,
        };
        // Raised before the card can be answered, so Displayed precedes RewardEarned and Hidden
        // even when the card closes at once below.
        Displayed?.Invoke(unit);
        if (Presenter is null)
        {
            Logger.Warning("No screen draws the advert cards; the " + placement + " advert closes unwatched.");
            card.Finish(false);
            return;
        }

        Presenter.ShowCard(card);
    }

    public void Hide(AdUnit unit)
    {
        if (unit.Format == AdFormat.Banner)
        {
            Presenter?.HideBanner();
        }
        else if (unit.Format == AdFormat.MRec)
        {
            Presenter?.HideMRec();
        }

        // Raised with or without a presenter, so the service's record of the advert is updated
        // either way.
        Hidden?.Invoke(unit);
    }

    private void Finished(AdUnit unit, bool completed)
    {
        // The reward goes out before the close, so a listener handling Hidden already knows
        // whether it was earned. A completed interstitial reports it too, since the service may
        // pick one for a rewarded request.
        if (completed)
        {
            RewardEarned?.Invoke(unit);
        }

        Hidden?.Invoke(unit);
    }

    private string NextTip()
    {
        // Also keeps the remainder below from dividing by zero.
        if (Tips.Count == 0)
        {
            return "";
        }

        // Banners, rectangles and cards share one counter: with four tips, the fifth request gets
        // the first tip again. Taking the remainder on each read keeps the index valid if Tips is
        // replaced by a shorter list.
        var tip = Tips[nextTip % Tips.Count];
        nextTip++;
        return tip;
    }

    private static string Unknown(string mode)
    {
        Logger.Warning("The adverts setting \"" + mode + "\" is not one of rewarded, all, none; rewarded is used.");
        return ModeRewarded;
    }
}
