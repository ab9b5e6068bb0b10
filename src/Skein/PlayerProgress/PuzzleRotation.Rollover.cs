using System.Globalization;

namespace Skein.Progress;

/// <summary>The three steps of an initialisation: first-run date, rollover, pack index.</summary>
public abstract partial class PuzzleRotation
{
    /// <summary>Runs the date set-up, the rollover and the pack-index refresh; true when a new period began.</summary>
    protected bool Initialize()
    {
        var first = SetUpDate();
        var rolled = RollOver();
        packIndex = GetDailyPackIndex();
        return first || rolled;
    }

    /// <summary>Notes whether this period's pack is already solved, and sets the first due date on first run.</summary>
    protected abstract bool SetUpDate();

    protected void NoteStreakState() => streakIncreased = IsPackCompleted(GetDailyPackIndex());

    /// <summary>On first run (due date year 1) the period begins today.</summary>
    protected bool SetFirstDateIfNeeded()
    {
        if (nextChallengeDate.Value.Year != 1)
        {
            return false;
        }

        ClearCompleted();
        nextChallengeDate.Value = AddDayToCurrentDate();
        nextChallengeDate.ForceSerialize();
        return true;
    }

    /// <summary>When the due date has come, a new period begins with the next pack; a late one ends the streak.</summary>
    protected bool RollOver()
    {
        var today = GetCurrentDate().Date;

        // A due date more than a period ahead can only come from a clock that was set back: the period is
        // re-anchored on today, so the player is not locked out until the clock catches up.
        if (nextChallengeDate.Value.Date > today.AddDays(PeriodDays))
        {
            nextChallengeDate.Value = today.AddDays(PeriodDays);
            nextChallengeDate.ForceSerialize();
            return false;
        }

        if (!IsDue())
        {
            return false;
        }

        if ((today - nextChallengeDate.Value.Date).TotalDays > ToleratedLateDays)
        {
            currentStreak.Value = 0;
            currentStreak.ForceSerialize();
        }

        OnRollOver();
        streakIncreased = false;
        nextChallengeDate.Value = AddDayToCurrentDate();
        nextChallengeDate.ForceSerialize();
        ClearCompleted();
        lastChallengeIndex.Value += 1;
        lastChallengeIndex.ForceSerialize();
        return true;
    }

    /// <summary>What a rollover of this rotation does besides the shared steps.</summary>
    protected virtual void OnRollOver()
    {
    }

    /// <summary>
    /// The index of the current pack: past the list's end, the last end-cycle packs repeat for ever. An end cycle
    /// outside 1 to the number of packs is refused in favour of the shipped one.
    /// </summary>
    public int GetDailyPackIndex()
    {
        var count = Levels.ObjectValue.packs.Length;
        var e = endCycle.Value;
        if (e < 1 || e > count)
        {
            endCycleRefusal.Report(endCycle.key, e.ToString(CultureInfo.InvariantCulture), "an end cycle must be from 1 to the " + count + " packs");
            e = Math.Clamp(endCycle._defaultValue, 1, Math.Max(1, count));
        }

        var index = lastChallengeIndex.Value;
        if (index >= count && count > 0)
        {
            lastChallengeIndex.Value = index - (((index - count) / e) + 1) * e;
        }

        lastChallengeIndex.ForceSerialize();
        return Math.Max(0, lastChallengeIndex.Value);
    }

    private void ClearCompleted()
    {
        completed.Value.Clear();
        completed.ForceSerialize();
    }
}
