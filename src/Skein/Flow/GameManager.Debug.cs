using Skein.Engine;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>Runs the win at once while a level is played; the debug screen's shortcut.</summary>
    public void CheatWin()
    {
        if (isLevelActive.Value)
        {
            OnWin();
        }
    }

    public bool DebugIsLevelActive() => isLevelActive.Value;

    private void StartDebugEnd()
    {
        // The level-active flag stays up for the frame before the tear-down, so a second win could start a second end.
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        StartRoutine(EndDebugLevel());
    }

    // A debug level leaves no trace: no progress, analytics, milestones or performance report.
    private IEnumerable<Wait> EndDebugLevel()
    {
        viewController.DisableUIButtons();
        touchController?.DisableTouchController();
        yield return Wait.NextFrame;
        DeactivateAndClearLevel();
        main.Activate();
    }
}
