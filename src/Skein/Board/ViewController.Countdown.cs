using Skein.Engine;
using Skein.Packs;
using Zarnel.Ads;
using Zarnel.UI;

namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>Seconds left at or below which the countdown warns.</summary>
    private const int WarningSeconds = 3;

    private Action? onTimerAlarmSfx;
    private bool countdownListening;

    // Set while this level's count has been started and has not run out: only such a count is resumed.
    private bool countdownResumable;
    private Action? timerEnded;

    /// <summary>The countdown's saved timer.</summary>
    public required ExtendedSimpleTimerVariable timeTrialTimerVariable { get; init; }

    public required UISystem uiSystem { get; init; }

    public required AdsSystem adsSystem { get; init; }

    /// <summary>The gameplay state: the countdown runs only while it is current.</summary>
    public required UIStateBase gameState { get; init; }

    /// <summary>The countdown ran out; raised once per run-out.</summary>
    public event Action? OnTimerEnd;

    /// <summary>Starts the countdown at <paramref name="seconds"/>, calling <paramref name="onTimerAlarmSfx"/> at three seconds.</summary>
    public void InitTimer(int seconds, Action onTimerAlarmSfx)
    {
        StopListeningToTimer();
        countdownResumable = true;
        timeTrialTimerVariable.StartWithInitialTime(seconds, timerEnded ??= OnTimerEndCallback);
        timeTrialTimerVariable.OnDisplayValueChanged += UpdateTimer;
        countdownListening = true;
        UpdateTimer();
        hud.timeTrialTimer.Object.SetActive(true);
        hud.timeTrialTimerBkg.Object.SetActive(false);
        hud.timeTrialTimer.Color = themeController.GetLevelTextColor();
        hud.timeTrialTimer.Object.LocalScale = Scale(1);
        hud.timeTrialTimerBkg.Object.LocalScale = Scale(1);
        this.onTimerAlarmSfx = onTimerAlarmSfx;
        foreach (var o in InfoRow)
        {
            o.SetActive(true);
        }
        SpaceInfoRow();
    }

    /// <summary>Redraws the countdown; in its last seconds it flashes, grows and takes the warning colour.</summary>
    public void UpdateTimer()
    {
        var r = timeTrialTimerVariable.RemainingTimeInSec;
        if (r <= WarningSeconds)
        {
            var flash = hud.timeTrialEffect;
            flash.Object.SetActive(true);
            flash.Alpha = 0;
            flash.FadeTo(1, 0.2f).SetLoops(2, LoopType.Yoyo).OnComplete(() => flash.Object.SetActive(false));
            var plate = hud.timeTrialTimerBkg;
            if (!plate.Object.ActiveSelf)
            {
                // The plate's own tint is soft; it fades in through its group.
                plate.Object.Require<CanvasGroup>().Alpha = 0;
                plate.Object.SetActive(true);
                plate.Object.FadeTo(1, 0.3f);
                hud.timeTrialTimer.Color = themeController.GetTimeTrialTimerTextColor();
                hud.timeTrialTimer.Object.ScaleTo(1.3f, 0.5f);
                plate.Object.ScaleTo(1.3f, 0.5f);
                foreach (var o in InfoRow)
                {
                    o.SetActive(false);
                }
            }
        }
        if (r == WarningSeconds)
        {
            onTimerAlarmSfx?.Invoke();
        }
        hud.timeTrialTimer.Text = timeTrialTimerVariable.DisplayValue;
    }

    /// <summary>The countdown ran out: a last redraw, then the level controller hears of it.</summary>
    public void OnTimerEndCallback()
    {
        countdownResumable = false;
        UpdateTimer();
        StopListeningToTimer();
        OnTimerEnd?.Invoke();
    }

    public void StopTimer()
    {
        if (PackType == PackTypes.TimeTrial)
        {
            timeTrialTimerVariable.StopTimer();
        }
    }

    /// <summary>Restarts a stopped count from the whole seconds left at the last tick.</summary>
    public void ResumeTimer()
    {
        // A running count (extra time granted as its advert closes) would lose its part second, and one that ran
        // out would end again at once and reopen the lost popup. A count stopped with under a second left does
        // resume, and ends at its next tick.
        if (PackType == PackTypes.TimeTrial && countdownResumable && !timeTrialTimerVariable.IsRunning)
        {
            timeTrialTimerVariable.ResumeTimer();
        }
    }

    /// <summary>The countdown runs only while the gameplay state is current.</summary>
    public void OnStateChanged(UIStateBase state, bool isPopup)
    {
        if (state == gameState)
        {
            ResumeTimer();
        }
        else
        {
            StopTimer();
        }
    }

    public void OnAdDisplay() => StopTimer();

    public void OnAdClosed() => ResumeTimer();

    /// <summary>The captions that make way for the countdown in its last seconds.</summary>
    private SceneObject[] InfoRow =>
        [hud.difficultyText.Object, hud.difficultyIcon.Object, hud.gridSizeText.Object, hud.modeIcon.Object, hud.packIcon.Object, hud.packText.Object];

    private void StopListeningToTimer()
    {
        if (countdownListening)
        {
            countdownListening = false;
            timeTrialTimerVariable.OnDisplayValueChanged -= UpdateTimer;
        }
    }

    private void AddPauseListeners()
    {
        if (pauseListenersAdded)
        {
            return;
        }
        pauseListenersAdded = true;
        uiSystem.onStateChanged += OnStateChanged;
        adsSystem.rewardedAds.SubscribeToDisplayed(OnAdDisplay);
        adsSystem.rewardedAds.SubscribeToClosed(OnAdClosed);
    }

    private void TearDownCountdown()
    {
        countdownResumable = false;
        StopListeningToTimer();
        timeTrialTimerVariable.StopTimer();
        if (pauseListenersAdded)
        {
            pauseListenersAdded = false;
            uiSystem.onStateChanged -= OnStateChanged;
            adsSystem.rewardedAds.UnsubscribeFromDisplayed(OnAdDisplay);
            adsSystem.rewardedAds.UnsubscribeFromClosed(OnAdClosed);
        }
        hud.timeTrialEffect.Object.SetActive(false);
    }
}
