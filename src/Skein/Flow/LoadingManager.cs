using System.Globalization;
using Skein.Engine;
using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Flow;

/// <summary>
/// The loading scene's component: loads the game scene in the background with its activation held, counts the
/// player's retention days once the framework's main services are up, and then lets the game scene in.
/// </summary>
public sealed class LoadingManager : Component
{
    /// <summary>Retention days are reported up to this count; later days are still counted.</summary>
    public const int ReportedRetentionDays = 10;

    /// <summary>The UTC time of the last counted retention day.</summary>
    public required DateTimeVariable _retentionTime { get; init; }

    public required IntVariable _retentionDays { get; init; }

    /// <summary>The framework's report that its main services are initialised.</summary>
    public required SimpleEvent _onMainInitialized { get; init; }

    /// <summary>Whether that report came before this scene was made.</summary>
    public Func<bool>? alreadyInitialized { get; init; }

    /// <summary>The device clock.</summary>
    public required TimeProvider clock { get; init; }

    /// <summary>The screen's bar, filled as the services come up and the scene loads.</summary>
    public ProgressBar? progressBar { get; init; }

    /// <summary>The share of the framework's services already up, from 0 to 1.</summary>
    public Func<float>? servicesProgress { get; init; }

    private SceneLoad? _asyncOperation;
    private bool _initializersFired;

    /// <summary>The game scene's load, once begun.</summary>
    public SceneLoad? AsyncOperation => _asyncOperation;

    /// <summary>Writes a marked analytics line to the log, for authored wiring.</summary>
    public static void LogEvent(string eventName) =>
        Zarnel.Core.Log.Message("<color=#42a4f5>Log Analytics Event</color> " + eventName, "", 0);

    protected override void Awake()
    {
        base.Awake();
        _onMainInitialized.Subscribe(HandleOnInitializeCompleted);
        _initializersFired = alreadyInitialized?.Invoke() == true;
        Engine.TargetFrameRate = 60;
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(Loading());
    }

    protected override void Update()
    {
        base.Update();
        if (progressBar is not null)
        {
            var services = _initializersFired ? 1 : servicesProgress?.Invoke() ?? 0;
            var scene = _asyncOperation is { } op ? op.Progress / 0.9f : 0;
            var fill = 0.15f + (0.85f * Math.Min(1, (services * 0.8f) + (Math.Min(1, scene) * 0.2f)));

            // Each new amount starts the bar's glide again, so only a real change is passed on.
            if (Math.Abs(fill - progressBar.FillAmount) > 0.001f)
            {
                progressBar.FillAmount = fill;
            }
        }
    }

    protected override void OnDestroy()
    {
        _onMainInitialized.Unsubscribe(HandleOnInitializeCompleted);
        base.OnDestroy();
    }

    private void HandleOnInitializeCompleted() => _initializersFired = true;

    private IEnumerable<Wait> Loading()
    {
        _asyncOperation = Engine.Scenes.LoadAsync(LoadAfterSplash.GameSceneIndex, LoadSceneMode.Single);
        _asyncOperation.AllowActivation = false;
        while (!_asyncOperation.IsDone && !_initializersFired)
        {
            yield return Wait.NextFrame;
        }

        CheckRetention();
        yield return Wait.Seconds(0.35f);
        _asyncOperation.AllowActivation = true;
    }

    /// <summary>Counts a retention day at a launch at least a whole day after the last counted one.</summary>
    public void CheckRetention()
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var days = (int)(now - _retentionTime.Value).TotalDays;
        if (days <= 0)
        {
            return;
        }

        _retentionTime.Value = now;
        var count = ++_retentionDays.Value;
        if (count is >= 1 and <= ReportedRetentionDays)
        {
            CustomAnalyticsShortcuts.LogEvent(string.Format(CultureInfo.InvariantCulture, "active_days_{0}", count));
        }
    }
}
