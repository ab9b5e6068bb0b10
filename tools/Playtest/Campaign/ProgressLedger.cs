using Skein.Game;
using Skein.Packs;
using Skein.Progress;

namespace Playtest.Campaign;

/// <summary>
/// What a win must move, read before and after it: the mode's counter, the total the ranks climb on, the rank
/// itself, the gift track's stage with the gift box it owes, and the rewards paid by the popups collected on the way.
/// </summary>
public sealed class ProgressLedger(GameTable table)
{
    private Snapshot before;

    /// <summary>Rank-ups collected over the whole run.</summary>
    public int RankUps { get; private set; }

    /// <summary>Gift boxes collected over the whole run.</summary>
    public int Gifts { get; private set; }

    /// <summary>The hints and keys the player holds.</summary>
    public int Purse => table.Game.Progression.Hints.Value + table.Game.Progression.Keys.Value;

    /// <summary>Counts a gift collected outside a level's win, such as an event's part reward.</summary>
    public void CountGift() => Gifts++;

    /// <summary>The rank the total has reached now.</summary>
    public ERanks Rank => Ranks.GetCurrentRank(Progress.GetTotalProgress());

    private PlayerProgress Progress => table.Game.Progression.Progress;

    private Ranks Ranks => table.Game.Progression.Ranks;

    /// <summary>Notes the counters of the mode being played, once its level is on the board and before it is won.</summary>
    public void Open(PackTypes mode, PackDifficulty difficulty) => before = Read(mode, difficulty);

    /// <summary>
    /// Checks what the win of the level opened last moved, once its level-complete screen leads on; the popups
    /// collected on the way are named in <paramref name="collected"/>. Null when all is as it should be, else what is not.
    /// </summary>
    public string? Close(IReadOnlyList<string> collected)
    {
        var after = Read(before.Mode, before.Difficulty);
        var rankUp = Ranks.HasNewRank(after.Total);
        var rankUps = collected.Count(static c => c == "NewRank");
        var gifts = collected.Count(static c => c == "Reward");
        RankUps += rankUps;
        Gifts += gifts;
        return after.Total != before.Total + 1 ? $"the total progress went from {before.Total} to {after.Total}"
            : after.Counter != before.Counter + 1 ? $"the {before.Mode} counter went from {before.Counter} to {after.Counter}"
            : before.Mode is PackTypes.Daily or PackTypes.Weekly && after.Completed != before.Completed + 1 ? $"the {before.Mode} wins went from {before.Completed} to {after.Completed}"
            : rankUps != (rankUp ? 1 : 0) ? $"at a total of {after.Total} {rankUps} rank-ups opened, where the ladder holds {(rankUp ? "one" : "none")}"
            : before.Track is { } track && gifts != (GiftDue(track, before, after) ? 1 : 0) ? $"the gift track's stage {before.Stage + 1} went from {before.StageProgress} to {after.StageProgress} of {track.GetRewardsLevel(before.Stage)} levels, and {gifts} gift boxes opened"
            : (rankUps + gifts) > 0 && after.Purse <= before.Purse ? $"{string.Join(" and ", collected)} collected, but hints and keys stayed at {after.Purse}"
            : null;
    }

    // A win completes its track's stage when the stage's count starts over instead of growing; a stage with a
    // bundle to pay then opens a gift box.
    private static bool GiftDue(RewardData track, Snapshot before, Snapshot after) =>
        after.StageProgress != before.StageProgress + 1 && track.GetReward(before.Stage) is { rewards.Length: > 0 };

    private Snapshot Read(PackTypes mode, PackDifficulty difficulty)
    {
        var p = Progress;
        var completed = mode switch
        {
            PackTypes.Daily => p.dailyPuzzleTotalCompleted.Value,
            PackTypes.Weekly => p.weeklyPuzzleTotalCompleted.Value,
            _ => 0,
        };
        // The puzzles have no gift track, and the jigsaw pays by its picture's parts on its own screen.
        var track = mode is PackTypes.Jigsaw or PackTypes.Daily or PackTypes.Weekly ? null : p.GetRewardProgress(mode, difficulty);
        var stage = track is null ? 0 : Math.Clamp(track.CurrentStage, 0, track.RewardsCount - 1);
        return new Snapshot(mode, difficulty, p.GetProgress(mode, difficulty).Value, p.GetTotalProgress(), completed, Purse, track, stage, track?.CurrentStageProgress ?? 0);
    }

    private readonly record struct Snapshot(PackTypes Mode, PackDifficulty Difficulty, int Counter, int Total, int Completed, int Purse, RewardData? Track, int Stage, int StageProgress);
}
