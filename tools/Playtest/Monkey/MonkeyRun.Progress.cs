using Skein.Game;

namespace Playtest.Monkey;

public sealed partial class MonkeyRun
{
    private ProgressWatch progress = null!;

    private ERanks Rank()
    {
        var p = table.Game.Progression;
        return p.Ranks.GetCurrentRank(p.Progress.GetTotalProgress());
    }

    // Every count a player would miss if it went down: each mode's wins, the puzzles solved, the rank, the best
    // streak, and the events' progress within the running event, which its index and deadline name; between two
    // events the finished one's list stays until the next begins, and belongs to no event.
    private IEnumerable<(string Name, long Value)> Progress()
    {
        var g = table.Game;
        var p = g.Progression.Progress;
        yield return ("regular", p.regularProgress.Value);
        yield return ("beginner", p.beginnerProgress.Value);
        yield return ("intermediate", p.intermediateProgress.Value);
        yield return ("hard", p.hardProgress.Value);
        yield return ("extreme", p.extremeProgress.Value);
        yield return ("insane", p.insaneProgress.Value);
        yield return ("jigsaw wins", p.jigsawProgress.Value);
        yield return ("time trial beginner", p.timeTrialBeginnerProgress.Value);
        yield return ("time trial intermediate", p.timeTrialIntermediateProgress.Value);
        yield return ("time trial hard", p.timeTrialHardProgress.Value);
        yield return ("time trial extreme", p.timeTrialExtremeProgress.Value);
        yield return ("time trial insane", p.timeTrialInsaneProgress.Value);
        yield return ("daily puzzles solved", p.dailyPuzzleTotalCompleted.Value);
        yield return ("weekly puzzles solved", p.weeklyPuzzleTotalCompleted.Value);
        yield return ("rank", (long)Rank());
        yield return ("best daily streak", g.Progression.Daily.bestStreak.Value);
        yield return ("best weekly streak", g.Progression.Weekly.bestStreak.Value);
        if (g.Events is { } events)
        {
            var jigsaw = events.Jigsaw;
            var picture = jigsaw.currentEvent;
            if (picture.currentEventDeadline.Value != 0)
            {
                yield return ($"jigsaw event {picture.currentEventIndex.Value} ending {picture.currentEventDeadline.Value} pieces", jigsaw.piecesCompleted.Value.Length);
            }

            var collectibles = events.Collectibles;
            yield return ("collectibles events finished", collectibles.completedEvents.Value.Length);
            if (collectibles.eventDeadline.Value != 0)
            {
                yield return ($"collectibles event {collectibles.currentEventIndex.Value} ending {collectibles.eventDeadline.Value} tasks", collectibles.currentEvent.completedTasks.Value.Length);
            }
        }
    }
}
