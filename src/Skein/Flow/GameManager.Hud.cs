namespace Skein.Flow;

public sealed partial class GameManager
{
    private void HudEventsSubscribe()
    {
        undoEvent.Subscribe(OnUndo);
        restartEvent.Subscribe(OnRestart);
        hintEvent.Subscribe(OnHint);
        nightmodeEvent.Subscribe(OnNightmode);
        hints.Subscribe(UpdateHint);
        autoCompleteEvent.Subscribe(AutoCompleteFlow);
        autoCompleteEvent.Subscribe(AutoCompleteNotify);
    }

    private void HudEventsUnsubscribe()
    {
        undoEvent.Unsubscribe(OnUndo);
        restartEvent.Unsubscribe(OnRestart);
        hintEvent.Unsubscribe(OnHint);
        nightmodeEvent.Unsubscribe(OnNightmode);
        hints.Unsubscribe(UpdateHint);
        autoCompleteEvent.Unsubscribe(AutoCompleteFlow);
        autoCompleteEvent.Unsubscribe(AutoCompleteNotify);
    }

    /// <summary>The HUD's undo: the board goes back one snapshot; ignored while the game draws a path itself.</summary>
    public void OnUndo()
    {
        if (!isLevelActive.Value || undo is null || undo.IsSuspended)
        {
            return;
        }

        undo.UndoState();
        undoUsed++;
        ResetTimer();
        viewController.SetUndoButton(undo.UndosAvailable);
        if (undo.UndosAvailable == 0 && grid!.IsGridEmpty())
        {
            viewController.SetRestartButton(false);
        }
    }

    /// <summary>The hint button spent a hint: the lowest unsolved colour is drawn, at once or cell by cell.</summary>
    public void OnHint()
    {
        if (!isLevelActive.Value)
        {
            return;
        }

        hintSfx.Play();
        undo!.ClearUndo();
        viewController.SetUndoButton(undo.UndosAvailable);
        viewController.SetRestartButton(true);
        if (hintWithAnimationEnabled.Value && hintWithAnimationDebugValue.Value)
        {
            AutoCompleteFlow(false, 0);
        }
        else
        {
            pathsHandler!.HintPath();
        }

        hintsUsed++;
        quorixExtension.UseHintEvent();
        ResetTimer();
    }

    public void OnNightmode()
    {
        if (isLevelActive.Value)
        {
            viewController.ToggleNightmode();
            nightModeEnabled = true;
        }
    }

    public void UpdateHint() => viewController.SetHintButton(hints.Value);

    public void AutoCompleteNotify() => quorixExtension.UseAutoCompleteEvent();

    /// <summary>The paths handler or the idle timer asks for the hint arrows; each show spends one of the shared budget.</summary>
    public void OnNeedHint()
    {
        if (isTutorialActive || hintArrowsCounter.Value <= 0)
        {
            return;
        }

        hintArrowsCounter.Value--;
        viewController.ShowButtonsArrows();
    }

    private bool IsIdleTimerCounting => isLevelActive.Value && hintArrowsCounter.Value > 0 && !isTutorialActive;

    private void UpdateIdleTimer(float delta)
    {
        if (!IsIdleTimerCounting)
        {
            return;
        }

        timer += delta;
        if (timer >= noActionDuration)
        {
            timer = 0;
            OnNeedHint();
        }
    }

    private void ResetTimer()
    {
        viewController.HideButtonsArrows();
        timer = 0;
    }

    /// <summary>The countdown ran out: the lost popup opens over the level, which stays built beneath it.</summary>
    public void OnTimerEnd()
    {
        // A countdown that ends after the win must not offer the lost popup over a won level.
        if (isLevelActive.Value)
        {
            timeTrialLost.Activate();
        }
    }

    /// <summary>The lost popup's extra time: the countdown starts again at the seconds granted plus the offset.</summary>
    /// <param name="seconds">The offer's own amount, before the offset; no minimum applies here.</param>
    public void AddTimeToTimeTrialTimer(int seconds) => viewController.InitTimer(seconds + timeTrialTimerOffset, PlayTimerAlarmSfx);

    public void PlayTimerAlarmSfx() => timerAlarmSfx.Play();
}
