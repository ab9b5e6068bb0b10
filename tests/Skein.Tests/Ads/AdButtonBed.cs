/*
 * Builds the smallest running game in which a rewarded-advert button can be pressed and its
 * payment observed. The constructor starts a headless host, and Compose wires the advert system,
 * its rules, the popups and the connectivity watch, leaving an empty canvas. A test then adjusts
 * the public state, adds a button, presses it and lets game time pass. Adverts do not play by
 * themselves: the provider hands each card to Cards, where it waits until the test finishes it.
 */
using Skein.Ads;
using Skein.Engine;
using Skein.Headless;
using Zarnel.Ads;
using Zarnel.Connectivity;
using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Skein.Tests.Ads;

/// <summary>A headless game with the advert service over the local provider and one rewarded-advert button on screen.</summary>
internal sealed class AdButtonBed : IDisposable
{
    public AdButtonBed(string mode = LocalAdProvider.ModeAll)
    {
        // Set before the host starts, because Compose reads it to build the provider.
        Mode = mode;
        Host = HeadlessHost.Start(Compose);
    }

    public string Mode { get; }

    public HeadlessHost Host { get; }

    /// <summary>
    /// This and the other properties that begin as null! are filled by Compose. Those with a real
    /// initialiser exist before the constructor body runs, so Compose can already use Rules and
    /// Presenter.
    /// </summary>
    public ZarnelRuntime Runtime { get; private set; } = null!;

    public LocalAdProvider Provider { get; private set; } = null!;

    public AdsSystem Ads { get; private set; } = null!;

    public ZarnelGameConfig_Ads Config { get; private set; } = null!;

    /// <summary>
    /// Both rule sets in Config start from this one object, and tests switch adverts off through it
    /// before pressing. The start level of 5 lies below the level of 10 set in Compose, so
    /// interstitials are allowed by level unless a test lowers it.
    /// </summary>
    public AdSystemConfig Rules { get; } = new() { interstitial_start = 5, interstitial_session_start = 0, interstitial_time_start = 0 };

    public Cards Presenter { get; } = new();

    public UISystem UI { get; private set; } = null!;

    public InternetReachability Net { get; private set; } = null!;

    public UIStatePopup NoAds { get; private set; } = null!;

    public UIStatePopup NoConnection { get; private set; } = null!;

    public Resource_SoftCurrency Hints { get; } = new() { key = "hints", name = "hints" };

    public Resource_SoftCurrency Keys { get; } = new() { key = "keys", name = "keys" };

    public IntVariable AdsCounter { get; } = new() { key = "adsCounter" };

    public BoolVariable Fake { get; } = new() { key = "fakeRewardedAds" };

    /// <summary>
    /// Handed to the button when AddHintButton builds it, so a replacement must be assigned before
    /// that call; later changes go through its Value.
    /// </summary>
    public BoolVariable_Configurable RewardEnabled { get; set; } = new() { key = "rewardEnabled", _defaultValue = true };

    public SceneObject Root { get; private set; } = null!;

    public void Dispose()
    {
        // Net was built on the runtime's environment, so it is reset while the host is still
        // there.
        Net.Reset();
        Host.Dispose();
    }

    /// <summary>Puts a button built by <paramref name="make"/> on screen, its icon a child, and activates it as its screen would.</summary>
    public T Add<T>(Func<CanvasGroup, T> make)
        where T : RewardedAdButton
    {
        var obj = new SceneObject("AdButton", Root) { SizeDelta = new(300, 120) };
        obj.AddComponent(new Image());
        // The icon and its group come first because make needs the group to build the button.
        // Activated comes last, when the component is attached and its click is wired.
        var icon = new SceneObject("Icon", obj) { SizeDelta = new(60, 60) };
        icon.AddComponent(new Image());
        var group = icon.AddComponent(new CanvasGroup());
        var button = obj.AddComponent(make(group));
        obj.AddComponent(new Button()).OnClick += button.OnButtonAction;
        button.Activated();
        return button;
    }

    /// <summary>The base button paying 2 hints at placement "hint".</summary>
    public RewardedAdButton AddHintButton() => Add(group => new RewardedAdButton
    {
        adsIconRoot = group,
        adsSystem = Ads,
        uiSystem = UI,
        fakeRewardedAds = Fake,
        baseReward = new IntVariable_Configurable { key = "hintAdReward", _defaultValue = 2 },
        currency = Hints,
        adsCounter = AdsCounter,
        adSource = "hint",
        noAds = NoAds,
        adConfig = Config,
        internetReachability = Net,
        noConnectionState = NoConnection,
        rewardEnabled = RewardEnabled,
    });

    /// <summary>
    /// Clicks the component directly instead of sending pointer input, so the button's place on
    /// screen and anything over it play no part.
    /// </summary>
    public void Press(RewardedAdButton button) => button.Object.GetComponent<Button>()!.Click();

    public void Pass(float seconds) => Host.StepSeconds(seconds);

    private void Compose(GameEngine engine)
    {
        Runtime = ZarnelEngineBridge.Attach(engine, "Skein");
        var facade = Facade.CreateInstance();
        Config = new ZarnelGameConfig_Ads
        {
            name = "GameConfig_Ads",
            currentLevel = new IntVariable { key = "level", _defaultValue = 10 },
            isPayToEarnUser = new BoolVariable { key = "p2e" },
            adSystemConfig = new JSONVariable_Configurable<AdSystemConfig> { key = "adSystemConfig", _defaultObject = Rules },
            adSystemConfigOldP2e = new JSONVariable_Configurable<AdSystemConfig> { key = "adSystemConfigOldP2e", _defaultObject = Rules },
        };
        // Ads gets no reference to Config below; registering it by name is the only link made
        // here, and it is in place before Ads is initialised.
        ZarnelResources.Add("GameConfig_Ads", Config);
        Provider = new LocalAdProvider(Mode) { Presenter = Presenter };
        Ads = new AdsSystem
        {
            name = "AdsSystem",
            Mediation = Provider,
            adHighCpmImpressionsShown = new IntVariable { key = "ZN_AdHighCpmImpressionsShown" },
            lastProgressLevel = new IntVariable { key = "ZN_LastProgressLevel", _defaultValue = 10 },
            _dynamicAllocationVariable = new JSONVariable_Configurable<DynamicAllocationVariable> { key = "dynamicAllocation", _defaultObject = new DynamicAllocationVariable() },
        };
        facade.AddSystem(Ads.CreateSubsystem());
        Ads.Initialize();
        // The empty popup is created inside UI's own initialiser, before UI is assigned, so it
        // cannot be given its system there. The two fallback popups are made afterwards and can.
        UI = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        UI.Initialize();
        NoAds = new UIStatePopup { name = "NoAdsPopup", _system = UI };
        NoConnection = new UIStatePopup { name = "NoConnectionPopup", _system = UI };
        // Online is read at each call, so a test can change it after construction. Net is not
        // initialised here; a test that needs the watch starts it itself.
        Net = new InternetReachability { name = "InternetReachability", Environment = Runtime.Environment, NetworkAvailable = () => Online };
        Root = new SceneObject("Main");
        Root.AddComponent(new Canvas());
    }

    /// <summary>What the system's network state reports; read by the connectivity watch once started.</summary>
    public bool Online { get; set; } = true;
}

/// <summary>Stands for the game's advert screen: keeps each card until the test answers it.</summary>
internal sealed class Cards : IAdPresenter
{
    /// <summary>
    /// Finished cards are not removed, so the count covers every card shown in the bed's life.
    /// </summary>
    public List<AdCard> Shown { get; } = [];

    public float BannerHeight => 0;

    public void ShowCard(AdCard card) => Shown.Add(card);

    public void ShowBanner(string text)
    {
    }

    public void HideBanner()
    {
    }

    public void ShowMRec(string text)
    {
    }

    public void HideMRec()
    {
    }
}
