using Skein.Engine;
using Skein.Engine.Hosting;
using Zarnel.Ads;
using Zarnel.Connectivity;
using Zarnel.Inventory;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Ads;

/// <summary>A button that pays a reward for watching a rewarded advert, with an icon that shows whether one can be watched now.</summary>
public partial class RewardedAdButton : UIBehaviour_Component
{
    /// <summary>Seconds after a press during which further presses are ignored.</summary>
    public const float PressCooldown = 0.5f;

    /// <summary>Seconds a simulated advert takes before it pays.</summary>
    public const float FakeAdSeconds = 0.5f;

    /// <summary>Seconds between checks while no advert is ready.</summary>
    public const float CheckInterval = 5f;

    /// <summary>Seconds after a resume before the icon is refreshed, so the advert service has caught up.</summary>
    public const float ResumeDelay = 0.5f;

    /// <summary>Seconds the icon takes to fade in or out.</summary>
    public const float IconFadeSeconds = 0.25f;

    public required CanvasGroup adsIconRoot { get; init; }

    public required AdsSystem adsSystem { get; init; }

    public UISystem? uiSystem { get; init; }

    public UIStateBase? stateToReactTo { get; init; }

    public BoolVariable? fakeRewardedAds { get; init; }

    /// <summary>Amount paid by the base reward; a button kind that pays something else leaves it unset.</summary>
    public IntVariable_Configurable? baseReward { get; init; }

    public Resource_SoftCurrency? currency { get; init; }

    public required IntVariable adsCounter { get; init; }

    /// <summary>The advert placement, also the source reported with the award.</summary>
    public required string adSource { get; init; }

    public required UIStateBase noAds { get; init; }

    public required ZarnelGameConfig_Ads adConfig { get; init; }

    public required InternetReachability internetReachability { get; init; }

    public required UIStateBase noConnectionState { get; init; }

    public BoolVariable_Configurable? rewardEnabled { get; init; }

    public Action? onRewardedAction { get; set; }

    public int rewardAmount { get; set; }

    /// <summary>Seconds left before the next press is accepted.</summary>
    public float cooldown { get; private set; }

    public bool IsRewardedAdReady => fakeRewardedAds is { Value: true } || adsSystem.rewardedAds.IsReady;

    protected override void Awake()
    {
        base.Awake();
        Engine.Notice += OnNotice;
    }

    protected override void OnDestroy()
    {
        Engine.Notice -= OnNotice;
        base.OnDestroy();
    }

    protected override double IdleSeconds => cooldown > 0 ? Time.RealSecondsFor(cooldown) : double.PositiveInfinity;

    protected override void Update()
    {
        base.Update();
        if (cooldown > 0)
        {
            cooldown -= Time.Delta;
        }
    }

    public override void Activated()
    {
        base.Activated();
        adsIconRoot.Interactable = true;
        adsSystem.rewardedAds.SubscribeToLoad(OnRewardedAdStatusChanged);
        adsSystem.interstitialAds.Subscribe(OnRewardedAdStatusChanged);
        if (uiSystem is not null)
        {
            uiSystem.onStateChanged += OnStateChanged;
        }

        fakeRewardedAds?.Subscribe(OnRewardedAdStatusChanged);
        OnRewardedAdStatusChanged();
        Schedule(CheckInterval, DelayedCheck);
    }

    public override void Deactivated()
    {
        adsSystem.rewardedAds.UnsubscribeFromLoad(OnRewardedAdStatusChanged);
        adsSystem.interstitialAds.Unsubscribe(OnRewardedAdStatusChanged);
        if (uiSystem is not null)
        {
            uiSystem.onStateChanged -= OnStateChanged;
        }

        fakeRewardedAds?.Unsubscribe(OnRewardedAdStatusChanged);
        base.Deactivated();
    }

    /// <summary>Refreshes the advert icon.</summary>
    public virtual void RefreshUi() => OnRewardedAdStatusChanged();

    /// <summary>Opens the no-connection popup.</summary>
    public void OpenNoInternetPopup() => noConnectionState.Activate();

    private void OnRewardedAdStatusChanged()
    {
        if (Object.IsDestroyed)
        {
            return;
        }

        var ready = false;
        if (rewardEnabled is null || rewardEnabled.Value)
        {
            ready = IsRewardedAdReady;
            adsIconRoot.Interactable = ready;
            adsIconRoot.FadeTo(ready ? 1 : 0, IconFadeSeconds);
        }

        adsIconRoot.Object.SetActive(ready);
    }

    // Polls until an advert is ready; the checks outlive a deactivation on purpose, as a reopened screen finds the icon current.
    private void DelayedCheck()
    {
        if (Object.IsDestroyed)
        {
            return;
        }

        if (!IsRewardedAdReady)
        {
            Schedule(CheckInterval, DelayedCheck);
        }

        OnRewardedAdStatusChanged();
    }

    private void OnStateChanged(UIStateBase newState, bool isPopup)
    {
        if (stateToReactTo is not null && newState == stateToReactTo)
        {
            OnRewardedAdStatusChanged();
        }
    }

    private void OnNotice(AppNotice notice)
    {
        if (notice == AppNotice.Resume)
        {
            Schedule(ResumeDelay, OnRewardedAdStatusChanged);
        }
    }

    // Game-time delays on the engine's frames, owned by no object so they run on while the button is switched off.
    private void Schedule(float seconds, Action action) => Engine.Routines.Delay(seconds, action);
}
