namespace Zarnel.Collectibles;

/// <summary>The ways in and out of the event's screens, and the debug screen's shortcuts.</summary>
public sealed partial class CollectiblesSystem
{
    /// <summary>The menu icon's tap: the event opens fresh, with no level to continue.</summary>
    public void OpenFromMenu()
    {
        Config.regularGameplayLogic?.ClearContinuationData();
        mainPopupState.Activate();
    }

    /// <summary>
    /// The back button on the current event's screen: straight back to play when asked to or when a level can be
    /// continued from the result screen; otherwise back, then to <paramref name="returnState"/> when given.
    /// </summary>
    public void NavigateBack(UI.UIStateBase? returnState)
    {
        var play = Config.regularGameplayLogic;
        if (play is not null && (ForceReturnToGameplay || (Config.returnToGameplayFromResultScreen && play.IsContinuationAvailable())))
        {
            ForceReturnToGameplay = false;
            play.StartLevel();
            return;
        }

        mainPopupState.System.OnBack();
        returnState?.Activate();
    }

    /// <summary>The not-enough-keys popup's button text: continue the level in hand, or find keys in a new one.</summary>
    public string NotEnoughKeysButtonKey => Config.regularGameplayLogic?.IsContinuationAvailable() == true ? "continue_button" : "find_keys_button";

    public void FindKeys() => Config.regularGameplayLogic?.StartLevel();

    public void DebugCompleteTasks()
    {
        if (currentEvent.resourcesData is { } scene)
        {
            currentEvent.completedTasks.Value = [.. currentEvent.completedTasks.Value.Union(scene.tasks.Select(static t => t.id))];
        }

        onDebug.Invoke();
    }

    public void DebugSetEventIndex(int index)
    {
        currentEventIndex.Value = index;
        currentEvent.completedTasks.Value = [];
        currentEvent.rewardClaimed.Value = false;
        currentEvent.currentEventData = null;

        // Chosen during the pause between areas, the area starts at once, so that it is on show.
        if (eventDeadline.Value == 0)
        {
            cooldownDeadline.Value = Now;
        }

        Refresh();
        onDebug.Invoke();
    }
}
