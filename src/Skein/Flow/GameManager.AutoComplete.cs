using Skein.Engine;
using Skein.Game;

namespace Skein.Flow;

public sealed partial class GameManager
{
    /// <summary>The auto-complete button's press: the last colour is drawn at once, with particles.</summary>
    public void AutoCompleteFlow() => AutoCompleteFlow(true, 0);

    /// <summary>The last colour is drawn after <paramref name="delay"/> seconds, with particles.</summary>
    public void AutoCompleteFlowDelay(float delay) => AutoCompleteFlow(true, delay);

    /// <summary>Draws the lowest unsolved colour's solution cell by cell, after <paramref name="delay"/> seconds.</summary>
    public void AutoCompleteFlow(bool showParticle, float delay)
    {
        if (!isBuilt || pathsHandler is null)
        {
            return;
        }

        viewController.HideAutoCompleteButton();
        autocompletionUsed = true;
        var path = pathsHandler.GetPathHint();
        autoCompleteRoutine = StartRoutine(AutoCompletePath(path, showParticle, delay));
    }

    // After a cell: the last colour completes itself, or waits for the button, when every other colour is solved.
    private void OfferLastColour()
    {
        if (!grid!.CheckAutoCompleteCondition() || !touchController!.IsActive)
        {
            viewController.HideAutoCompleteButton();
        }
        else if (autocompletionManualTrigger.Value)
        {
            viewController.ShowAutoCompleteButton();
        }
        else
        {
            AutoCompleteFlow(true, AutoCompleteDelay);
        }
    }

    private IEnumerable<Wait> AutoCompletePath(Grid.PathHint path, bool showParticle, float delay)
    {
        var touch = touchController!;
        var paths = pathsHandler!;
        var levelUndo = undo!;

        // Undo stays off from the first pause to the last cell: a snapshot applied meanwhile would lose the path being drawn.
        levelUndo.IsSuspended = true;
        touch.DisableTouchController();
        viewController.DisableHintButton();
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.NextFrame;

        if (path.Cells is { } cells)
        {
            paths.StartAutoComplete(path.ColorId);

            // Each cell is due a fixed interval after the one before it on one schedule, so that the frames a
            // cell waits past its due time do not add up along a long path.
            var due = Time.SinceStart;
            foreach (var cell in cells)
            {
                paths.AutoCompleteCell([cell], path.ColorId, showParticle);
                due += AutoCompleteCellInterval;
                yield return Wait.Until(() => Time.SinceStart >= due - 1e-5);
            }

            paths.FinishAutoComplete();
        }

        levelUndo.IsSuspended = false;
        if (!isLevelActive.Value || !ReferenceEquals(paths, pathsHandler))
        {
            yield break;
        }

        viewController.EnableHintButton();
        touch.EnableTouchController();

        // An animated hint can leave one colour open; it completes itself only where the remote switch allows it.
        if (autoCompleteLastFlowEnabled.Value && grid!.CheckAutoCompleteCondition())
        {
            if (autocompletionManualTrigger.Value)
            {
                viewController.ShowAutoCompleteButton();
            }
            else
            {
                AutoCompleteFlow(true, 0);
            }
        }
    }
}
