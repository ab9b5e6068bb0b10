using Skein.Managers;

namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>Button states at level start.</summary>
    public void SetUI(bool tutorialActive, int hints, bool isRestartButtonActive)
    {
    }

    public void SetRestartButton(bool isActive)
    {
    }

    public void SetUndoButton(int undos)
    {
    }

    public void SetHintButton(int hints)
    {
    }

    public void EnableHintButton()
    {
    }

    public void DisableHintButton()
    {
    }

    /// <summary>Settings and back buttons stop taking presses.</summary>
    public void DisableUIButtons()
    {
    }

    public void ShowButtonsArrows()
    {
    }

    public void HideButtonsArrows()
    {
    }

    public void ShowAutoCompleteButton()
    {
    }

    public void HideAutoCompleteButton()
    {
    }

    public void ShowTutorialText(string key)
    {
    }

    public void HideTutorialText()
    {
    }

    public void MoveTutorialHand(int[] cellIds)
    {
    }

    public void HideTutorialHand()
    {
    }

    /// <summary>Rebuilds the HUD texts; with a step, the tutorial's text and hand come back.</summary>
    public void RedrawHudAfterLanguageChanged(TutorialStep? tutorialStep)
    {
    }

    /// <summary>The running level's number within its pack.</summary>
    public int CurrentFreeModeLevelNb() => 0;

    public int CurrentPackNb() => 0;

    public bool IsPremiumPack() => false;
}
