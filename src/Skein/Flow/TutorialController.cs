using Skein.Managers;
using Zarnel.Core;

namespace Skein.Flow;

/// <summary>One level build's walk through a tutorial script: which steps are done, which comes next, and its reports.</summary>
public sealed class TutorialController
{
    /// <summary>The "step" reported when the script goes back to an earlier step.</summary>
    public const int WentBackStep = 3;

    /// <summary>The "step" reported when the script is finished.</summary>
    public const int CompletedStep = 5;

    private readonly TutorialStep[] steps;
    private readonly List<int> completedPaths = [];
    private readonly string variantId;
    private int lastStepId;

    /// <summary>Copies every step of <paramref name="data"/>, none completed; the hand paths are shared with it.</summary>
    public TutorialController(TutorialData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        variantId = data.VariantId;
        steps = [.. data.Steps.Select(static s => new TutorialStep
        {
            stepId = s.stepId,
            showHand = s.showHand,
            unlockedColor = s.unlockedColor,
            handPathIds = s.handPathIds,
            textKey = s.textKey,
        })];
    }

    /// <summary>The first step not completed, or none when all are; going back to an earlier step is reported first.</summary>
    public TutorialStep? GetNextStep()
    {
        var next = Array.Find(steps, static s => !s.isCompleted);
        if (next is null)
        {
            return null;
        }

        if (next.stepId < lastStepId)
        {
            SendAnalytics(WentBackStep);
        }

        lastStepId = next.stepId;
        return next;
    }

    /// <summary>Completes the first open step of the colour, once per colour.</summary>
    public void PathCompleted(int colorId)
    {
        if (completedPaths.Contains(colorId))
        {
            return;
        }

        if (Array.Find(steps, s => !s.isCompleted && s.unlockedColor == colorId) is { } step)
        {
            step.isCompleted = true;
            completedPaths.Add(colorId);
        }
    }

    /// <summary>Reopens the first completed step of a colour whose path was broken.</summary>
    public void PathDestroyed(int colorId)
    {
        if (Array.Find(steps, s => s.isCompleted && s.unlockedColor == colorId) is { } step)
        {
            step.isCompleted = false;
            completedPaths.Remove(colorId);
        }
    }

    public void TutorialCompleted() => SendAnalytics(CompletedStep);

    /// <summary>The step shown last.</summary>
    public TutorialStep? GetCurrentStep() => Array.Find(steps, s => s.stepId == lastStepId);

    public void SendAnalytics(int stepId) =>
        CustomAnalyticsShortcuts.LogEvent("ftue_part1", [new Parameter("step", (long)stepId), new Parameter("variant", variantId)]);
}
