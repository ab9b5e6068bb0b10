using Zarnel.Rewards;

namespace Zarnel.Collectibles;

/// <summary>The collectibles event's remote rules: where it unlocks, the order of its events and their schedule.</summary>
public sealed class CollectiblesConfig
{
    public int unlockLevel;
    public string[] eventsCycle = [];
    public double eventDurationInHours;
    public double cooldownDurationInHours;
}

/// <summary>One collectibles event: an area whose items are bought with keys, and what finishing it pays.</summary>
public sealed class CollectibleEventData
{
    public string id = "";

    /// <summary>Unix seconds; set when the event starts.</summary>
    public int start_date;

    /// <summary>Unix seconds; set when the event starts.</summary>
    public int stop_date;

    /// <summary>Keys handed out when the event starts.</summary>
    public int tokens;

    /// <summary>The keys each item costs, in the order the items are bought.</summary>
    public int[] itemCosts = [];

    public List<ZN_Reward> rewards = [];
    public string eventName = "";
}
