using Skein.Packs;

namespace Skein.Screens.Qa;

/// <summary>
/// Progress skips and resets, with their reward tracks, and the weekly week. A number the shipped content cannot
/// mean changes nothing: a counter below 1 would break the menus at every start, and a skip past the last level
/// would count millions of stages.
/// </summary>
public sealed partial class UI_Debug
{
    private void SkipRegularProgress(int n)
    {
        const string label = "Regular Progress";
        if (!IsLevelOf(label, PackTypes.Regular, PackDifficulty.None, n) || !IncreaseRewardProgress(label, PackTypes.Regular, PackDifficulty.None, Progress(PackTypes.Regular, PackDifficulty.None), n))
        {
            return;
        }

        playerProgress.GetProgress(PackTypes.Regular, PackDifficulty.None).Value = n;
        totalLevelsPlayed.Value = n;
        jigsawSystem.DebugEventDataChanged();
        Say($"{label} is now {Shown(n)}.");
    }

    private void SkipFreePlayProgress(string name, PackTypes mode, PackDifficulty difficulty, int n)
    {
        var label = name + " Progress";
        if (!IsLevelOf(label, mode, difficulty, n) || !IncreaseRewardProgress(label, mode, difficulty, Progress(mode, PackDifficulty.None), n))
        {
            return;
        }

        playerProgress.GetProgress(mode, PackDifficulty.None).Value = n;
        Say($"{label} is now {Shown(n)}.");
    }

    private void SkipTimeTrialProgress(string name, PackDifficulty difficulty, int n)
    {
        var label = "TT " + name + " Progress";
        if (!IsLevelOf(label, PackTypes.TimeTrial, difficulty, n))
        {
            return;
        }

        playerProgress.GetProgress(PackTypes.TimeTrial, difficulty).Value = n;
        Say($"{label} is now {Shown(n)}.");
    }

    /// <summary>
    /// Brings the mode's reward track from the mode's current progress to <paramref name="newValue"/>: forward by the
    /// difference, or, going back, from the start of the track. False, with nothing changed, when the mode has no track.
    /// </summary>
    public bool IncreaseRewardProgress(string label, PackTypes pack, PackDifficulty diff, int currentValue, int newValue)
    {
        if (Track(label, pack, diff) is not { } track)
        {
            return false;
        }

        var d = newValue - currentValue;
        if (d < 0)
        {
            track.DebugResetProgress();
            d = newValue - 1;
        }

        for (var i = 0; i < d; i++)
        {
            track.IncreaseStageProgress();
        }

        return true;
    }

    /// <summary>The mode's own track goes back to its start, and the mode to its first level.</summary>
    private void ResetProgress(string name, PackTypes mode, PackDifficulty difficulty)
    {
        var label = "Reset " + name + " Progress";
        if (Track(label, mode, difficulty) is not { } track)
        {
            return;
        }

        track.DebugResetProgress();
        playerProgress.GetProgress(mode, PackDifficulty.None).Value = 1;
        Say($"{name} Progress and its rewards are back at the start.");
    }

    private void SkipWeeklyWeek(int n)
    {
        if (n < 1)
        {
            Say($"Weekly Puzzle - Week: {Shown(n)} is not a week; weeks count from 1.");
            return;
        }

        weeklyPuzzleCurrentWeek.Value = n;
        weeklyPuzzleChallengeIndex.Value = n - 1;
        weeklyPuzzleCompleted.Value.Clear();
        weeklyPuzzleCompleted.ForceSerialize();
        weeklyPuzzleChallengeProgress.Value = 1;
        weeklyPuzzleData.InitWeeklyChallenge();
        Say($"The weekly puzzle is in week {Shown(n)}.");
    }

    /// <summary>Whether <paramref name="n"/> names a level of the mode's shipped packs; says why not when it does not.</summary>
    private bool IsLevelOf(string label, PackTypes mode, PackDifficulty difficulty, int n)
    {
        var count = modeLevelCount(mode, difficulty);
        if (n >= 1 && n <= count)
        {
            return true;
        }

        Say(count < 1
            ? $"{label}: this mode ships no levels; nothing was changed."
            : $"{label}: {Shown(n)} is not a level of this mode; it has levels 1 to {Shown(count)}.");
        return false;
    }

    /// <summary>The track of exactly this mode and difficulty; none is an error, said on the screen.</summary>
    private RewardData? Track(string label, PackTypes mode, PackDifficulty difficulty)
    {
        var track = Array.Find(playerProgress.rewardsProgress, t => t.PackType == mode && t.PackDifficulty == difficulty);
        if (track is null)
        {
            Say($"{label}: there is no reward track for {mode} {difficulty}; nothing was changed.");
        }

        return track;
    }
}
