using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Zarnel.Ads;

/// <summary>The advert service: wraps a mediation SDK and gives the game its banner, rectangle, interstitial and rewarded handlers.</summary>
public sealed partial class AdsSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_Ads>, ISubsystemCreator
{
    private static readonly ZarnelLogger Logger = new("Ads");

    private bool subscribed;

    public AdsSystem()
    {
        bannerAds = new ZN_BannerAdsHandler { _system = this };
        MRecAds = new ZN_MRecAdsHandler { _system = this };
        interstitialAds = new ZN_InterstitialAdsHandler { _system = this };
        rewardedAds = new ZN_RewardedAdsHandler { _system = this };
    }

    public override string configName => "GameConfig_Ads";

    /// <summary>The SDK behind the handlers; the local provider unless another is configured.</summary>
    public required IAdMediation Mediation { get; init; }

    /// <summary>High-paying interstitials forced so far; saved.</summary>
    public required IntVariable adHighCpmImpressionsShown { get; init; }

    /// <summary>The player's progress level as the advert rules see it.</summary>
    public required IntVariable lastProgressLevel { get; init; }

    public required JSONVariable_Configurable<DynamicAllocationVariable> _dynamicAllocationVariable { get; init; }

    public ZN_BannerAdsHandler bannerAds { get; }

    public ZN_MRecAdsHandler MRecAds { get; }

    public ZN_InterstitialAdsHandler interstitialAds { get; }

    public ZN_RewardedAdsHandler rewardedAds { get; }

    /// <summary>The active rules, or their defaults before the configuration is registered.</summary>
    public AdSystemConfig Rules => config?.data ?? DefaultRules;

    public int CurrentLevel => config?.currentLevel.Value ?? 0;

    /// <summary>The analytics service's session count; 0 while no analytics service answers.</summary>
    public int SessionCount => Ask(AnalyticsCommands.GetSessionCount) is int count ? count : 0;

    /// <summary>The analytics service's time spent, in seconds; 0 while no analytics service answers.</summary>
    public double TimeSpent => Ask(AnalyticsCommands.GetTimeSpent) is double seconds ? seconds : 0;

    /// <summary>The debugger panel while it is open.</summary>
    public AdsDebugPanel? DebugPanel { get; private set; }

    private static AdSystemConfig DefaultRules { get; } = new();

    public Subsystem CreateSubsystem() => new AdsSubsystem(this);

    private static object? Ask(Command command) =>
        Facade.Instance?.GetSubsystemForCommand(command)?.ExecuteCommand(command, null);

    public override void Initialize()
    {
        base.Initialize();
        BuildAds();
        if (subscribed)
        {
            Mediation.Initialize(ok => Dispatcher.RunOnMain(() => OnMediationReady(ok)));
            return;
        }

        subscribed = true;
        Mediation.Loaded += (unit, fill) => Dispatcher.RunOnMain(() => OnLoaded(unit, fill));
        Mediation.LoadFailed += (unit, reason) => Dispatcher.RunOnMain(() => OnLoadFailed(unit, reason));
        Mediation.Displayed += unit => Dispatcher.RunOnMain(() => OnDisplayed(unit));
        Mediation.RewardEarned += unit => Dispatcher.RunOnMain(() => Find(unit)?.OnRewardEarned());
        Mediation.Hidden += unit => Dispatcher.RunOnMain(() => OnHidden(unit));
        Mediation.Initialize(ok => Dispatcher.RunOnMain(() => OnMediationReady(ok)));
    }

    /// <summary>Why adverts cannot be served now, or empty.</summary>
    public string GetAdsDisabledReason() => !Initialized ? "SYSTEM_NOT_INITIALIZED" : Mediation.DisabledReason;

    /// <summary>Opens the advert debugger of the debug menu, once; a second call leaves the open one.</summary>
    public void ShowMediationDebugger()
    {
        if (DebugPanel?.Root is { IsDestroyed: false })
        {
            return;
        }

        DebugPanel = AdsDebugPanel.Open(this);
    }

    /// <summary>Asks the SDK for a new fill of every unit of the format that is not loaded.</summary>
    public void LoadAll(AdFormat format)
    {
        foreach (var ad in AdsOf(format))
        {
            if (!ad.IsLoaded && !ad.IsShowing)
            {
                Mediation.Load(ad.unit);
            }
        }
    }

    public IReadOnlyList<ZN_Ad> AdsOf(AdFormat format) => format switch
    {
        AdFormat.Banner => bannerAds.ads,
        AdFormat.MRec => MRecAds.ads,
        AdFormat.Interstitial => interstitialAds.ads,
        _ => rewardedAds.ads,
    };

    public override void Reset()
    {
        base.Reset();
        config?.ResetActiveConfig();
    }
}
