using Zarnel.Core;
using Zarnel.Links;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Zarnel.Review;

/// <summary>The review prompt's configuration: the levels at which to ask, the wait and the store link.</summary>
public sealed class ZarnelGameConfig_AppReview : ZarnelAsset
{
    public required IntArrayVariable levels { get; init; }

    public required IntVariable currentLevel { get; init; }

    public SimpleEvent? willShow { get; init; }

    /// <summary>Awaited before the prompt, so the game can finish what it is showing.</summary>
    public TaskPromise? waitForAppReviewFlow { get; init; }

    public float delay { get; init; } = 0.5f;

    public bool useBack { get; init; } = true;

    public string storeLink { get; init; } = "";
}

/// <summary>The review prompt: asks once at each configured level, and opens the store page when the player agrees.</summary>
public sealed class AppReviewSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_AppReview>
{
    private static readonly ZarnelLogger Logger = new("AppReview");

    public override string configName => "GameConfig_AppReview";

    public required ZarnelEnvironment Environment { get; init; }

    public required BoolVariable _wasAppReviewed { get; init; }

    /// <summary>Levels at which the prompt was shown.</summary>
    public required IntArrayVariable _reviewPopupShown { get; init; }

    public required UIStateBase _reviewAskState { get; init; }

    public UIStateBase? _feedbackState { get; init; }

    public UIStateBase? _preReviewState { get; private set; }

    public bool _inAppReviewFlow { get; private set; }

    /// <summary>The settings' levels when given, otherwise the remote ones; empty by default, so the prompt never asks.</summary>
    public int[] Levels => Environment.Settings.ReviewLevels is { Length: > 0 } l ? l : config?.levels.Value ?? [];

    public string StoreLink => Environment.Settings.ReviewUrl ?? config?.storeLink ?? "";

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    public void AskForReview()
    {
        var level = config?.currentLevel.Value ?? 0;
        Logger.Info("Review asked at level " + level + ".");
        if (!Levels.Contains(level) || _wasAppReviewed.Value || _reviewPopupShown.Contains(level))
        {
            return;
        }

        _reviewPopupShown.Add(level);
        config?.willShow?.Invoke();
        _inAppReviewFlow = true;
        _ = ShowAfterWait();
    }

    /// <summary>The player agreed: the store page opens and the prompt never asks again.</summary>
    public void Rate()
    {
        _wasAppReviewed.Value = true;
        UrlOpener.Open(StoreLink);
        Finish();
    }

    /// <summary>The player would rather tell us what is wrong.</summary>
    public void GiveFeedback()
    {
        _inAppReviewFlow = false;
        if (_feedbackState is not null)
        {
            _feedbackState.Activate();
        }
        else
        {
            Finish();
        }
    }

    /// <summary>Not now: back to where the player was.</summary>
    public void Finish()
    {
        _inAppReviewFlow = false;
        if (config?.useBack != false)
        {
            _reviewAskState.System.OnBack();
        }
        else
        {
            _preReviewState?.Activate();
        }
    }

    private async Task ShowAfterWait()
    {
        if (config?.waitForAppReviewFlow is { IsInitialized: true } promise)
        {
            // A flow that fails still ends the wait; nobody observes this task, so the failure is logged here.
            try
            {
                if (promise.Get() is { } task)
                {
                    await task.ConfigureAwait(false);
                }
            }
            catch (Exception e)
            {
                Logger.Exception(e, "The review flow the prompt waits on failed; the prompt shows anyway.");
            }
        }

        var delay = config?.delay ?? 0;
        Dispatcher.RunOnMain(() => Dispatcher.Instance?.Delay(delay, () =>
        {
            _preReviewState = _reviewAskState.System.CurrentState;
            _reviewAskState.Activate();
        }));
    }
}
