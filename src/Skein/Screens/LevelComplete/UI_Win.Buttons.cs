using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Zarnel.UI;

namespace Skein.Screens.LevelComplete;

public sealed partial class UI_Win
{
    private void ShowButtons()
    {
        var puzzleDone = (Mode == PackTypes.Daily && dailyData.IsDailyChallengeCompleted()) || (Mode == PackTypes.Weekly && weeklyData.IsWeeklyChallengeCompleted());
        if (puzzleDone && showDailySummary && dailyPuzzleCompletedState is not null)
        {
            HideMRECLayout();
            dailyPuzzleCompletedState.Activate();
        }

        var next = Mode == PackTypes.Regular || currentLevelNumber <= totalLevelsInPacks;
        parts.ButtonNextLevel.SetActive(next);
        parts.ButtonReturn.SetActive(!next);
        if (Mode == PackTypes.Regular && skipToLevelEnabled.Value && Gateway() is { } gateway)
        {
            HideMRECLayout();
            parts.SkipLevelRoot.SetActive(true);
            parts.SkipLevelButtonText.Set("level", gateway.to);
        }

        ButtonsShown = true;
    }

    private Gateway? Gateway() => Array.Find(skipToLevel.ObjectValue?.gateways ?? [], g => g is not null && g.from == currentLevelNumber - 1);

    /// <summary>Next: the following level of the selected packs on the board.</summary>
    public void OnNextLevelStart()
    {
        if (!ButtonsShown)
        {
            return;
        }

        ButtonsShown = false;
        Dispose();
        HideMRECLayout();
        levelsInCurrentPack = CalculateLevelsInPack(currentLevelNumber);
        var progress = playerProgress.GetProgress(Mode, packManager.PackDifficulty).Value;
        var request = new GameManagerEventArgs { PackType = Mode, LevelNb = progress, LevelsInPack = levelsInCurrentPack };
        try
        {
            request.Level = LoadLevel();
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            // The request goes on without a level: the level controller turns it away with its notice and the mode's menu.
            Skein.Engine.Log.Warning("The next level could not be loaded: " + e.Message);
        }

        // The puzzle modes report which pack and puzzle the level is, as their own screen does.
        if (Mode == PackTypes.Daily)
        {
            request.DailyPack = dailyData.CurrentPack.id;
            request.DailyPuzzle = progress.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else if (Mode == PackTypes.Weekly)
        {
            request.WeeklyPack = weeklyData.CurrentPack.id;
            request.WeeklyPuzzle = progress.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        gameplayState.Activate();
        onLevelStartEvent.Invoke(request);
    }

    /// <summary>Skip: jumps the regular progress through the gateway of the level just won, then starts that level.</summary>
    public void SkipToLevelButtonAction()
    {
        HideMRECLayout();
        if (Gateway() is { } gateway)
        {
            playerProgress.SkipRegularProgressToLevel(gateway.to);
            regularPackData.Select(packManager, playerProgress.RegularPosition);
        }

        OnNextLevelStart();
    }

    /// <summary>Return: back to the menu of the mode just played.</summary>
    public void ReturnButtonAction()
    {
        HideMRECLayout();
        UIState target = Mode switch
        {
            PackTypes.Regular or PackTypes.Tutorial => main,
            PackTypes.Daily => daily,
            PackTypes.Weekly => weekly,
            PackTypes.TimeTrial => timeTrial,
            _ => freeMode,
        };
        target.Activate();
    }

    public Level LoadLevel()
    {
        var n = playerProgress.GetProgress(Mode, packManager.PackDifficulty).Value;
        if (Mode == PackTypes.Regular && playerProgress.IsRegularModeTutorialActive())
        {
            n--;
        }

        return Level.LoadLevel(packManager.SelectedPacks, n);
    }
}
