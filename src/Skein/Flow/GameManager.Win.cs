using Skein.Engine;
using Skein.Packs;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>The level is won: progress is written at once, and the end screen follows the finish pause.</summary>
    public void OnWin()
    {
        if (packType == PackTypes.Debug)
        {
            StartDebugEnd();
            return;
        }

        isLevelActive.Value = false;
        isEnding = true;

        // The countdown must not run out during the finish and open the lost popup over a won level.
        viewController.OnTimerEnd -= OnTimerEnd;
        viewController.StopTimer();
        viewController.DisableUIButtons();
        viewController.HideAutoCompleteButton();
        progress.IncreaseProgress(packType, packManager.PackDifficulty);

        // Saved with the win, so that a quit before the level-complete screen asks for this win's keys still pays them.
        if (packType != PackTypes.Jigsaw && collectiblesKeysOwed is not null)
        {
            collectiblesKeysOwed.Value = true;
        }

        CompleteDailyPuzzle();
        CompleteWeeklyPuzzle();
        touchController!.DisableTouchController();
        HudEventsUnsubscribe();
        StartRoutine(FinishSequence());
    }

    private void CompleteDailyPuzzle()
    {
        if (packType != PackTypes.Daily)
        {
            return;
        }

        progress.CompleteDailyPuzzle(levelNb);
        if (dailyData.IsDailyChallengeCompleted() && !dailyData.IsStreakIncreased)
        {
            quorixExtension.SendDailyCompletedEvent();
        }
    }

    private void CompleteWeeklyPuzzle()
    {
        if (packType != PackTypes.Weekly)
        {
            return;
        }

        progress.CompleteWeeklyPuzzle(levelNb);
        if (weeklyData.IsWeeklyChallengeCompleted() && !weeklyData.IsStreakIncreased)
        {
            quorixExtension.SendWeeklyCompletedEvent();
        }
    }

    private IEnumerable<Wait> FinishSequence()
    {
        yield return Wait.Seconds(FinishDelay);
        SendAnalyticsAndDeactivateLevel(true);
        ChangeToEndScreen();
    }

    private void ChangeToEndScreen()
    {
        if (ranks.HasNewRank(progress.GetTotalProgress()))
        {
            quorixExtension.SendRankUpEvent();
            newRankState.Activate();
        }
        else if (packType == PackTypes.Jigsaw && jigsawStates[0] is { } afterWon)
        {
            afterWon.Activate();
        }
        else
        {
            winState.Activate();
        }
    }

    // The companion milestone of a won level, by mode.
    private void SendQuorix()
    {
        switch (packType)
        {
            case PackTypes.Regular or PackTypes.Tutorial:
                quorixExtension.SendRegularProgressionEvent();
                break;
            case PackTypes.Daily when !dailyData.IsDailyChallengeCompleted():
                quorixExtension.SendDailyProgressionEvent();
                break;
            case PackTypes.Weekly when !weeklyData.IsWeeklyChallengeCompleted():
                quorixExtension.SendWeeklyProgressionEvent();
                break;
            case PackTypes.Jigsaw:
                quorixExtension.SendJigsawProgressionEvent();
                break;
        }
    }
}
