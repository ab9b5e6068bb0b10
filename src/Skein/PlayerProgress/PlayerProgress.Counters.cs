/*
 * Turns a won level into counter changes and finds the counter that holds a mode's next level. A
 * win raises the mode's own counter first, then the all-modes count and the session count that
 * switches on the time-trial tooltip. Two private lookups pick the free-play and time-trial
 * counters, both for wins and for reads. A skip writes the regular counter directly and shifts the
 * all-modes count with it.
 */
using Skein.Packs;
using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>Counting wins, routing modes to their counters, and the regular skip.</summary>
public sealed partial class PlayerProgress
{
    /// <summary>Counts one won level of the mode and difficulty.</summary>
    public void IncreaseProgress(PackTypes packType, PackDifficulty difficulty)
    {
        switch (packType)
        {
            case PackTypes.Beginner or PackTypes.Intermediate or PackTypes.Hard or PackTypes.Extreme or PackTypes.Insane:
                Raise(FreePlay(packType));
                break;
            case PackTypes.Daily:
                // The total is kept apart because SetDailyProgress can overwrite the progress
                // value, while GetTotalProgress needs a running count of wins.
                Raise(dailyPuzzleProgress);
                Raise(dailyPuzzleTotalCompleted);
                break;
            case PackTypes.Weekly:
                Raise(weeklyPuzzleProgress);
                Raise(weeklyPuzzleTotalCompleted);
                break;
            case PackTypes.Jigsaw:
                Raise(jigsawProgress);
                break;
            case PackTypes.TimeTrial:
                // With no matching difficulty no time-trial counter moves, yet the win still
                // raises the all-modes and session counts below.
                if (TimeTrial(difficulty) is { } counter)
                {
                    Raise(counter);
                }

                break;
            case PackTypes.Tutorial:
                // The tutorial level is the first regular win, but not a progression milestone.
                Raise(regularProgress);
                break;
            default:
                Raise(regularProgress);
                // Comes after the raise because the handler looks up the saved value, so a win
                // that moves 9 to 10 reports 10 if listed.
                analyticsHandler.SendProgressionEvent();
                break;
        }

        Raise(currentLevel);
        levelsPlayedInSession++;
        if (levelsPlayedInSession >= timeTrialReminder.Value)
        {
            ShowTimeTrialTooltip = true;
        }
    }

    /// <summary>The counter of a mode; time trial without a difficulty answers the Insane counter.</summary>
    public IntVariable GetProgress(PackTypes packType, PackDifficulty difficulty) => packType switch
    {
        PackTypes.Beginner or PackTypes.Intermediate or PackTypes.Hard or PackTypes.Extreme or PackTypes.Insane => FreePlay(packType),
        PackTypes.Daily => dailyPuzzleProgress,
        PackTypes.Weekly => weeklyPuzzleProgress,
        PackTypes.Jigsaw => jigsawProgress,
        PackTypes.TimeTrial => TimeTrial(difficulty) ?? timeTrialInsaneProgress,
        _ => regularProgress,
    };

    /// <summary>Jumps the regular progression to <paramref name="level"/>, moving the all-modes count by the same amount.</summary>
    public void SkipRegularProgressToLevel(int level)
    {
        // Read before the overwrite, since the difference moves the all-modes count: a skip from 5
        // to 9 turns 12 into 16. Only the landing number can be reported, not those jumped over.
        var old = regularProgress.Value;
        regularProgress.Value = level;
        currentLevel.Value += level - old;
        analyticsHandler.SendProgressionEvent();
    }

    private static void Raise(IntVariable counter) => counter.Value += 1;

    /// <summary>
    /// Any other pack type would get the Insane counter, so callers match the five free-play types
    /// first.
    /// </summary>
    private IntVariable FreePlay(PackTypes packType) => packType switch
    {
        PackTypes.Beginner => beginnerProgress,
        PackTypes.Intermediate => intermediateProgress,
        PackTypes.Hard => hardProgress,
        PackTypes.Extreme => extremeProgress,
        _ => insaneProgress,
    };

    private IntVariable? TimeTrial(PackDifficulty difficulty) => difficulty switch
    {
        PackDifficulty.Beginner => timeTrialBeginnerProgress,
        PackDifficulty.Intermediate => timeTrialIntermediateProgress,
        PackDifficulty.Hard => timeTrialHardProgress,
        PackDifficulty.Extreme => timeTrialExtremeProgress,
        PackDifficulty.Insane => timeTrialInsaneProgress,
        _ => null,
    };
}
