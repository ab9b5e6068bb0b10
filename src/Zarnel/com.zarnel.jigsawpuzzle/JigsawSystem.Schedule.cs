namespace Zarnel.JigsawPuzzle;

/// <summary>The rotation: an event runs for its duration, a cooldown follows, then the next event of the cycle.</summary>
public sealed partial class JigsawSystem
{
    /// <summary>Index into the events list of the cycle's current position.</summary>
    public int CurrentEventListIndex
    {
        get
        {
            var cycle = Rules.eventsCycle;
            return cycle.Length == 0 ? -1 : cycle[Wrap(currentEvent.currentEventIndex.Value, cycle.Length)];
        }
    }

    /// <summary>
    /// Brings the rotation up to the synced clock: ends an event whose deadline passed or whose picture is complete,
    /// starts the next once the cooldown is over and the event is on and unlocked; switched off, it sets no event
    /// once no picture is under way. A clock set back never stretches a deadline or cooldown beyond its full length from now.
    /// </summary>
    public void Refresh()
    {
        if (config is null)
        {
            return;
        }

        var now = Now;
        var rules = Rules;
        var events = Events;
        var before = currentEvent.currentEventData;
        var data = events.Length == 0 || CurrentEventListIndex < 0 ? null : events[CurrentEventListIndex];
        var deadline = currentEvent.currentEventDeadline;
        var deadlineBefore = deadline.Value;
        var cooldownSeconds = (int)Math.Min(int.MaxValue / 2, rules.cooldownDurationInHours * 3600);
        if (data is not null && deadline.Value != 0)
        {
            var length = (int)Math.Min(int.MaxValue / 2, data.durationInHours * 3600);
            if ((long)deadline.Value - now > length)
            {
                Logger.Warning("The event's deadline lay further ahead than its length; the clock was set back.");
                deadline.Value = now + length;
            }

            if (now >= deadline.Value)
            {
                FinishCurrentEvent(deadline.Value, deadline.Value + cooldownSeconds);
            }
            else if (IsPictureComplete(data))
            {
                FinishCurrentEvent(now, now + cooldownSeconds);
            }
        }

        if ((long)nextEventCooldownDeadline.Value - now > cooldownSeconds)
        {
            nextEventCooldownDeadline.Value = now + cooldownSeconds;
        }

        data = events.Length == 0 || CurrentEventListIndex < 0 ? null : events[CurrentEventListIndex];
        if (data is not null && deadline.Value == 0 && now >= nextEventCooldownDeadline.Value && IsEventEnabled && UnlockLvlReached)
        {
            deadline.Value = now + (int)Math.Min(int.MaxValue / 2, data.durationInHours * 3600);
            Logger.Info("The jigsaw event " + data.id + " starts.");
        }

        // Switched off, the event lets a picture under way run to its deadline, but sets none after it: there is
        // nothing for the menu to show and no next picture to wait for.
        if (deadline.Value == 0 && !IsEventEnabled)
        {
            data = null;
        }

        if (data is null || data.id != before?.id || deadline.Value != deadlineBefore)
        {
            currentEvent.currentEventData = data;
        }

        if (before?.id != data?.id || deadline.Value != deadlineBefore)
        {
            currentEvent.CurrentEventChanged?.Invoke();
        }
    }

    /// <summary>Closes the current event: its time is recorded, its pieces cleared, the cooldown starts now and the cycle moves on.</summary>
    public void FinishCurrentEvent(int timestamp) => FinishCurrentEvent(timestamp, Now + (int)Math.Min(int.MaxValue / 2, Rules.cooldownDurationInHours * 3600));

    private void FinishCurrentEvent(int timestamp, int cooldownDeadline)
    {
        var listIndex = CurrentEventListIndex;
        var stamps = new Dictionary<int, int>(completedEventsTimestamp.Value ?? []) { [listIndex] = timestamp };
        completedEventsTimestamp.Value = stamps;
        currentEvent.currentEventDeadline.Value = 0;
        nextEventCooldownDeadline.Value = cooldownDeadline;
        currentEvent.currentEventIndex.Value = Wrap(currentEvent.currentEventIndex.Value + 1, Math.Max(1, Rules.eventsCycle.Length));
        piecesCompleted.Value = [];
        currentEvent.presentedParts.Value = [];
        currentPieceId.Value = "";
        Logger.Info("The jigsaw event at " + listIndex + " is finished.");
    }

    private static int Wrap(int i, int n) => ((i % n) + n) % n;
}
