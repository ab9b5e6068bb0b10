using Skein.Engine;

namespace Zarnel.Collectibles;

/// <summary>An event's scene: its tasks (the items), each with the object shown once it is bought, under one root.</summary>
public sealed class CollectibleResourcesData
{
    public List<CollectibleTask> tasks { get; init; } = [];

    /// <summary>The scene's root, which the main menu may show as its background.</summary>
    public SceneObject? root { get; init; }

    /// <summary>The tasks of a record, one per item cost, with no scene objects: "{event id}_{two-digit item number}".</summary>
    public static CollectibleResourcesData FromRecord(CollectibleEventData data) => new()
    {
        tasks = [.. data.itemCosts.Select((cost, i) => new CollectibleTask { id = TaskId(data.id, i + 1), cost = cost })],
    };

    public static string TaskId(string eventId, int item) => eventId + "_" + item.ToString("D2", System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>One item of an event's area.</summary>
public sealed class CollectibleTask
{
    public required string id { get; init; }

    public int cost { get; init; }

    public SceneObject? shownObject { get; init; }
}
