using Skein.Engine;

namespace Skein.Screens.Calendar;

/// <summary>
/// One level of the selected day's three: a solved mark once it is solved, and a play button that, for a level that
/// needs an earlier one, stays locked until that one is solved.
/// </summary>
public sealed class DailyChallenge_DailyBundle : Component
{
    public required DailyChallenge_Controller controller { get; init; }

    /// <summary>The level of the day this bundle stands for, 0 to 2.</summary>
    public required int _solvedProgress { get; init; }

    /// <summary>The level that must be solved first, when <see cref="_requiresUnlockProgress"/> is set.</summary>
    public int _unlockProgress { get; init; }

    public bool _requiresUnlockProgress { get; init; }

    public required SceneObject _buttonSolved { get; init; }

    public required Button _buttonPlay { get; init; }

    public required SceneObject _buttonPlayDisabled { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        var progress = controller.GetDailyChallengeProgressForSelectedDate();
        _buttonSolved.SetActive(progress[_solvedProgress] == 1);
        var locked = _requiresUnlockProgress && progress[_unlockProgress] != 1;
        _buttonPlay.Interactable = !locked;
        _buttonPlay.Object.SetActive(!locked);
        _buttonPlayDisabled.SetActive(locked);
    }

    /// <summary>Makes this level the selected one; no level starts from the calendar in this build.</summary>
    public void PlayChallenge() => controller.SelectedChallengeDifficulty = _solvedProgress;
}
