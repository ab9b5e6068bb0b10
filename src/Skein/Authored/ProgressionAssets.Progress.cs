/*
 * Creates the player's saved counters, the reward tracks and the rank ladder. Each counter goes
 * through a helper that also registers it for saving, so building the object is what makes its
 * values persist. The tracks copy the hint and key bundles made in the constructor, and the puzzle
 * rotations later read the completed lists from Progress.
 */
using Skein.Game;
using Skein.Packs;
using Skein.Progress;

namespace Skein.Authored;

/// <summary>The player's progress with its reward tracks, and the rank ladder.</summary>
public sealed partial class ProgressionAssets
{
    private void BuildProgress()
    {
        // One counter serves both the progress and its analytics handler. A second SavedLevel call
        // would create a separate variable under the same key and register it twice.
        var regular = SavedLevel(StorageKeys.RegularProgress);
        var d = StorageKeys.Difficulties;
        // The tracks' order is regular at index 0, free play at 1 to 5, then time trial at 6 to
        // 10; "time_trial_hard_rewards" lands at 8.
        var tracks = new List<RewardData> { Track(StorageKeys.Rewards("regular"), PackTypes.Regular, PackDifficulty.None) };
        for (var i = 0; i < d.Length; i++)
        {
            tracks.Add(Track(StorageKeys.Rewards(d[i]), (PackTypes)(i + 1), (PackDifficulty)(i + 1)));
        }

        for (var i = 0; i < d.Length; i++)
        {
            tracks.Add(Track(StorageKeys.Rewards("time_trial_" + d[i]), PackTypes.TimeTrial, (PackDifficulty)(i + 1)));
        }

        // The counters are spelled out from d[0] to d[4], so a shorter difficulty list throws
        // here, and a sixth difficulty would gain tracks but no counter.
        Progress = new PlayerProgress
        {
            name = "PlayerProgress",
            regularProgress = regular,
            beginnerProgress = SavedLevel(StorageKeys.FreePlayProgress(d[0])),
            intermediateProgress = SavedLevel(StorageKeys.FreePlayProgress(d[1])),
            hardProgress = SavedLevel(StorageKeys.FreePlayProgress(d[2])),
            extremeProgress = SavedLevel(StorageKeys.FreePlayProgress(d[3])),
            insaneProgress = SavedLevel(StorageKeys.FreePlayProgress(d[4])),
            jigsawProgress = SavedLevel(StorageKeys.JigsawProgress),
            timeTrialBeginnerProgress = SavedLevel(StorageKeys.TimeTrialProgress(d[0])),
            timeTrialIntermediateProgress = SavedLevel(StorageKeys.TimeTrialProgress(d[1])),
            timeTrialHardProgress = SavedLevel(StorageKeys.TimeTrialProgress(d[2])),
            timeTrialExtremeProgress = SavedLevel(StorageKeys.TimeTrialProgress(d[3])),
            timeTrialInsaneProgress = SavedLevel(StorageKeys.TimeTrialProgress(d[4])),
            dailyPuzzleProgress = SavedLevel(StorageKeys.PuzzleProgress("Daily")),
            dailyPuzzleTotalCompleted = SavedInt(StorageKeys.PuzzleTotalCompleted("Daily"), 0),
            dailyPuzzleCurrentCompleted = SavedList(StorageKeys.PuzzleCurrentCompleted("Daily")),
            weeklyPuzzleProgress = SavedLevel(StorageKeys.PuzzleProgress("Weekly")),
            weeklyPuzzleTotalCompleted = SavedInt(StorageKeys.PuzzleTotalCompleted("Weekly"), 0),
            weeklyPuzzleCurrentCompleted = SavedList(StorageKeys.PuzzleCurrentCompleted("Weekly")),
            rewardsProgress = [.. tracks],
            currentLevel = SavedInt(StorageKeys.CurrentLevel, 0),
            ftuePart1Variant = SavedInt(StorageKeys.FtuePart1Variant, 0),
            analyticsHandler = new AnalyticsHandler { name = "AnalyticsHandler", currentProgression = regular, progressionEvents = ProgressionDefaults.ProgressionEvents },
            timeTrialReminder = RemoteInt(StorageKeys.TimeTrialReminder, ProgressionDefaults.TimeTrialReminder),
        };
        // The rank track stays out of rewardsProgress and is reached through Ranks; its stage is
        // saved under "PlayerData_rank_rewards_stage".
        Ranks = new Ranks
        {
            name = "Ranks",
            ranksDefinition = RankLadder.Definition(),
            ranksIcons = RankLadder.Icons(),
            rewards = Track(StorageKeys.RankRewards, PackTypes.Regular, PackDifficulty.None),
        };
    }
}
