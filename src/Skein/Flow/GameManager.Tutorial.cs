using Skein.Managers;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>Shows the script's next step, or ends the tutorial when every step is done.</summary>
    private void RunTutorial()
    {
        isTutorialActive = true;
        var step = tutorialController!.GetNextStep();
        if (step is null)
        {
            isTutorialActive = false;
            tutorialController.TutorialCompleted();

            // The level plays on as a normal one: the last step's text and hand have said their piece.
            viewController.HideTutorialText();
            viewController.HideTutorialHand();
            return;
        }

        if (ReferenceEquals(step, lastTutorialStep))
        {
            return;
        }

        lastTutorialStep = step;
        ShowTutorialStep(step);
        tutorialController.SendAnalytics(step.stepId);
    }

    // A colour drawn exactly along its solution completes its step.
    private void CheckTutorialStep(int colorId)
    {
        if (grid!.CheckIfPathCompleted(colorId))
        {
            tutorialController!.PathCompleted(colorId);
        }

        RunTutorial();
    }

    private void ShowTutorialStep(TutorialStep step)
    {
        if (string.IsNullOrEmpty(step.textKey))
        {
            viewController.HideTutorialText();
        }
        else
        {
            viewController.ShowTutorialText(step.textKey);
        }

        if (step.showHand)
        {
            viewController.MoveTutorialHand(step.handPathIds);
        }
        else
        {
            viewController.HideTutorialHand();
        }
    }
}
