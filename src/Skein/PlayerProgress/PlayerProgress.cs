using Skein.Packs;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>
/// The player's saved progression: per mode (and difficulty) the 1-based position of the next level, the daily and
/// weekly completion records, the reward tracks, and the totals that ranks and analytics read.
/// </summary>
public sealed partial class PlayerProgress : ZarnelAsset
{
    private static readonly ZarnelLogger Logger = new("Progression");
    private int levelsPlayedInSession;

    public required IntVariable regularProgress { get; init; }

    public required IntVariable beginnerProgress { get; init; }

    public required IntVariable intermediateProgress { get; init; }

    public required IntVariable hardProgress { get; init; }

    public required IntVariable extremeProgress { get; init; }

    public required IntVariable insaneProgress { get; init; }

    public required IntVariable jigsawProgress { get; init; }

    public required IntVariable timeTrialBeginnerProgress { get; init; }

    public required IntVariable timeTrialIntermediateProgress { get; init; }

    public required IntVariable timeTrialHardProgress { get; init; }

    public required IntVariable timeTrialExtremeProgress { get; init; }

    public required IntVariable timeTrialInsaneProgress { get; init; }

    /// <summary>The daily level being played: set when it starts, raised when it is won.</summary>
    public required IntVariable dailyPuzzleProgress { get; init; }

    public required IntVariable dailyPuzzleTotalCompleted { get; init; }

    /// <summary>Puzzle numbers solved in the current daily pack, shared with the daily rotation.</summary>
    public required ListVariable_String dailyPuzzleCurrentCompleted { get; init; }

    public required IntVariable weeklyPuzzleProgress { get; init; }

    public required IntVariable weeklyPuzzleTotalCompleted { get; init; }

    public required ListVariable_String weeklyPuzzleCurrentCompleted { get; init; }

    public required RewardData[] rewardsProgress { get; init; }

    /// <summary>Levels won in all modes together; a skip moves it by the size of the jump.</summary>
    public required IntVariable currentLevel { get; init; }

    /// <summary>The first-run tutorial variant; above 0 the tutorial level counted as the first regular win.</summary>
    public required IntVariable ftuePart1Variant { get; init; }

    public required AnalyticsHandler analyticsHandler { get; init; }

    /// <summary>Wins in one run after which the time-trial tooltip is due.</summary>
    public required IntVariable_Configurable timeTrialReminder { get; init; }

    /// <summary>Set once this run's wins reach <see cref="timeTrialReminder"/>; the main menu reads it.</summary>
    public bool ShowTimeTrialTooltip { get; private set; }

    public int LevelsPlayedInSession => levelsPlayedInSession;

    public bool IsRegularModeTutorialActive() => ftuePart1Variant.Value > 0;

    /// <summary>
    /// The position in the regular pack of the next regular level: the counter, less the tutorial level while the
    /// tutorial rule applies. Never below 1, so a fresh counter under that rule plays the first level.
    /// </summary>
    public int RegularPosition => Math.Max(1, regularProgress.Value - (IsRegularModeTutorialActive() ? 1 : 0));

    /// <summary>
    /// The number the next regular level carries on the menu, the board and the level-complete screen: the counter,
    /// which under the tutorial rule has already counted the tutorial level.
    /// </summary>
    public int RegularLevelNumber => Math.Max(1, regularProgress.Value);

    /// <summary>The progress that ranks use: 1 for a fresh player, one more per counted win.</summary>
    public int GetTotalProgress() =>
        regularProgress.Value + beginnerProgress.Value + intermediateProgress.Value + hardProgress.Value + extremeProgress.Value +
        insaneProgress.Value + dailyPuzzleTotalCompleted.Value + weeklyPuzzleTotalCompleted.Value + jigsawProgress.Value +
        timeTrialBeginnerProgress.Value + timeTrialIntermediateProgress.Value + timeTrialHardProgress.Value +
        timeTrialExtremeProgress.Value + timeTrialInsaneProgress.Value - 11;

    /// <summary>
    /// The first track of the mode and difficulty. Modes counted on the regular counter (tutorial, debug,
    /// collectibles) and any mode without a track of its own use the regular track, so a win screen never fails.
    /// </summary>
    public RewardData GetRewardProgress(PackTypes packType, PackDifficulty difficulty)
    {
        foreach (var track in rewardsProgress)
        {
            if (track.PackType == packType && track.PackDifficulty == difficulty)
            {
                return track;
            }
        }

        if (packType is not (PackTypes.Regular or PackTypes.Tutorial or PackTypes.Debug or PackTypes.Collectible))
        {
            Logger.Warning("No reward track for " + packType + " " + difficulty + "; the regular track counts the win.");
        }

        return Array.Find(rewardsProgress, t => t.PackType == PackTypes.Regular && t.PackDifficulty == PackDifficulty.None)
            ?? rewardsProgress[0];
    }
}
