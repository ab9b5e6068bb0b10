/*
 * Assembles a working advert service for tests: a host on a stepped clock, analytics, a settable
 * companion status, the game config and the local provider. The constructor wires them in
 * dependency order and initialises the service, but loading needs time, which the test must let
 * pass. Tests steer it by editing the exposed rules, level, allocation and status, and end each
 * advert by finishing the card the presenter kept. What the service reported is read back from the
 * host's event lines.
 */
using System.Text.Json;
using Zarnel.Ads;
using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.Quorix;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Ads;

/// <summary>The advert service over the local provider, with cards answered by the test and the companion status set by it.</summary>
internal sealed class AdsTestBed : IDisposable
{
    /// <summary>
    /// Owns the environment and the event lines that Attempts parses; disposing the bed disposes
    /// it.
    /// </summary>
    private readonly TestHost host;

    /// <summary>
    /// Property initialisers run before this body, so Rules, Allocation, Level, Quorix and
    /// Presenter already exist when they are wired in. Conditions have to be given here because
    /// they are built into the config, whereas the other settings can be edited afterwards.
    /// </summary>
    public AdsTestBed(SteppedClock clock, string mode = LocalAdProvider.ModeAll, params Condition[] conditions)
    {
        host = new TestHost(clock);
        var env = host.Environment();
        var facade = Facade.CreateInstance();
        facade.AddSystem(new AnalyticsSubsystem(env.Events));
        facade.AddSystem(Quorix);
        Analytics = new AnalyticsSystem { name = "AnalyticsSystem", Environment = env };
        Analytics.Initialize();
        facade.AddSystem(Analytics.CreateSubsystem());
        // Rules goes in as the default object itself, so a test that edits it after construction
        // changes what the service reads.
        Config = new ZarnelGameConfig_Ads
        {
            name = "GameConfig_Ads",
            interstitialConditions = new Conditions { _conditions = conditions },
            currentLevel = Level,
            isPayToEarnUser = new BoolVariable { key = "p2e" },
            adSystemConfig = new JSONVariable_Configurable<AdSystemConfig> { key = "adSystemConfig", _defaultObject = Rules },
            adSystemConfigOldP2e = new JSONVariable_Configurable<AdSystemConfig> { key = "adSystemConfigOldP2e", _defaultObject = new AdSystemConfig() },
        };
        // The advert system is not handed the config below; it is registered by name, before that
        // system is created.
        ZarnelResources.Add("GameConfig_Ads", Config);
        Provider = new LocalAdProvider(mode) { Presenter = Presenter };
        Ads = new AdsSystem
        {
            name = "AdsSystem",
            Mediation = Provider,
            adHighCpmImpressionsShown = new IntVariable { key = "ZN_AdHighCpmImpressionsShown" },
            lastProgressLevel = new IntVariable { key = "ZN_LastProgressLevel", _defaultValue = 10 },
            _dynamicAllocationVariable = new JSONVariable_Configurable<DynamicAllocationVariable> { key = "dynamicAllocation", _defaultObject = Allocation },
        };
        facade.AddSystem(Ads.CreateSubsystem());
        Ads.Initialize();
    }

    /// <summary>Rules under which an ordinary interstitial may show at once.</summary>
    public AdSystemConfig Rules { get; } = new()
    {
        interstitial_start = 5,
        interstitial_session_start = 1,
        interstitial_time_start = 0,
        min_time_between_ads = 30,
        ad_break_postad_exclusion_time = 0,
        ad_high_cpm_force_impressions = 0,
        ad_high_cpm_start = 3,
    };

    /// <summary>
    /// Has no entries until a test adds some, so on its own it names no interstitial to serve a
    /// rewarded request.
    /// </summary>
    public DynamicAllocationVariable Allocation { get; } = new();

    /// <summary>
    /// Starts at 10, above the interstitial start level of 5, so the level rule passes unless a
    /// test lowers it.
    /// </summary>
    public IntVariable Level { get; } = new() { key = "level", _defaultValue = 10 };

    public FakeQuorix Quorix { get; } = new();

    public AnalyticsSystem Analytics { get; }

    public ZarnelGameConfig_Ads Config { get; }

    public LocalAdProvider Provider { get; }

    public CardAnswerer Presenter { get; } = new();

    public AdsSystem Ads { get; }

    /// <summary>The "ad_show_attempt" reports so far, as (format, placement, status, level).</summary>
    public List<(string Format, string Placement, string Status, long Level)> Attempts() =>
    [
        .. host.EventLines()
            .Select(static l => JsonDocument.Parse(l).RootElement)
            .Where(static e => e.GetProperty("name").GetString() == "ad_show_attempt")
            .Select(static e => e.GetProperty("parameters"))
            .Select(static p => (p.GetProperty("format").GetString()!, p.GetProperty("placement").GetString()!,
                p.GetProperty("status").GetString()!, p.GetProperty("level").GetInt64())),
    ];

    public void Dispose() => host.Dispose();
}

/// <summary>Answers the companion-app status with whatever the test sets.</summary>
internal sealed class FakeQuorix : Subsystem
{
    /// <summary>
    /// Read afresh at each command, so a change takes effect at the next query.
    /// </summary>
    public QuorixStatus Status { get; set; }

    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(QuorixCommands));

    /// <summary>
    /// Whatever the command or its parameters, the answer is the current status.
    /// </summary>
    public override object? ExecuteCommand(Command command, object? parameters) => Status;
}

/// <summary>Stands for the game's screen: keeps the cards it is asked to show until the test answers them.</summary>
internal sealed class CardAnswerer : IAdPresenter
{
    /// <summary>
    /// Cards are added and never removed, so the count is the number shown since the bed was made.
    /// </summary>
    public List<AdCard> Cards { get; } = [];

    /// <summary>
    /// Throws when no card has been shown, which fails a test that expected one.
    /// </summary>
    public AdCard Last => Cards[^1];

    public bool BannerShown { get; private set; }

    public bool MRecShown { get; private set; }

    public float BannerHeight => 150;

    /// <summary>
    /// Leaves the card open: no outcome reaches the caller until the test calls Finish on it.
    /// </summary>
    public void ShowCard(AdCard card) => Cards.Add(card);

    public void ShowBanner(string text) => BannerShown = true;

    public void HideBanner() => BannerShown = false;

    public void ShowMRec(string text) => MRecShown = true;

    public void HideMRec() => MRecShown = false;
}
