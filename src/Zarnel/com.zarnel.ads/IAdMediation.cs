namespace Zarnel.Ads;

/// <summary>The four advert formats.</summary>
public enum AdFormat
{
    Banner = 0,
    MRec = 1,
    Interstitial = 2,
    Rewarded = 3,
}

/// <summary>One configured advert unit: its identifier, format and whether it is a high-paying unit.</summary>
public sealed record AdUnit(string Id, AdFormat Format, bool IsHighPaying = false);

/// <summary>What a load brought: the revenue the fill is expected to pay and the network that filled it.</summary>
public readonly record struct AdFill(double Revenue, string NetworkName);

/// <summary>
/// The mediation side of the advert service: what an advert SDK implements. Its reports may arrive on any
/// thread; the service hands them to the main thread before any game callback runs.
/// </summary>
public interface IAdMediation
{
    /// <summary>The configured units, in priority order.</summary>
    IReadOnlyList<AdUnit> Units { get; }

    /// <summary>Why no advert can be served (upper case, no spaces), or empty when adverts can be served.</summary>
    string DisabledReason { get; }

    /// <summary>Canvas units a shown banner takes at the bottom edge of the window.</summary>
    float BannerHeight { get; }

    event Action<AdUnit, AdFill>? Loaded;

    event Action<AdUnit, string>? LoadFailed;

    event Action<AdUnit>? Displayed;

    /// <summary>The player earned the reward of the full-screen advert on screen.</summary>
    event Action<AdUnit>? RewardEarned;

    /// <summary>A full-screen advert closed, or a banner or rectangle was taken off screen.</summary>
    event Action<AdUnit>? Hidden;

    /// <summary>Starts the SDK; <paramref name="done"/> tells whether it can serve adverts.</summary>
    void Initialize(Action<bool> done);

    void Load(AdUnit unit);

    void Show(AdUnit unit, string placement);

    void Hide(AdUnit unit);
}
