/*
 * Reports a level's start and end to the analytics services. OnStartLevel sends the start report
 * once the level is built, and SendAnalyticsAndDeactivateLevel sends the end report before the
 * tear-down, while the view still describes the level. The counters in the end report are cleared
 * by a new start but not by a restart, so one report covers all the attempts in between.
 */
using Skein.Managers;
using Skein.Packs;
using Zarnel.Core;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>
    /// Needs a request that has passed IsPlayable, since the level is read without a null check.
    /// </summary>
    private void SendOnLevelStartAnalytics(GameManagerEventArgs request)
    {
        var parameters = new List<Parameter>
        {
            new("progression_stage", (long)progress.GetProgress(request.PackType, packManager.PackDifficulty).Value),
            new("mode", request.PackType.ToString()),
            new("level_id", (long)request.Level!.LevelNb),
            new("hints_available", (long)hints.Value),
        };
        AddChallenge(parameters, request);
        CustomAnalyticsShortcuts.LogEvent("level_start", [.. parameters]);
        if (request.PackType == PackTypes.Regular)
        {
            attributionExtension.SendRegularProgressionEvent(request.LevelNb);
        }
    }

    private void SendOnLevelEndAnalytics(bool hasWon)
    {
        var difficulty = packManager.PackDifficulty;
        // A win reports one below the stored progress, a quit the stored value: with 8 stored, 7
        // or 8.
        var stage = progress.GetProgress(packType, difficulty).Value - (hasWon ? 1 : 0);
        // Only a time trial carries its difficulty here; level_start sends the bare mode name.
        var mode = packType == PackTypes.TimeTrial ? packType + "_" + difficulty : packType.ToString();
        var parameters = new List<Parameter>
        {
            new("progression_stage", (long)stage),
            new("mode", mode),
            new("level_id", (long)level!.LevelNb),
            new("result", hasWon ? "won" : "quit"),
            new("hints_available", (long)hints.Value),
            new("level_restart", (long)restarts),
            new("moves", (long)movesUsed),
            new("hints_used", (long)hintsUsed),
            new("night_mode", nightModeEnabled ? "True" : "False"),
            new("undo_used", (long)undoUsed),
            new("time_spent", (long)((int)Time.RealSinceStart - startTime)),
            new("autocompletion_used", autocompletionUsed ? "True" : "False"),
        };
        // The request kept from OnStartLevel is used because the one OnRestart builds has no daily
        // or weekly numbers.
        if (rawLevelData is { } raw)
        {
            AddChallenge(parameters, raw);
        }

        CustomAnalyticsShortcuts.LogEvent("level_end", [.. parameters]);
        if (!hasWon)
        {
            return;
        }

        // Weekly, jigsaw and time-trial wins pass this test too, along with the free modes.
        if (packType is not (PackTypes.Regular or PackTypes.Daily or PackTypes.Tutorial or PackTypes.Debug))
        {
            if (viewController.CurrentFreeModeLevelNb() == 1)
            {
                attributionExtension.SendFreeModeGameWonEvent(packType, viewController.CurrentPackNb());
            }

            if (viewController.IsPremiumPack())
            {
                quorixExtension.SendPremiumFreeModeEvent(packType);
            }
            else
            {
                quorixExtension.SendFreeModeEvent(packType);
            }
        }

        SendQuorix();
    }

    /// <summary>
    /// Adds pack and puzzle joined by an underscore, such as 3_12; other modes add nothing.
    /// </summary>
    private static void AddChallenge(List<Parameter> parameters, GameManagerEventArgs request)
    {
        if (request.PackType == PackTypes.Daily)
        {
            parameters.Add(new("daily_challenge", request.DailyPack + "_" + request.DailyPuzzle));
        }
        else if (request.PackType == PackTypes.Weekly)
        {
            parameters.Add(new("weekly_challenge", request.WeeklyPack + "_" + request.WeeklyPuzzle));
        }
    }
}
