using Zarnel.Rewards;

namespace Zarnel.Collectibles;

/// <summary>The rotation: an event runs until its deadline or until its area is finished and paid, a cooldown follows, then the next event.</summary>
public sealed partial class CollectiblesSystem
{
    /// <summary>
    /// Brings the rotation up to the synced clock. A clock set back never stretches a deadline or a cooldown
    /// beyond its full length from now; a remote change of the cycle keeps the position, wrapped into the new cycle.
    /// An event whose area is finished but not yet paid outlives its deadline until it is paid.
    /// </summary>
    public void Refresh()
    {
        if (config is null || !initialized)
        {
            return;
        }

        var now = Now;
        var rules = Rules;
        var length = Hours(rules.eventDurationInHours);
        var cooldown = Hours(rules.cooldownDurationInHours);
        var before = currentEvent.currentEventData;
        if (eventDeadline.Value != 0)
        {
            if ((long)eventDeadline.Value - now > length)
            {
                Logger.Warning("The event's deadline lay further ahead than its length; the clock was set back.");
                eventDeadline.Value = now + length;
            }

            // A finished area whose reward is still owed stays until the reward is handed out, however late that is.
            Select(EventAt(rules, currentEventIndex.Value));
            var owed = currentEvent.IsCompleted && !currentEvent.rewardClaimed.Value;
            if (now >= eventDeadline.Value && !owed)
            {
                Finish(eventDeadline.Value + cooldown);
            }
            else if (currentEvent.IsCompleted && currentEvent.rewardClaimed.Value)
            {
                Finish(now + cooldown);
            }
        }

        if ((long)cooldownDeadline.Value - now > cooldown)
        {
            cooldownDeadline.Value = now + cooldown;
        }

        if (eventDeadline.Value == 0 && now >= cooldownDeadline.Value && isEventEnabled.Value && IsEventUnlocked)
        {
            Begin(now + length);
        }

        Select(eventDeadline.Value == 0 ? null : EventAt(rules, currentEventIndex.Value));
        if (before?.id != currentEvent.currentEventData?.id)
        {
            currentEventChanged.Invoke();
        }
    }

    /// <summary>The finished area's rewards, handed out once; the event then ends at the next refresh.</summary>
    public IReadOnlyList<ZN_Reward> ClaimReward()
    {
        if (!currentEvent.IsCompleted || currentEvent.rewardClaimed.Value || currentEvent.currentEventData is not { } data)
        {
            return [];
        }

        currentEvent.rewardClaimed.Value = true;
        return data.rewards;
    }

    private void Begin(int stop)
    {
        eventDeadline.Value = stop;
        currentEvent.completedTasks.Value = [];
        currentEvent.rewardClaimed.Value = false;
        var data = EventAt(Rules, currentEventIndex.Value);
        currentEvent.currentEventData = null;
        Select(data);
        Logger.Info("The collectibles event " + data.id + " starts.");
        if (data.tokens > 0)
        {
            currentEvent.AddTokens(data.tokens, "event_start");
        }
    }

    private void Finish(int nextStart)
    {
        var rules = Rules;
        var id = EventAt(rules, currentEventIndex.Value).id;
        completedEvents.Value = [.. completedEvents.Value, id];

        // Whether the area was restored, for the list of areas; an area that ran out of time will come round again.
        var restored = currentEvent.currentEventData?.id == id && currentEvent.IsCompleted;
        if (restored != restoredEvents.Value.Contains(id))
        {
            restoredEvents.Value = restored ? [.. restoredEvents.Value, id] : [.. restoredEvents.Value.Where(e => e != id)];
        }

        currentEventIndex.Value = (currentEventIndex.Value + 1) % rules.eventsCycle.Length;
        eventDeadline.Value = 0;
        cooldownDeadline.Value = nextStart;
        Logger.Info("The collectibles event " + id + " is finished.");
    }

    private void Select(CollectibleEventData? data)
    {
        // A record read again (after a refresh or a refused remote one) is the same event while its id is.
        if (data is null || data.id != currentEvent.currentEventData?.id)
        {
            currentEvent.currentEventData = data;
            currentEvent.resourcesData = data is null ? null : Config.sceneProvider(data);
        }

        if (currentEvent.currentEventData is { } shown)
        {
            shown.stop_date = eventDeadline.Value;
            shown.start_date = eventDeadline.Value - Hours(Rules.eventDurationInHours);
        }
    }

    private CollectibleEventData EventAt(CollectiblesConfig rules, int position)
    {
        var cycle = rules.eventsCycle;
        var id = cycle[((position % cycle.Length) + cycle.Length) % cycle.Length];
        foreach (var e in Events)
        {
            if (e.id == id)
            {
                return e;
            }
        }

        throw new InvalidOperationException("The events cycle names the event " + id + ", which does not exist.");
    }

    private static int Hours(double hours) => (int)Math.Clamp(hours * 3600, 0, int.MaxValue / 2);
}
