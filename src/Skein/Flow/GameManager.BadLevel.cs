using Skein.Game;
using Skein.Managers;
using Zarnel.Core;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>The localization key of the notice a refused level shows.</summary>
    public const string BadLevelTextKey = "bad_level_notice";

    /// <summary>
    /// Turns away a level that cannot be played: the reason is logged, the player sees a short notice and is back
    /// on the mode's menu. Nothing of the player's progress is touched.
    /// </summary>
    public void RefuseLevel(GameManagerEventArgs request, string reason)
    {
        ArgumentNullException.ThrowIfNull(request);
        ZarnelLogger.Core.Error("The " + request.PackType + " level " + request.LevelNb + " cannot be played: " + reason);
        badLevelNotice?.Show(BadLevelTextKey);
        ModeState(request.PackType, request.JigsawAfterQuitState)?.Activate();
    }

    // A level the board could not draw, or whose grid cannot be built, is refused before anything of it is made.
    private bool IsPlayable(GameManagerEventArgs request, out string reason)
    {
        if (request.Level is not { } candidate)
        {
            reason = "the request carries no level";
            return false;
        }

        var colours = themeColorCount();
        if (candidate.Paths.Length == 0)
        {
            reason = "it has no colours";
            return false;
        }

        if (candidate.Paths.Length > colours)
        {
            reason = "it needs " + candidate.Paths.Length + " colours and the theme has " + colours;
            return false;
        }

        if (Array.FindIndex(candidate.Paths, static p => p.PathValues.Length < 2) is var shortPath and >= 0)
        {
            reason = "the path of colour " + shortPath + " has fewer than two cells";
            return false;
        }

        try
        {
            _ = new Grid(candidate);
        }
        catch (ArgumentException e)
        {
            reason = e.Message;
            return false;
        }

        reason = "";
        return true;
    }
}
