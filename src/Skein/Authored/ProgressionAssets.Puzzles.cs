/*
 * Builds the daily and weekly puzzle rotations from remote packs, saved dates and streaks, and the
 * two clocks of the wiring. It must run after BuildProgress, because each rotation takes its
 * completed list from Progress instead of making one, so both objects see the same entries.
 */
using Skein.Progress;
using Zarnel.Storage;

namespace Skein.Authored;

/// <summary>The daily and weekly rotations, sharing the progress's completed lists.</summary>
public sealed partial class ProgressionAssets
{
    private void BuildPuzzles()
    {
        // Remote names use lowercase "daily" and saved keys use "Daily"; changing the saved
        // spelling would orphan players' stored values. The end cycle falls back to 1 here, not to
        // the shared default of 30.
        Daily = new DailyPuzzleData
        {
            name = "DailyPuzzleData",
            levels = RemotePacks(StorageKeys.Packs("daily"), LevelText),
            levelsOverride = RemotePacks(StorageKeys.Override(StorageKeys.Packs("daily")), OverrideText, allowEmpty: true),
            lastChallengeIndex = SavedInt(StorageKeys.LastChallengeIndex("Daily"), 0),
            nextChallengeDate = SavedDate(StorageKeys.NextChallengeDate("Daily")),
            cloudTime = wiring.CloudTime,
            clock = wiring.Clock,
            completed = Progress.dailyPuzzleCurrentCompleted,
            bestStreak = SavedInt(StorageKeys.BestStreak("Daily"), 0),
            currentStreak = SavedInt(StorageKeys.CurrentStreak("Daily"), 0),
            endCycle = RemoteInt(StorageKeys.EndCycle("daily"), 1),
            overrideLevelsEnabled = RemoteBool(StorageKeys.OverrideEnabled("daily")),
        };
        // Built like the daily rotation, with its own keys and list, plus a saved week counter
        // that starts at 1.
        Weekly = new WeeklyPuzzleData
        {
            name = "WeeklyPuzzleData",
            levels = RemotePacks(StorageKeys.Packs("weekly"), LevelText),
            levelsOverride = RemotePacks(StorageKeys.Override(StorageKeys.Packs("weekly")), OverrideText, allowEmpty: true),
            lastChallengeIndex = SavedInt(StorageKeys.LastChallengeIndex("Weekly"), 0),
            nextChallengeDate = SavedDate(StorageKeys.NextChallengeDate("Weekly")),
            cloudTime = wiring.CloudTime,
            clock = wiring.Clock,
            completed = Progress.weeklyPuzzleCurrentCompleted,
            bestStreak = SavedInt(StorageKeys.BestStreak("Weekly"), 0),
            currentStreak = SavedInt(StorageKeys.CurrentStreak("Weekly"), 0),
            endCycle = RemoteInt(StorageKeys.EndCycle("weekly"), 1),
            overrideLevelsEnabled = RemoteBool(StorageKeys.OverrideEnabled("weekly")),
            weekCounter = SavedInt(StorageKeys.WeekCounter, 1),
        };
    }

    /// <summary>
    /// No default is set, so the date before a first save is whatever DateTimeVariable starts with.
    /// </summary>
    private DateTimeVariable SavedDate(string key) => Keep(new DateTimeVariable { key = key, name = key });
}
