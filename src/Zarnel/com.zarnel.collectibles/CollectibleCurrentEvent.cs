using Skein.Engine;
using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Zarnel.Collectibles;

/// <summary>The running collectibles event: the player's keys, the items bought, and the event's scene.</summary>
public sealed class CollectibleCurrentEvent : ZarnelAsset
{
    /// <summary>The player's keys.</summary>
    public required Resource_SoftCurrency tokens { get; init; }

    /// <summary>Ids of the current event's bought items.</summary>
    public required StringArrayVariable completedTasks { get; init; }

    public required BoolVariable_Configurable swapMainBackgroundEnabled { get; init; }

    /// <summary>Whether the finished area's reward was handed out.</summary>
    public required BoolVariable rewardClaimed { get; init; }

    /// <summary>The event's scene; none until the event is chosen, or when its content is missing.</summary>
    public CollectibleResourcesData? resourcesData { get; internal set; }

    public CollectibleEventData? currentEventData { get; internal set; }

    public bool IsDownloaded => resourcesData is { tasks.Count: > 0 };

    /// <summary>Every item is bought.</summary>
    public bool IsCompleted
    {
        get
        {
            // A plain loop: the rotation asks every second, and a still frame makes no garbage.
            if (resourcesData is not { tasks.Count: > 0 } r)
            {
                return false;
            }

            var done = completedTasks.Value;
            foreach (var task in r.tasks)
            {
                if (Array.IndexOf(done, task.id) < 0)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The next item to buy, in the order of the area; none once all are bought.</summary>
    public CollectibleTask? NextTask => resourcesData?.tasks.FirstOrDefault(t => !completedTasks.Value.Contains(t.id));

    /// <summary>Awards keys and reports them.</summary>
    public void AddTokens(int amount, string source)
    {
        tokens.Award(amount, source);
        CustomAnalyticsShortcuts.LogEvent("collectibles_action",
        [
            new Parameter("collectibles_feature", "keys_gained"),
            new Parameter("area_name", currentEventData?.eventName ?? ""),
            new Parameter("collectible_amount", (long)(resourcesData?.tasks.Count ?? 0)),
            new Parameter("keys_gained_source", source),
            new Parameter("amount", (long)amount),
            new Parameter("collectible", ""),
        ]);
    }

    /// <summary>Buys an item with keys; false when it is not the area's, already bought, or the keys do not reach.</summary>
    public bool TryCompleteTask(string taskId)
    {
        var task = resourcesData?.tasks.FirstOrDefault(t => t.id == taskId);
        if (task is null || completedTasks.Value.Contains(taskId) || !tokens.TrySpend(task.cost, "collectibles_item"))
        {
            return false;
        }

        completedTasks.Value = [.. completedTasks.Value, taskId];
        task.shownObject?.SetActive(true);
        return true;
    }

    /// <summary>The scene's root with every bought item shown, for the main menu's background; none when it is not to be swapped.</summary>
    public SceneObject? ReturnMainMenuObject()
    {
        if (resourcesData is not { } scene || !IsDownloaded || !swapMainBackgroundEnabled.Value)
        {
            return null;
        }

        foreach (var task in scene.tasks)
        {
            task.shownObject?.SetActive(completedTasks.Value.Contains(task.id));
        }

        return scene.root;
    }
}
