/*
 * Records which daily and weekly puzzles are solved and sets the level number each mode is on.
 */
using System.Globalization;
using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>The daily and weekly completion records.</summary>
public sealed partial class PlayerProgress
{
    public void CompleteDailyPuzzle(int level) => Complete(dailyPuzzleCurrentCompleted, level);

    public void CompleteWeeklyPuzzle(int level) => Complete(weeklyPuzzleCurrentCompleted, level);

    public void SetDailyProgress(int value) => dailyPuzzleProgress.Value = value;

    public void SetWeeklyProgress(int value) => weeklyPuzzleProgress.Value = value;

    private static void Complete(ListVariable_String completed, int level)
    {
        // Invariant text gives a number the same entry under every culture, so Contains finds a
        // replayed puzzle and it is listed once.
        var text = level.ToString(CultureInfo.InvariantCulture);
        if (!completed.Value.Contains(text))
        {
            completed.Add(text);
        }
    }
}
